/*
 * Turns each score in the Scores folder into a recipe that pairs the tune's name with a function
 * to render it. Rendering plays the score, loops it at its written length and levels it. If the
 * score asks for waves, synthesised stereo surf is mixed in beneath the tune.
 */
namespace SeasideSoup.Sound;

/// <summary>The looping tunes, one for each file in Scores.</summary>
public static class Music
{
    private const double Lufs = -25;

    // The file's ends meet just before the first beat, where the music is quietest.
    private const double LeadIn = 0.06;

    public static IEnumerable<Recipe> Recipes() =>
        Directory.GetFiles(Library.Source("Scores"), "*.abc")
            .SelectMany(Score.Read)
            .Select(score => new Recipe(score.Name, () => Make(score)));

    private static Clip Make(Score score)
    {
        // Bars counts the bar lines of the text itself, not those that Play appends for the
        // ringing end, so 16 bars of 2 seconds loop at 32.
        double seconds = score.Bars * score.BarSeconds;
        var tune = score.Play().Loop(seconds, LeadIn).Level(Lufs, Loudness.Overall);
        if (score.Setting("waves") is > 0 and var waves)
            tune = tune.Mix(Surf(seconds, waves).Level(Lufs - 10, Loudness.Overall));
        // The surf adds loudness of its own, so the mix is levelled again.
        return tune.Level(Lufs, Loudness.Overall);
    }

    private static Clip Surf(double seconds, int waves)
    {
        double period = seconds / waves;
        // The last wave starts by (waves - 0.75) periods plus 0.35 seconds and lasts two, so three
        // spare periods hold its end if a period exceeds 0.2 seconds.
        var surf = Clip.Silence(seconds + 3 * period, channels: 2);
        var random = new Random(waves);
        for (int wave = 0; wave < waves; wave++)
        {
            double start = (wave + 0.25 * random.NextDouble()) * period;
            double size = 0.65 + 0.35 * random.NextDouble();
            double crest = 1.8 + random.NextDouble();

            // Each wave reaches one ear first, as if it ran along the beach.
            for (int ear = 0; ear < 2; ear++)
                surf.Add(start + 0.35 * ((wave + ear) % 2), 2 * period, Breaker(random, size, crest, 2 * period), ear);
        }

        return surf.Loop(seconds);
    }

    /// <summary>
    /// The filters carry state from sample to sample, so each ear needs a function of its own,
    /// called in order of time.
    /// </summary>
    private static Func<double, double> Breaker(Random random, double size, double crest, double seconds)
    {
        Filter body = new(Clip.FullRate, q: 0.5), rumble = new(Clip.FullRate), foam = new(Clip.FullRate, q: 0.8);
        return time =>
        {
            double noise = 2 * random.NextDouble() - 1;
            double surge = Wave.Ease(time / crest) * Math.Exp(-Math.Max(0, time - crest) / 1.7);
            double roar = rumble.Step(body.Step(noise, 280 + 900 * size * surge).Low, 90).High;
            double hiss = foam.Step(noise, 2600).Band * Wave.Swell(time, crest + 1, seconds / 2 + 1);
            return size * (roar * (0.3 + surge) + 0.09 * hiss) * Wave.Swell(time, crest, seconds);
        };
    }
}
