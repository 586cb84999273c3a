using System.Text;

namespace SeasideSoup;

public sealed partial class KWInterpreter
{
    private const string LabelPrefix = "@label ", CommentMark = "//";
    private const char sep_blank = ' ', sep_comma = ',';

    private readonly StringBuilder strBuilder = new();

    /// <summary>Drops comments and repeated labels, and joins each line that ends in a backslash with the next.</summary>
    public ScriptCache ParseScript(string name, string content)
    {
        var script = new ScriptCache { scriptName = name };
        var pieces = new Queue<string>(content.Split(["\r\n", "\r", "\n"], StringSplitOptions.TrimEntries));
        while (pieces.TryDequeue(out string? piece))
        {
            string line = piece.Split(CommentMark, 2)[0];
            if (After(LabelPrefix, line)?.Trim() is not { } label)
                script.contents.Add(Joined(line, pieces));
            else if (script.lables.TryAdd(label, script.totalLine))
                script.contents.Add(line);
            else
                Trace.WriteLine($"重复的标签:{label}。将被忽略");
        }

        return script;
    }

    private string Joined(string line, Queue<string> rest)
    {
        strBuilder.Clear().Append(line);
        while (strBuilder is [.., '\\'])
        {
            strBuilder.Length--;
            if (rest.TryDequeue(out string? next))
                strBuilder.Append(next);
        }

        return strBuilder.ToString();
    }

    /// <summary>The rest of a line that begins with <paramref name="prefix"/>; null for any other.</summary>
    private static string? After(string prefix, string line) => Begins(line, prefix) ? line[prefix.Length..] : null;

    private static bool Begins(string line, string prefix) => line.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>What lies before and after the first separator, trimmed. Without one, the second half is empty.</summary>
    private static (string Head, string Tail) Halves(string text, char separator)
    {
        string[] halves = text.Split(separator, 2, StringSplitOptions.TrimEntries);
        return (halves[0], halves.ElementAtOrDefault(1) ?? "");
    }
}
