namespace SeasideSoup.Sound;

/// <summary>Loudness in LUFS (ITU-R BS.1770), with a mono clip counted on both speakers, as the game plays it.</summary>
public static class Loudness
{
    /// <summary>The loudness of the whole clip, pauses left out.</summary>
    public static double Overall(Clip clip)
    {
        var blocks = BlockPowers(clip, 0.4);
        double gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power >= gate).Average());
    }

    /// <summary>The loudness of the loudest tenth of a second, by which a tap and a fanfare can be compared.</summary>
    public static double Burst(Clip clip) => Lufs(BlockPowers(clip, 0.1).Max());

    private static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;

    private static List<double> BlockPowers(Clip clip, double seconds)
    {
        double[] power = new double[clip.Frames];
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            Filter shelf = new(clip.Rate), rumble = new(clip.Rate, q: 0.5);
            for (int i = 0; i < power.Length; i++)
            {
                var (low, band, high) = shelf.Step(clip.Samples[i * clip.Channels + channel], 1682);
                double weighted = rumble.Step(low + 1.259 * band + 1.585 * high, 38).High;
                power[i] += weighted * weighted * 2 / clip.Channels;
            }
        }

        int size = Math.Min((int)(seconds * clip.Rate), power.Length);
        List<double> blocks = [];
        for (int start = 0; start + size <= power.Length; start += size / 4)
            blocks.Add(new ArraySegment<double>(power, start, size).Average());
        return blocks;
    }
}
