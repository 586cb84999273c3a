using NVorbis;

namespace SeasideSoup.Engine.Audio;

/// <summary>An Ogg Vorbis sound. Only its compressed file is kept; each source that plays it decodes as it goes.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private readonly string path;
    private readonly byte[] file;

    private AudioClip(string path, byte[] file)
    {
        (this.path, this.file) = (path, file);
        using var decoder = OpenDecoder();
        (Channels, SampleRate, FrameCount) = (decoder.Channels, decoder.SampleRate, (int)decoder.TotalSamples);
        if (FrameCount == 0)
            throw new InvalidDataException("It holds no sound.");

        // Counting the frames has been through every page, passing over any whose checksum is wrong.
        if (decoder.ContainerWasteBits > 0)
            throw new InvalidDataException("A part of it is damaged.");
    }

    public static string Suffix => ".ogg";

    /// <summary>The file's name without its folder and extension.</summary>
    public string Name => Path.GetFileName(path);

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal int FrameCount { get; }

    public static AudioClip Read(string path, string file) => new(path, File.ReadAllBytes(file));

    /// <summary>A decoder at the start of the sound, of its own.</summary>
    internal VorbisReader OpenDecoder() => new(new MemoryStream(file, writable: false), closeOnDispose: true);
}
