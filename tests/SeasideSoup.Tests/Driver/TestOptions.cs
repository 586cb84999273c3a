namespace SeasideSoup.Tests;

/// <summary>How a <see cref="TestGame"/> differs from a new player's first start.</summary>
public sealed record TestOptions
{
    public DirectStart? Start { get; init; }

    /// <summary>Changes the player's progress as soon as it is loaded, before the first scene sees it.</summary>
    public Action<GlobalData>? Progress { get; init; }

    /// <summary>What the save file holds at the start.</summary>
    public string? SaveText { get; init; }

    public Func<Settings, Settings> Settings { get; init; } = settings => settings;

    /// <summary>Adds or replaces scenes and templates.</summary>
    public Action<Catalogue>? Catalogue { get; init; }

    /// <summary>Content files by name, which are laid over the game's own.</summary>
    public Dictionary<string, string>? Files { get; init; }

    public IAdNetwork? AdNetwork { get; init; }

    public IAntiAddictionKit? AntiAddictionKit { get; init; }

    /// <summary>Takes the place of the desktop, which has no bridge and nothing to ask for.</summary>
    public TestPhone? Phone { get; init; }

    /// <summary>Takes the place of the network, which otherwise reaches loopback and nothing else.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>The device's clock at the first frame, with its time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(8));

    public int Seed { get; init; } = 1;

    /// <summary>Pictures are made on other threads as they load, as in the window, rather than when first drawn.</summary>
    public bool LoadsInBackground { get; init; }
}
