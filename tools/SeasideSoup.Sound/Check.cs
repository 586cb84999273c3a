/*
 * Decodes the .ogg files of the music, effect and voice folders, prints their length, peak,
 * loudness and seam, and collects faults. Run goes folder by folder, with Measure working on
 * several files at once, then adds up the size of all audio. Faults go to the error stream at the
 * end, and any of them makes the result false.
 */
namespace SeasideSoup.Sound;

/// <summary>Measures the finished files, recordings included.</summary>
public static class Check
{
    private const double BudgetMegabytes = 20;

    /// <summary>
    /// An empty list of names checks every clip. Names narrow the measurements but not the size
    /// check, which covers the whole audio folder either way.
    /// </summary>
    public static bool Run(string[] names)
    {
        List<string> faults = [];
        foreach (string folder in new[] { Library.MusicFolder, Library.EffectFolder, Library.VoiceFolder })
        {
            // Files finish decoding in no fixed order, so sorting by name keeps the printout the
            // same from run to run.
            var readings = Files(folder)
                .Where(file => names.Length == 0 || names.Contains(Path.GetFileNameWithoutExtension(file.Name)))
                .AsParallel().Select(file => Measure(folder, file)).OrderBy(reading => reading.Name).ToList();
            if (readings.Count == 0)
                continue;

            Console.WriteLine(
                $"{folder}: {readings.Count} clips, {Range(readings, r => r.Seconds)} s, " +
                $"peak {Range(readings, r => r.Peak)} dB, {Range(readings, r => r.Lufs)} LUFS");
            // Voice clips are listed one by one only on request, yet their faults are reported
            // regardless.
            if (folder != Library.VoiceFolder || names.Length > 0)
            {
                foreach (var (name, seconds, peak, lufs, seam) in readings)
                    Console.WriteLine($"  {name,-18}{seconds,6:0.00} s {peak,6:0.0} dB {lufs,6:0.0} LUFS  seam {seam:0.0000}");
            }

            faults.AddRange(readings.Where(r => r.Peak > -1).Select(r => $"{folder}/{r.Name} is close to clipping."));
            faults.AddRange(readings.Where(r => r.Seam > 0.01).Select(r => $"{folder}/{r.Name} clicks at its ends."));
        }

        double megabytes = Files("").Sum(file => file.Length) / 1e6;
        Console.WriteLine($"All audio: {megabytes:0.0} MB");
        if (megabytes > BudgetMegabytes)
            faults.Add($"The audio is larger than {BudgetMegabytes} MB.");
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0;
    }

    /// <summary>
    /// A folder that does not exist counts as empty, and Run then skips it.
    /// </summary>
    private static FileInfo[] Files(string folder) =>
        new DirectoryInfo(Library.Content("Audio", folder)) is { Exists: true } found
            ? found.GetFiles("*.ogg", SearchOption.AllDirectories)
            : [];

    private static Reading Measure(string folder, FileInfo file)
    {
        var clip = Programs.Decode(file.FullName);
        string name = Path.GetFileNameWithoutExtension(file.Name);
        double lufs = folder == Library.EffectFolder ? Loudness.Burst(clip) : Loudness.Overall(clip);
        // A clip that starts at 0.295 and ends at 0.300 has a seam of 0.005 as a loop and passes.
        // Played once, its seam is 0.300 and it is reported.
        bool loops = folder == Library.MusicFolder || name == Effects.TalkingLoop;

        // The jump from a loop's end to its start, or between silence and either end of any other clip.
        double seam = clip.Samples[..clip.Channels].Zip(clip.Samples[^clip.Channels..])
            .Max(ends => loops ? Math.Abs(ends.First - ends.Second) : Math.Max(Math.Abs(ends.First), Math.Abs(ends.Second)));
        return new Reading(name, clip.Seconds, clip.PeakDecibels, lufs, seam);
    }

    private static string Range(List<Reading> readings, Func<Reading, double> value) =>
        $"{readings.Min(value):0.0} to {readings.Max(value):0.0}";

    private sealed record Reading(string Name, double Seconds, double Peak, double Lufs, double Seam);
}
