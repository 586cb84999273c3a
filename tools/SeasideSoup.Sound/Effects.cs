/*
 * Synthesises the sound effects, each as a recipe that pairs a file name with a function drawing
 * on a silent clip. The drawing methods build on each other: Ring, Bubble, Thud and Rustle add
 * waves to the clip, while Chime, Wood, Page, Step and Heartbeat combine those. They change the
 * samples in place and return the same clip, so calls can be chained and sounds overlap. Nothing
 * is rendered until a recipe's Make is called, though the jingle scores are read as soon as
 * Recipes runs.
 */
using static SeasideSoup.Sound.Wave;

namespace SeasideSoup.Sound;

/// <summary>The sound effects. Their notes are C, D, E, G and A, which belong to the key of every tune.</summary>
public static class Effects
{
    /// <summary>
    /// Public because the check has to know that this effect repeats, and so compares its end with
    /// its start.
    /// </summary>
    public const string TalkingLoop = "bibibi";

    private const double Lufs = -18;

    // For what is heard hundreds of times in a sitting, and for what would be tiring at full level.
    private const double SoftLufs = -22;

    public static IEnumerable<Recipe> Recipes() =>
    [
        Soft("di0", clip => clip.Chime(0, "E5", 0.04).Chime(0.07, "C5", 0.06)),
        Soft("di1", clip => clip.Chime(0, "G5", 0.03, 0.7).Chime(0.055, "C6", 0.06)),
        Soft("di4", clip => clip.Chime(0, "A5", 0.07).Wood(0, "A4", 0.5)),
        Soft("click", clip => clip.Wood(0, "E5").Chime(0.045, "A5", 0.04, 0.5)),
        Soft("click1", clip => clip.Wood(0, "C5").Wood(0.06, "G4", 0.7)),
        Soft("click4", clip => clip.Wood(0, "G5").Wood(0, "G4", 0.4)),
        Soft("popup", clip => clip.Bubble(0, "G4", "D5", 0.04).Chime(0.08, "G5", 0.08, 0.6), reverb: 20),
        Full("waterdrop1", clip => clip.Bubble(0, "C5", "E6", 0.035).Bubble(0.17, "G5", "A6", 0.025, 0.25), reverb: 55),
        Soft("wipeout", clip => clip.Rustle(0, 0.3, 0.8, from: 2400, to: 450), reverb: 20),
        Full("openbook1", clip => clip.Page(0, 0.28).Thud(0.26, 130, 0.035, 0.55).Rustle(0.26, 0.006, 0.07, 900, 500, 0.7), reverb: 15),
        Soft("openbook2", clip => clip.Thud(0, 170, 0.02, 0.25).Page(0.03, 0.2).Page(0.19, 0.16).Page(0.31, 0.3), reverb: 15),
        Full("appear", clip => clip.Bubble(0, "C4", "C5", 0.04).Bubble(0.08, "G4", "G5", 0.05).Chime(0.16, "E6", 0.08, 0.3), reverb: 25),
        Full("eggonground", clip => clip.Thud(0, 150, 0.04).Wood(0, "G4").Wood(0.15, "A4", 0.45).Wood(0.24, "C5", 0.2), reverb: 15),
        Full("shakeshake", Rattle, reverb: 15),
        Soft("footshort", clip => clip.Step(0, 125, 1).Step(0.36, 110, 0.85).Step(0.72, 120, 0.65), reverb: 25),
        Soft("tinnitus", Ringing),
        Full("heartbeat", clip => clip.Heartbeat(0).Heartbeat(0.8).Heartbeat(1.55)),
        new(TalkingLoop, () => Blips().Level(SoftLufs - 2, Loudness.Burst)),
        .. Score.Read(Library.Source("Jingles.abc")).Select(Jingle),
    ];

    private static Recipe Jingle(Score score) => new(score.Name, () => score.Play().Trim().Level(Lufs, Loudness.Burst));

    private static Recipe Soft(string name, Func<Clip, Clip> draw, int reverb = 0) => Synthesised(name, SoftLufs, draw, reverb);

    private static Recipe Full(string name, Func<Clip, Clip> draw, int reverb = 0) => Synthesised(name, Lufs, draw, reverb);

    private static Recipe Synthesised(string name, double lufs, Func<Clip, Clip> draw, int reverb) => new(name, () =>
    {
        // Three seconds is the room each drawing has, and Add drops whatever would run past it.
        var dry = draw(Clip.Silence(3)).Level(lufs, Loudness.Burst);
        // Reverb and the fade in Trim can both change the loudness, so the clip is levelled again
        // last. Level stops at its peak ceiling, so a sharp, short sound may end up quieter than
        // its target.
        return (reverb > 0 ? dry.Reverb(reverb) : dry).Trim().Level(lufs, Loudness.Burst);
    });

    private static Clip Rattle(Clip clip)
    {
        // Six knocks 75 ms apart, growing in gain from 0.5 to 0.9 and alternating between two
        // notes.
        for (int i = 0; i < 6; i++)
            clip.Wood(0.075 * i, i % 2 == 0 ? "D5" : "E5", 0.5 + 0.08 * i).Rustle(0.075 * i, 0.015, 0.07, 2200, 3000, 0.6);
        return clip;
    }

    // Real ringing lies at 4 kHz and above, where it hurts. Low tones that beat against each other suggest it.
    private static Clip Ringing(Clip clip)
    {
        // The upper pair lies 5 Hz apart and the lower pair 3 Hz, so they pulse five and three
        // times a second.
        double hertz = Hertz("E6");
        return clip.Add(0, 2.6, time => Swell(time, 0.5, 2.6) *
            (0.4 * Sine(hertz * time) + 0.2 * Sine((hertz + 5) * time) + 0.6 * Sine(220 * time) + 0.4 * Sine(223 * time)));
    }

    /// <summary>
    /// Twelve beats of 0.11 s make a loop of 1.32 s. Each blip starts 15 ms into its beat and lasts
    /// 75 ms, which leaves 20 ms of silence before the next beat, so the loop's end meets its start
    /// without a jump. The recipe skips Trim, which would cut that silence and upset the rhythm.
    /// </summary>
    private static Clip Blips()
    {
        const double Beat = 0.11;
        string[] notes = ["G4", "A4", "G4", "C5", "A4", "G4", "E4", "G4", "A4", "C5", "A4", "E4"];
        var clip = Clip.Silence(notes.Length * Beat);
        foreach (var (i, hertz) in notes.Select(Hertz).Index())
            clip.Add(i * Beat + 0.015, 0.075, time => Swell(time, 0.012, 0.075) * (Sine(hertz * time) + 0.2 * Sine(2 * hertz * time)));
        return clip;
    }

    private static Clip Chime(this Clip clip, double start, string note, double decay, double gain = 1) =>
        clip.Ring(start, Hertz(note), decay, gain).Ring(start, 2 * Hertz(note), decay / 2, 0.15 * gain);

    /// <summary>
    /// The second partial is no whole multiple of the first and dies about three times as fast,
    /// which makes a knock and not a clear tone.
    /// </summary>
    private static Clip Wood(this Clip clip, double start, string note, double gain = 1) =>
        clip.Ring(start, Hertz(note), 0.022, gain).Ring(start, 2.76 * Hertz(note), 0.007, 0.35 * gain);

    /// <summary>
    /// Lasts nine times the decay, so 0.04 gives 0.36 s and the tone has died down before it is cut
    /// off.
    /// </summary>
    private static Clip Ring(this Clip clip, double start, double hertz, double decay, double gain) =>
        clip.Add(start, 9 * decay, time => gain * Strike(time, 0.003, decay) * Sine(hertz * time));

    private static Clip Bubble(this Clip clip, double start, string from, string to, double decay, double gain = 1)
    {
        double phase = 0;
        return clip.Add(start, 9 * decay, time =>
        {
            // The phase is summed frame by frame because the pitch moves: multiplying the current
            // pitch by the time would also shift the cycles already played. It relies on Add
            // calling the wave once for each frame, in order.
            phase += double.Lerp(Hertz(from), Hertz(to), Ease(time / (1.5 * decay))) / clip.Rate;
            return gain * Strike(time, 0.006, decay) * Sine(phase);
        });
    }

    // The overtones carry the thud on speakers too small for its fundamental.
    private static Clip Thud(this Clip clip, double start, double hertz, double decay, double gain = 1) =>
        clip.Add(start, 9 * decay, time =>
        {
            // The pitch starts 1.75 times as high and falls to its own value with a time constant
            // of 20 ms, so a thud at 58 Hz begins near 101 Hz. The extra share is 0.015 / 0.02 =
            // 0.75.
            double phase = hertz * (time + 0.015 * (1 - Math.Exp(-time / 0.02)));
            return gain * Strike(time, 0.006, decay) * (Sine(phase) + 0.5 * Sine(2.1 * phase) + 0.2 * Sine(3.3 * phase));
        });

    private static Clip Rustle(this Clip clip, double start, double attack, double seconds, double from, double to, double gain = 1)
    {
        // Seeded from the arguments, so a remake gives the same noise, while rustles that start at
        // different times usually differ.
        var random = new Random((int)(1000 * start + from));
        Filter colour = new(clip.Rate, q: 1.2), edge = new(clip.Rate);
        return clip.Add(start, seconds, time =>
        {
            // The colour moves by equal ratios, as pitch is heard: from 2400 to 450 Hz it passes
            // about 1039 Hz halfway, not 1425.
            double noise = colour.Step(2 * random.NextDouble() - 1, from * Math.Pow(to / from, time / seconds)).Band;
            return gain * Swell(time, attack, seconds) * edge.Step(noise, 5000).Low;
        });
    }

    /// <summary>
    /// A rising sweep, then a short flick that starts at 70 percent of the length: 0.196 s into a
    /// page of 0.28 s.
    /// </summary>
    private static Clip Page(this Clip clip, double start, double seconds) =>
        clip.Rustle(start, 0.6 * seconds, seconds, 900, 2800, 0.7).Rustle(start + 0.7 * seconds, 0.005, 0.05, 2600, 1600, 0.6);

    private static Clip Step(this Clip clip, double start, double hertz, double gain) =>
        clip.Thud(start, hertz, 0.025, gain).Thud(start + 0.07, 1.4 * hertz, 0.015, 0.4 * gain).Rustle(start, 0.01, 0.15, 1100, 600, gain);

    private static Clip Heartbeat(this Clip clip, double start) => clip.Thud(start, 58, 0.055).Thud(start + 0.24, 68, 0.04, 0.75);
}
