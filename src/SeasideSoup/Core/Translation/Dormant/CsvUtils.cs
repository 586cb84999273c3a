using System.Globalization;
using System.Text.RegularExpressions;

namespace SeasideSoup;

/// <summary>Reads and writes numbered translations kept as comma-separated lines.</summary>
public static partial class CsvUtils
{
    [GeneratedRegex("""(?<!")((("")*"[^"]+("")*")+)""")]
    private static partial Regex QuotedRun { get; }

    /// <summary>The texts of a file and of its file of phrases, by number. A faulty line is logged and thrown.</summary>
    public static Dictionary<int, string> ImportTranslation(string path, LanguageSupported language)
    {
        var texts = new Dictionary<int, string>();
        string whole = $"{Utils.LoadTranlationFile(path)}\n{Utils.LoadTranlationFile(path + "_Phrase")}";
        foreach (string line in whole.Split(['\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;

            if (SmartSplit(line) is not [var id, var text, ..])
                throw Logged("error from string: " + line);
            if (!int.TryParse(id, CultureInfo.InvariantCulture, out int number) || !texts.TryAdd(number, text.Replace(@"\n", "\n")))
                throw Logged(id);
        }

        return texts;
    }

    /// <summary>The fields of a line. One in double quotes may hold commas, and a doubled quote stands for a quote.</summary>
    public static string[] SmartSplit(string line)
    {
        // The quoted runs are taken out so that their commas split nothing, and then put back where they stood.
        var runs = new Queue<(int Position, string Text)>();
        int taken = 0;
        string[] fields = QuotedRun.Replace(line, run =>
        {
            runs.Enqueue((run.Index - taken, run.Value[1..^1]));
            taken += run.Length;
            return "";
        }).Split(',');

        for (int i = 0, start = 0; i < fields.Length; i++)
        {
            int end = start + fields[i].Length;
            if (runs.TryPeek(out var run) && run.Position <= end)
                fields[i] = fields[i].Insert(Math.Max(0, run.Position - start), runs.Dequeue().Text);
            fields[i] = fields[i].Replace("\"\"", "\"");
            start = end + 1;
        }

        return fields;
    }

    public static string FormatToCSV(string org)
    {
        string text = org.Replace("\"", "\"\"");
        return text.Contains(',') ? $"\"{text}\"" : text;
    }

    private static FormatException Logged(string fault)
    {
        Log.Error(fault);
        return new FormatException($"A translation cannot be read at: {fault}");
    }
}
