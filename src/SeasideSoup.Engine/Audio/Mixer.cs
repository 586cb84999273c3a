using System.Runtime.InteropServices;

namespace SeasideSoup.Engine.Audio;

/// <summary>Adds up the playing sources for a sound device. With no device, they advance with the frames instead.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Set by a host whose device calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Guards the sources and their clips against the device's thread.</summary>
    internal Lock Gate { get; } = new();

    internal List<AudioSource> Sources { get; } = [];

    /// <summary>Fills a buffer with the next stretch of sound, left and right samples in turn. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (Gate)
        {
            foreach (var source in Sources)
                source.AddTo(frames);
        }

        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal void Advance(float seconds)
    {
        if (HasDevice)
            return;

        foreach (var source in Sources)
            source.Skip(seconds);
    }
}
