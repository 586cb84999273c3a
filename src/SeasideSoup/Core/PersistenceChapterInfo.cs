namespace SeasideSoup;

/// <summary>How the running chapter says its lines, and who is speaking.</summary>
public sealed class PersistenceChapterInfo
{
    public bool SayoptionsClearprevious { get; set; } = true;

    public bool SayoptionsWaitforinput { get; set; } = true;

    public bool SayoptionsFadewhendone { get; set; } = true;

    public bool SayoptionsStopvoiceover { get; set; } = true;

    public string? CurrentSpeaker { get; set; }

    /// <summary>Whether the room's objects react to taps.</summary>
    public bool AllowInvestigation { get; set; }
}
