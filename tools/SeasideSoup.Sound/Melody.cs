/*
 * Turns a line of text into syllables with lengths and notes. For strips the markup, splits the
 * text into clauses and puts a rest between them, while Phrase sets each clause, using Figures and
 * Answer for its course and Cadence for its ending. All choices come from a generator seeded with
 * the clause's characters, so adding or reordering draws changes existing tunes.
 */
using System.Text.RegularExpressions;

namespace SeasideSoup.Sound;

/// <summary>Sets a text to a pentatonic tune, one syllable for each character and always the same way.</summary>
public static class Melody
{
    // Lips are read every 0.1 s and shut only on silence, of which the encoder smears a little away.
    private const double ShortRest = 0.25;
    private const double LongRest = 0.36;

    private static readonly int[] Scale = [.. Enumerable.Range(36, 60).Where(key => key % 12 is 0 or 2 or 4 or 7 or 9)];

    // Figures in steps of the scale from the home note. A clause goes back to its first, so it sounds composed.
    private static readonly int[][] Figures =
    [
        [0, 1, 2, 1], [0, 0, 1, 2], [2, 1, 0, 1], [1, 2, 1, 0], [-1, 0, 1, 0], [0, -1, 0, 1],
        [1, 1, 0, -1], [0, 2, 1, 1], [-2, -1, 0, 0], [1, 0, -1, 0], [-1, 1, 2, 0], [0, 0, -1, -2],
    ];

    public static List<Syllable> For(string text, Singer singer)
    {
        // Sprites and placeholders become one character, so each is sung as a syllable. This must
        // come before the other tags are removed, or the sprites would go with them.
        string plain = Regex.Replace(Regex.Replace(text, @"<sprite=[^>]*>|\{\d+\}", "口"), "<[^>]*>", "");
        plain = Regex.Replace(plain, @"[\p{Pi}\p{Pf}\p{Ps}\p{Pe}""']", "");
        // The home note must be in the scale, with two steps below it and three above, because
        // figures and cadences reach that far.
        int home = Array.IndexOf(Scale, Wave.Key(singer.Home));
        var clauses = Regex.Matches(plain, @"([\p{L}\p{N}]+)([^\p{L}\p{N}]*)");
        if (clauses.Count == 0)
            return [new Syllable("hum", 0.55, Scale[home], Scale[plain.ContainsAny('?', '？') ? home + 1 : home - 2])];

        List<Syllable> tune = [];
        foreach (Match clause in clauses)
        {
            string mark = clause.Groups[2].Value;
            tune.AddRange(Phrase(clause.Groups[1].Value, mark, singer, home, isLast: clause == clauses[^1]));
            if (clause != clauses[^1])
                tune.Add(new Syllable("", mark.ContainsAny("。！？!?…—\n".AsSpan()) ? LongRest : ShortRest));
        }

        return tune;
    }

    private static IEnumerable<Syllable> Phrase(string words, string mark, Singer singer, int home, bool isLast)
    {
        // String.GetHashCode differs from run to run.
        var random = new Random(words.Aggregate(17, (hash, letter) => hash * 31 + letter));
        int[] theme = Figures[random.Next(Figures.Length)];
        // Ten characters take theme, answer and theme again: twelve steps, of which the last two
        // go unused.
        int[] steps = [.. words.Chunk(4).SelectMany((_, bar) => bar % 2 == 0 ? theme : Answer(theme, random))];
        var (approach, landing, slide) = Cadence(mark, isLast, random);
        for (int i = 0; i < words.Length; i++)
        {
            string sound = singer.Sounds[words[i] % singer.Sounds.Length];
            int key = Scale[home + (i == words.Length - 2 ? approach : steps[i])];
            bool onBeat = i % 2 == 0;
            // With a lilt of 0.2 and a pace of 5, syllables last 0.24 and 0.16 s in turn, and the
            // last one 0.32 s.
            yield return i == words.Length - 1
                ? new Syllable(sound, 1.6 / singer.Pace, Scale[home + landing], Scale[home + slide])
                : new Syllable(sound, (onBeat ? 1 + singer.Lilt : 1 - singer.Lilt) / singer.Pace, key, key, onBeat ? 1 : 0.82);
        }
    }

    private static int[] Answer(int[] theme, Random random)
    {
        // Starts within two steps of the theme's last note, to avoid a leap between bars.
        int[][] near = [.. Figures.Where(figure => figure != theme && Math.Abs(figure[0] - theme[^1]) <= 2)];
        return near[random.Next(near.Length)];
    }

    private static (int Approach, int Landing, int Slide) Cadence(string mark, bool isLast, Random random)
    {
        // The order decides mixed marks: "?!" is sung as a question.
        if (mark.ContainsAny("?？".AsSpan()))
            return (0, 1, 3);
        if (mark.ContainsAny("!！~～".AsSpan()))
            return (1, 2, 2);
        if (mark.ContainsAny("….".AsSpan()))
            return (0, -1, -2);

        int side = random.Next(2) == 0 ? 1 : -1;
        // A full stop or the last clause comes home from a neighbouring note. Other clauses end
        // one step away, which leaves the tune open.
        return isLast || mark.Contains('。') ? (side, 0, 0) : (0, side, side);
    }
}
