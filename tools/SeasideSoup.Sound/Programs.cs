/*
 * Runs command-line audio tools and trades data with them through temporary files. Samples mostly
 * travel as headerless 32-bit floats, so the rate and channel count must be stated on both sides
 * of each exchange. Every call goes through Run, which returns the tool's standard output or
 * throws a SoundException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SeasideSoup.Sound;

/// <summary>The outside programs that play scores, add reverb, encode and decode.</summary>
public static class Programs
{
    /// <summary>
    /// Needs an entry for each program given to Run, as the message for a missing program looks its
    /// package up here.
    /// </summary>
    private static readonly Dictionary<string, string> Packages = new()
    {
        ["abc2midi"] = "abcmidi",
        ["fluidsynth"] = "fluidsynth",
        ["sox"] = "sox",
        ["oggenc"] = "vorbis-tools",
    };

    public static Clip Play(string name, string abc)
    {
        string bank = Environment.GetEnvironmentVariable("SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";
        if (!File.Exists(bank))
            throw new SoundException($"{bank} is missing: apt install fluid-soundfont-gm, or set SOUNDFONT to FluidR3_GM.sf2.");

        using Scratch score = new(), midi = new(), played = new();
        File.WriteAllText(score.Path, abc);
        string report = Run("abc2midi", score.Path, "-o", midi.Path);

        // A bar that does not add up is only a warning to abc2midi, but it would put the voices out of step.
        if (report.Contains("Error") || report.Contains("Warning"))
            throw new SoundException($"{name}:\n{report}");

        // Reverb and chorus are off (-R 0 -C 0) because Score adds its own room later. The words
        // end in -F, so the output path must follow them directly.
        Run("fluidsynth", [.. Words($"-niq -R 0 -C 0 -g 0.4 -r {Clip.FullRate} -T raw -O float -F"), played.Path, bank, midi.Path]);
        return played.Read(Clip.FullRate, channels: 2);
    }

    /// <summary>Puts a clip in a room. The amount is 0 to 100, and the clip grows to hold the echo.</summary>
    public static Clip Reverb(this Clip clip, int amount)
    {
        using Scratch dry = new(), wet = new();
        dry.Write(clip);
        // Raw files need their format spelt out for input and output alike. The effects pad four
        // seconds of silence before the reverb, so a 10-second clip comes back as 14, even with
        // amount 0.
        string[] raw = Words($"-t f32 -r {clip.Rate} -c {clip.Channels}");
        Run("sox", ["-D", .. raw, dry.Path, .. raw, wet.Path, .. Words($"gain -6 pad 0 4 highpass 40 reverb {amount} 60 100 90 18 -2")]);
        return wet.Read(clip.Rate, clip.Channels);
    }

    /// <summary>
    /// The comment must hold no space, since Words would split it into two arguments. The fixed
    /// serial number (-s 1) replaces the random one that oggenc would pick.
    /// </summary>
    public static byte[] Encode(Clip clip, int quality, string comment)
    {
        using Scratch raw = new(), ogg = new();
        // Samples must lie within -1 to 1 to fit 16 bits: 0.5 becomes 16384.
        short[] samples = [.. clip.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        File.WriteAllBytes(raw.Path, MemoryMarshal.AsBytes(samples.AsSpan()));
        Run("oggenc", [.. Words($"-Q -r -R {clip.Rate} -C {clip.Channels} -q {quality} -s 1 -c {comment} -o"), ogg.Path, raw.Path]);
        return File.ReadAllBytes(ogg.Path);
    }

    public static Clip Decode(string file)
    {
        using Scratch raw = new();
        Run("sox", "-D", file, "-t", "f32", raw.Path);
        // The raw file has no header, so rate and channels are asked of the source, whose values
        // sox kept.
        return raw.Read(int.Parse(Run("sox", "--i", "-r", file)), int.Parse(Run("sox", "--i", "-c", file)));
    }

    private static string[] Words(string text) => text.Split(' ');

    private static string Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            // Both pipes are drained at once; a program that filled the error pipe while only its
            // output was read would block, and so would this method.
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new SoundException($"{program} failed:\n{output}{errors.Result}");
        }
        catch (Win32Exception)
        {
            throw new SoundException($"{program} is missing. On Debian or Ubuntu: apt install {Packages[program]}");
        }
    }

    /// <summary>
    /// Owns one temporary file, which exists, empty, from construction until Dispose deletes it.
    /// Results must therefore be read into memory before the using scope ends.
    /// </summary>
    private sealed class Scratch : IDisposable
    {
        public string Path { get; } = System.IO.Path.GetTempFileName();

        public Clip Read(int rate, int channels) => new(rate, channels, [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path))]);

        public void Write(Clip clip) => File.WriteAllBytes(Path, MemoryMarshal.AsBytes(clip.Samples.AsSpan()));

        public void Dispose() => File.Delete(Path);
    }
}
