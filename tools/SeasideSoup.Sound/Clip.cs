namespace SeasideSoup.Sound;

/// <summary>Sound in memory, its channels interleaved.</summary>
public sealed record Clip(int Rate, int Channels, float[] Samples)
{
    public const int FullRate = 44100;

    // Leaves room for the overshoot of lossy coding.
    private const double CeilingDecibels = -3;

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    public double PeakDecibels => 20 * Math.Log10(Samples.Max(Math.Abs));

    public static Clip Silence(double seconds, int rate = FullRate, int channels = 1) =>
        new(rate, channels, new float[(int)Math.Round(seconds * rate) * channels]);

    /// <summary>Adds a wave, which is called with the seconds since its start, once for each frame and in order.</summary>
    public Clip Add(double start, double seconds, Func<double, double> wave, int channel = 0)
    {
        int first = (int)(start * Rate);
        int count = Math.Min((int)(seconds * Rate), Frames - first);
        for (int i = 0; i < count; i++)
            Samples[(first + i) * Channels + channel] += (float)wave((double)i / Rate);
        return this;
    }

    public Clip Mix(Clip other) => this with { Samples = [.. Samples.Zip(other.Samples, (ours, theirs) => ours + theirs)] };

    /// <summary>Rolls off what lies above a frequency.</summary>
    public Clip Mellow(double hertz)
    {
        Filter[] filters = [.. Enumerable.Range(0, Channels).Select(_ => new Filter(Rate, q: 0.5))];
        return this with { Samples = [.. Samples.Select((sample, i) => (float)filters[i % Channels].Step(sample, hertz).Low)] };
    }

    /// <summary>Scales the clip to a loudness, or as near as its peak allows.</summary>
    public Clip Level(double target, Func<Clip, double> measure)
    {
        float gain = (float)Math.Pow(10, Math.Min(target - measure(this), CeilingDecibels - PeakDecibels) / 20);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    /// <summary>Wraps what rings on after the end round to the start, so that the clip repeats without a seam.</summary>
    public Clip Loop(double seconds, double delay = 0)
    {
        var loop = Silence(seconds, Rate, Channels);
        int offset = (int)(delay * Rate) * Channels;
        for (int i = 0; i < Samples.Length; i++)
            loop.Samples[(i + offset) % loop.Samples.Length] += Samples[i];
        return loop;
    }

    /// <summary>Cuts the tail where it has died away, and fades what is left of it.</summary>
    public Clip Trim()
    {
        float floor = Samples.Max(Math.Abs) / 250;
        int frames = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) / Channels + 1;
        float[] kept = Samples[..(frames * Channels)];
        for (int i = 0; i < kept.Length; i++)
            kept[i] *= (float)Wave.Ease((frames - 1 - i / Channels) / (0.15 * frames));
        return this with { Samples = kept };
    }
}
