using Microsoft.Extensions.Configuration;

namespace SeasideSoup;

/// <summary>
/// The settings of a build: appsettings.json, overridden by environment variables such as <c>SEASIDESOUP_Hosts__Studio</c>.
/// </summary>
public sealed record Settings
{
    public HostSettings Hosts { get; init; } = new();

    public PageSettings Pages { get; init; } = new();

    public SaveFileSettings SaveFile { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public AntiAddictionSettings AntiAddiction { get; init; } = new();

    public AccessCodeSettings AccessCodes { get; init; } = new();

    /// <exception cref="InvalidDataException">The file is missing or malformed; the message names it.</exception>
    public static Settings Load(string folder, string environmentPrefix = "SEASIDESOUP_")
    {
        string file = Path.Combine(folder, "appsettings.json");
        try
        {
            using var json = File.OpenRead(file);
            var read = new ConfigurationBuilder().AddJsonStream(json).AddEnvironmentVariables(environmentPrefix).Build();

            // Section by section, since the binder made at build time fills in a section only where the property starts empty.
            var settings = new Settings
            {
                Hosts = read.GetSection(nameof(Hosts)).Get<HostSettings>() ?? new(),
                Pages = read.GetSection(nameof(Pages)).Get<PageSettings>() ?? new(),
                SaveFile = read.GetSection(nameof(SaveFile)).Get<SaveFileSettings>() ?? new(),
                Ads = read.GetSection(nameof(Ads)).Get<AdSettings>() ?? new(),
                AntiAddiction = read.GetSection(nameof(AntiAddiction)).Get<AntiAddictionSettings>() ?? new(),
                AccessCodes = read.GetSection(nameof(AccessCodes)).Get<AccessCodeSettings>() ?? new(),
            };

            // With another password every save would look damaged.
            return settings is { SaveFile: { Password.Length: > 0, Salt.Length: > 0 } }
                ? settings
                : throw new InvalidDataException("SaveFile needs a Password and a Salt.");
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The settings in {file} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>Each is a host name, with or without its own port, or empty for none.</summary>
    public sealed record HostSettings(
        string Studio = "", string StudioWeb = "", string HongKongObservatory = "", string BeijingTime = "",
            string WorldTime = "", string UnixTime = "");

    /// <summary>Each is a whole address, or empty for the page that comes with the game.</summary>
    public sealed record PageSettings(string Game = "", string Sponsorship = "");

    /// <summary>These never change once saves have been written with them.</summary>
    public sealed record SaveFileSettings(string Password = "", string Salt = "");

    /// <summary>What the ad network knows the game and its ad slots by.</summary>
    public sealed record AdSettings(
        string AppId = "", string AppKey = "", string RewardPlacement = "", string InterstitialPlacement = "", string BannerPlacement = "");

    /// <summary>What the anti-addiction kit, and the channel platform's own, know the game by.</summary>
    public sealed record AntiAddictionSettings(
        string ClientId = "", string ChannelGameId = "", string ChannelPassword = "", string ChannelContact = "");

    /// <summary>The codes that the code-entry dialog knows without asking the server. An empty one is switched off.</summary>
    public sealed record AccessCodeSettings(
        string SkipDay = "", string SkipThreeChapters = "", string ResetTalks = "",
        string ClearAll = "", string YellowGift = "", string BlueGift = "");
}
