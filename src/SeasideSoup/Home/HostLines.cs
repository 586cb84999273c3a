namespace SeasideSoup;

/// <summary>One line of the home scene. Without a speaker it is narration.</summary>
public sealed record HostLine(string Text, string? By = null);

/// <summary>The wording of the home scene's lines: the voiced ones by their clip, and the rest by a key such as "pill.roar".</summary>
public sealed class HostLines
{
    private readonly Dictionary<string, HostLine> lines = App.Assets.ReadJson("Config/Lines", GameJson.Content.DictionaryStringHostLine);

    public static HostLine Get(string key) => App.Shared<HostLines>().lines[key];

    /// <summary>The voice of a line, or null for none. A second wording of a clip has a key such as "v79#night".</summary>
    public static string? ClipOf(string key) => key is ['v', >= '0' and <= '9', ..] ? key.Split('#')[0] : null;
}
