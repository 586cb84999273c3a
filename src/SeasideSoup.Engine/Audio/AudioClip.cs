using NVorbis;

namespace SeasideSoup.Engine.Audio;

/// <summary>An Ogg Vorbis sound. It is decoded as far as it has been heard, so that starting a long tune costs nothing.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int FramesPerRead = 2048;

    private readonly string path;
    private readonly int channels;
    private readonly float[] chunk;
    private VorbisReader? decoder;
    private short[]? samples;
    private int decoded;

    private AudioClip(string path, VorbisReader decoder)
    {
        (this.path, this.decoder) = (path, decoder);
        (channels, SampleRate, FrameCount) = (decoder.Channels, decoder.SampleRate, (int)decoder.TotalSamples);
        chunk = new float[FramesPerRead * channels];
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

    internal int SampleRate { get; }

    internal int FrameCount { get; }

    public static AudioClip Read(string path, string file) => new(path, new VorbisReader(new MemoryStream(File.ReadAllBytes(file)), true));

    /// <summary>The left and right sample of a frame. Only under the mixer's lock.</summary>
    internal Vector2 FrameAt(int frame)
    {
        samples ??= new short[FrameCount * channels];
        int left = frame * channels;
        while (decoded <= left && decoder is not null)
            DecodeMore(decoder, samples);
        return new Vector2(samples[left], samples[left + Math.Min(1, channels - 1)]) / short.MaxValue;
    }

    private void DecodeMore(VorbisReader reader, short[] into)
    {
        int count = 0;
        try
        {
            count = Math.Min(reader.ReadSamples(chunk), into.Length - decoded);
        }
        catch (Exception)
        {
            // This is the sound device's thread, where nothing may escape. The rest of a damaged file is silence.
        }

        for (int i = 0; i < count; i++)
            into[decoded++] = (short)(chunk[i] * short.MaxValue);
        if (count == 0 || decoded == into.Length)
        {
            reader.Dispose();
            decoder = null;
        }
    }
}
