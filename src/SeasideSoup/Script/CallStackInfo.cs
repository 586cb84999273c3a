namespace SeasideSoup;

/// <summary>One frame of the story-script interpreter's call stack.</summary>
public sealed record CallStackInfo
{
    public string scriptName { get; set; } = "";

    public string? labelName { get; set; }

    public int lineNo { get; set; }

    /// <summary>1 on the first line after the label, and one more for each step.</summary>
    public int lineOffset { get; set; }
}
