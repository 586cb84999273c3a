namespace SeasideSoup;

/// <summary>The saved state of one story.</summary>
public sealed class StoryInfo
{
    public string? ID { get; set; }

    public bool Clear { get; set; }

    /// <summary>1 until the story is bought. It matters only for a story that costs pieces.</summary>
    public int Locked { get; set; } = -1;
}
