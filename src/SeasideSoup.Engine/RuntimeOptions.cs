namespace SeasideSoup.Engine;

/// <summary>What a <see cref="Runtime"/> is given from outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where resources are looked for; the first folder that has a path wins.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required Catalogue Catalogue { get; init; }

    public required IHost Host { get; init; }

    public required Random Random { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>
    /// Prepares pictures on other threads, so that no frame waits for one. Without it every run is the same frame for frame.
    /// </summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Hands memory that the last scene's resources left free back to the system, where the platform can.</summary>
    public Action? GiveBackMemory { get; init; }
}
