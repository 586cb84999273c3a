using System.Text.RegularExpressions;

namespace SeasideSoup.Sound;

/// <summary>A tune in ABC notation, in one metre and tempo and with its repeats written out.</summary>
public sealed class Score(string text)
{
    private const string PedalUp = "[I:MIDI=control 64 0]";
    private const string PedalDown = "[I:MIDI=control 64 127]";

    public string Name => Find(@"^T:(\w+)").Groups[1].Value;

    public double BarSeconds => 60 * Fraction("M") / Fraction("Q") / Number(Find(@"^Q:.*=(\d+)"), 1);

    public int Bars
    {
        get
        {
            var counts = Regex.Split(text, "^V:", RegexOptions.Multiline).Skip(1).Select(voice => voice.Count('|')).ToList();
            return counts.Distinct().Count() == 1
                ? counts[0]
                : throw new SoundException($"{Name}: the voices have {string.Join(", ", counts)} bars.");
        }
    }

    public static IEnumerable<Score> Read(string file) =>
        Regex.Split(File.ReadAllText(file), "^(?=X:)", RegexOptions.Multiline)
            .Where(tune => tune.StartsWith("X:"))
            .Select(tune => new Score(tune.TrimEnd()));

    /// <summary>The number on a comment line of our own, such as "% reverb 60"; 0 without one.</summary>
    public int Setting(string name) =>
        Regex.Match(text, $@"^% {name} (\d+)$", RegexOptions.Multiline) is { Success: true } line ? Number(line, 1) : 0;

    public Clip Play()
    {
        // A chord symbol changes its voice's sustain pedal, which spares the scores a MIDI command in every bar.
        string pedalled = Regex.Replace(text, "\"[A-G][^\"]*\"", PedalUp + PedalDown);

        // The synthesiser stops at the last event, so each voice gets a late one and its last notes ring out.
        var endings = Regex.Matches(text, @"^V:\w+", RegexOptions.Multiline).Select(voice => $"\n{voice}\n{PedalUp} Z2 | {PedalUp} Z |");
        var played = Programs.Play(Name, pedalled + string.Concat(endings) + "\n");
        return (Setting("mellow") is > 0 and var hertz ? played.Mellow(hertz) : played).Reverb(Setting("reverb"));
    }

    private static int Number(Match match, int group) => int.Parse(match.Groups[group].Value);

    private double Fraction(string field)
    {
        var match = Find($@"^{field}:(\d+)/(\d+)");
        return (double)Number(match, 1) / Number(match, 2);
    }

    private Match Find(string pattern) =>
        Regex.Match(text, pattern, RegexOptions.Multiline) is { Success: true } match
            ? match
            : throw new SoundException($"A score has no line like {pattern}:\n{text}");
}
