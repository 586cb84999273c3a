/*
 * Synthesises babbled singing, sample by sample, from a list of syllables. Sing walks the tune and
 * asks KeyAt, LevelAt and ResonancesAt for the pitch, loudness and mouth position at each moment.
 * Shape turns the mouth position into strengths for the harmonics, which Sing smooths and sums as
 * sines. Phase, pitch, level and harmonics carry over from one syllable to the next, so a phrase
 * sounds joined; a rest begins a new phrase.
 */
namespace SeasideSoup.Sound;

/// <summary>A toy voice: harmonics shaped by the two lowest resonances of a mouth.</summary>
/// <param name="Home">The note on which its sentences come to rest.</param>
/// <param name="Pace">Syllables a second.</param>
/// <param name="Lilt">How much longer the first of each two syllables is than the mean.</param>
/// <param name="Mouth">Scales the resonances: higher is a smaller mouth.</param>
/// <param name="Darkness">How steeply the harmonics fall away.</param>
/// <param name="Sounds">The syllables it babbles in.</param>
public sealed record Singer(string Home, double Pace, double Lilt, double Mouth, double Darkness, string[] Sounds)
{
    public static readonly Singer Yellow = new("C5", 8.3, 0.12, 1.25, 1.5, ["la", "ya", "mi", "na", "pa", "li", "wa", "bo", "ne", "lu"]);
    public static readonly Singer Blue = new("D4", 6.9, 0.03, 1.1, 1.4, ["no", "lu", "de", "mo", "ne", "ni", "lo", "du", "na"]);
    public static readonly Singer Narrator = new("G3", 7.5, 0.06, 1, 1.35, ["mu", "lo", "no", "ma", "lu", "wo", "nu", "la"]);

    private const int Rate = 22050;
    private const int Harmonics = 20;
    /// <summary>
    /// New strengths are worked out only every 32 frames, about 1.5 milliseconds at this rate; the
    /// smoothing in Sing hides the steps.
    /// </summary>
    private const int FramesPerShape = 32;
    private const double Margin = 0.03;

    private static readonly (double First, double Second) Hum = (260, 1000);

    private static readonly Dictionary<char, (double First, double Second)> Vowels = new()
    {
        ['a'] = (780, 1250),
        ['e'] = (520, 1750),
        ['i'] = (320, 2200),
        ['o'] = (500, 880),
        ['u'] = (340, 760),
    };

    /// <summary>
    /// A missing or unknown speaker gets the narrator's voice.
    /// </summary>
    public static Singer For(string? speaker) => speaker switch
    {
        "小黄" => Yellow,
        "小蓝" => Blue,
        _ => Narrator,
    };

    public Clip Sing(IReadOnlyList<Syllable> tune)
    {
        // The margin is silence at both ends, so an empty tune still gives 0.06 seconds.
        var clip = Clip.Silence(tune.Sum(syllable => syllable.Seconds) + 2 * Margin, Rate);
        double[] harmonics = new double[Harmonics], shape = new double[Harmonics];
        double start = Margin, phase = 0, key = 0, level = 0;
        foreach (var (index, syllable) in tune.Index())
        {
            // Both ends of a syllable are cut from the same running sum, so each starts on the
            // very frame where the last one ended and rounding never builds up.
            int first = (int)(start * Rate);
            start += syllable.Seconds;
            if (syllable.IsRest)
                continue;

            bool opens = index == 0 || tune[index - 1].IsRest;
            bool closes = index == tune.Count - 1 || tune[index + 1].IsRest;
            // A phrase starts silent and 0.7 of a semitone flat, then glides up to its note.
            if (opens)
                (key, level) = (syllable.Key - 0.7, 0);

            // Pitch, level and harmonics all chase their targets, so nothing steps between syllables.
            for (int frame = 0; frame < (int)(start * Rate) - first; frame++)
            {
                double time = (double)frame / Rate;
                // Each frame closes 1/265 of the gap, so about 63% of it is gone after 12
                // milliseconds.
                key += (KeyAt(syllable, time) - key) / (0.012 * Rate);
                level += (LevelAt(syllable, time, opens, closes) - level) / (0.002 * Rate);
                double hertz = Wave.Hertz(key);
                // Phase adds up cycles frame by frame; computing it as hertz times time would make
                // the wave jump whenever the pitch moved.
                phase += hertz / Rate;
                if (frame % FramesPerShape == 0)
                    Shape(shape, hertz, ResonancesAt(syllable, time));

                double sample = 0;
                for (int i = 0; i < Harmonics; i++)
                {
                    harmonics[i] += (shape[i] - harmonics[i]) / (0.004 * Rate);
                    sample += harmonics[i] * Wave.Sine((i + 1) * phase);
                }

                clip.Samples[first + frame] = (float)(level * sample);
            }
        }

        return clip;
    }

    private static double KeyAt(Syllable syllable, double time)
    {
        // Vibrato waits 0.12 seconds and is full at 0.32, so short syllables stay plain.
        double vibrato = 0.2 * Wave.Ease((time - 0.12) / 0.2) * Wave.Sine(5.5 * time);
        // A slide holds its first key for 15% of the syllable and arrives at 70%.
        return double.Lerp(syllable.Key, syllable.EndKey, Wave.Ease((time / syllable.Seconds - 0.15) / 0.55)) + vibrato;
    }

    private static double LevelAt(Syllable syllable, double time, bool opens, bool closes)
    {
        // Within a phrase the voice only dips: a gap there would shut the speaker's lips.
        const double Dip = 0.22;
        double release = Wave.Ease((syllable.Seconds - time) / (0.45 * syllable.Seconds));
        double attack = Wave.Ease(time / 0.028);
        double body = syllable.Stress * (1 - 0.2 * time / syllable.Seconds);
        // Inside a phrase the level climbs from 0.22 to the body in 28 milliseconds and sinks back
        // over the last 45%; at a phrase's edge it starts or ends at 0. Halfway through a long
        // syllable of stress 1 it is 0.9.
        return double.Lerp(closes ? 0 : Dip, double.Lerp(opens ? 0 : Dip, body, attack), release);
    }

    /// <summary>
    /// The sound must contain one of the five vowels, or First throws. Rests never get here, as
    /// Sing skips them.
    /// </summary>
    private static (double First, double Second) ResonancesAt(Syllable syllable, double time)
    {
        string sound = syllable.Sound;
        var onset = sound[0] switch
        {
            'y' or 'j' or 'q' or 'x' => Vowels['i'],
            'w' or 'b' or 'p' => Vowels['u'],
            'l' or 'd' or 't' or 'z' or 's' => (330, 1600),
            _ => Hum,
        };
        double progress = time / syllable.Seconds;
        // In "mai" the mouth moves from a to i between 20% and 60% of the syllable; in "ma" both
        // ends are the same vowel and it stays put.
        var vowel = Blend(Vowels[sound.First(Vowels.ContainsKey)], Vowels[sound.Last(Vowels.ContainsKey)], (progress - 0.2) / 0.4);
        if (sound[^1] is 'n' or 'g' or 'm')
            vowel = Blend(vowel, Hum, (progress - 0.55) / 0.3);
        return Blend(onset, vowel, time / 0.05);
    }

    private static (double First, double Second) Blend((double First, double Second) from, (double First, double Second) to, double x) =>
        (double.Lerp(from.First, to.First, Wave.Ease(x)), double.Lerp(from.Second, to.Second, Wave.Ease(x)));

    /// <summary>
    /// Gives 1 at the centre and a half at one width to either side.
    /// </summary>
    private static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));

    /// <summary>
    /// Fills the array in place and scales it so that the squares sum to 1. The pitch must be below
    /// 4600 hertz, as harmonics from there up are silenced and there would be nothing to scale.
    /// </summary>
    private void Shape(double[] shape, double pitch, (double First, double Second) resonances)
    {
        double power = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            double hertz = (i + 1) * pitch;
            double mouth = 0.3 + Resonance(hertz, Mouth * resonances.First, 170) + 1.1 * Resonance(hertz, Mouth * resonances.Second, 220);
            shape[i] = mouth * Math.Pow(i + 1, -Darkness) * Wave.Ease((4600 - hertz) / 2600);
            power += shape[i] * shape[i];
        }

        // Otherwise a note that happens to lie on a resonance would leap out.
        for (int i = 0; i < shape.Length; i++)
            shape[i] /= Math.Sqrt(power);
    }
}
