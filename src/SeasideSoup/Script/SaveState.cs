namespace SeasideSoup;

/// <summary>When the story-script interpreter takes a snapshot.</summary>
public enum SaveFrequency { SaveEveryLine, SaveEveryLabel, SaveManual }

/// <summary>A snapshot of the story-script interpreter's position. It lives in memory only.</summary>
public sealed class SaveState
{
    /// <summary>Outermost first.</summary>
    public List<CallStackInfo> CallStack { get; set; } = [];

    /// <summary>The text of the line it resumes at, by which a restore can tell that the script was edited.</summary>
    public string? nextLine { get; set; }

    public string? f { get; set; }

    public string? pdata { get; set; }

    public string? stage { get; set; }

    /// <summary>Copies the frames and nothing else.</summary>
    public SaveState Clone() => new() { CallStack = CallStack.ConvertAll(frame => frame with { }) };

    /// <summary>Copies the frames without their offsets.</summary>
    public SaveState cloneOnlyScript() => new() { CallStack = CallStack.ConvertAll(frame => frame with { lineOffset = 0 }) };

    public CallStackInfo? GetLastCallstack() => CallStack.LastOrDefault();
}
