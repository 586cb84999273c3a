namespace SeasideSoup;

/// <summary>One parsed story script. Its line numbers count the stored lines, not those of the text.</summary>
public sealed class ScriptCache
{
    public string scriptName { get; init; } = "";

    /// <summary>The number of each label's "@label" line.</summary>
    public Dictionary<string, int?> lables { get; } = [];

    public List<string> contents { get; } = [];

    public int totalLine => contents.Count;

    /// <summary>Null when the script has no such label.</summary>
    public int? LineOf(string? label) => label is null ? null : lables.GetValueOrDefault(label);

    /// <summary>Empty past the end.</summary>
    public string TextAt(int lineNo) => contents.ElementAtOrDefault(lineNo) ?? "";
}
