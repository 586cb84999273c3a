namespace SeasideSoup;

/// <summary>Everything outside the game that it talks to, handed in at the start. Outside kits default to their local stand-ins.</summary>
public sealed class Platform
{
    public static Platform Current => App.Service<Platform>();

    public required Settings Settings { get; init; }

    /// <summary>Where the player's files are written.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required HttpClient Http { get; init; }

    /// <summary>Opens an address in the system's browser.</summary>
    public required Action<string> OpenUrl { get; init; }

    public bool IsMobile { get; init; }

    public IAdNetwork AdNetwork { get; init; } = new HouseAdNetwork();

    public IAntiAddictionKit AntiAddictionKit { get; init; } = new AgeQuestionKit();

    public IPlatformBridge Bridge { get; init; } = new NoPhone();

    public IPermissions Permissions { get; init; } = new NoPhone();

    public ITrackingAuthorization Tracking { get; init; } = new NoPhone();

    /// <summary>The device's date and time of day.</summary>
    public DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
