using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SeasideSoup.Translation;

/// <summary>Collects every Simplified Chinese text of the repository, each with the key that the game looks it up by.</summary>
public static partial class Texts
{
    private static readonly string[] ShortColumns = ["title", "q1", "q1s", "q2", "q2s", "q3", "q3s"];
    private static readonly string[] KeywordColumns = ["key1", "key2", "answerstatement", "optiondesc"];

    /// <summary>The repository that this program was built in.</summary>
    public static string Repository { get; } = FindRepository(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>
    /// A plain string literal. Comments and the other kinds of literal are matched too, so that their quotes are passed over.
    /// </summary>
    [GeneratedRegex("""//.*|'(?:\\.|[^'\\])'|@"(?:""|[^"])*"|\$"(?:\\.|[^"\\\n])*"|"(?<text>(?:\\.|[^"\\\n])*)"(?#)""")]
    private static partial Regex Token { get; }

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}…]")]
    private static partial Regex Chinese { get; }

    public static IEnumerable<(string Key, string Text)> All() => InCode().Concat(InLines())
        .Select(text => (Key: text, Text: text))
        .Concat(Files("content/Stories", "*.json").Select(Read).OrderBy(Id).SelectMany(InStory))
        .DistinctBy(entry => entry.Key);

    /// <summary>Any literal with Chinese in it counts, also the few that are names of things and never shown.</summary>
    private static IEnumerable<string> InCode() => Files("src/SeasideSoup", "*.cs")
        .SelectMany(file => Token.Matches(File.ReadAllText(file)))
        .Select(token => token.Groups["text"].Value)
        .Where(text => Chinese.IsMatch(text))
        .Select(Regex.Unescape);

    private static IEnumerable<string> InLines() =>
        Read(Path.Combine(Repository, "content/Config/Lines.json")).AsObject().SelectMany(line => Cells(line.Value!, ["by", "text"]));

    private static IEnumerable<(string Key, string Text)> InStory(JsonNode story)
    {
        foreach (var (column, offset) in new[] { ("story", 0), ("truth", 100), ("hint", 200) })
            yield return ($"{Id(story) + offset}", (string?)story[column] ?? "");
        var keywordCells = story["keywords"]!.AsArray().SelectMany(row => Cells(row!, KeywordColumns));
        foreach (string text in Cells(story, ShortColumns).Concat(keywordCells))
            yield return (text, text);
    }

    private static IEnumerable<string> Cells(JsonNode row, string[] columns) => columns
        .Select(column => row[column])
        .SelectMany(cell => cell is JsonArray list ? list.AsEnumerable() : [cell])
        .Select(cell => (string?)cell)
        .OfType<string>();

    private static int Id(JsonNode story) => int.Parse((string)story["id"]!);

    private static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(file))!;

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Repository, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static string FindRepository(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "SeasideSoup.slnx"))
        ? folder.FullName
        : FindRepository(folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside its repository."));
}
