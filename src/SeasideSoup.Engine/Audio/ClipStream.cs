using NVorbis;

namespace SeasideSoup.Engine.Audio;

/// <summary>
/// A clip as one source hears it. Only a stretch around the place being played is decoded, so a long tune takes little memory;
/// a jump outside it, such as a loop's return to the start, seeks there. Only under the mixer's lock.
/// </summary>
internal sealed class ClipStream(AudioClip clip)
{
    /// <summary>Frames kept decoded: room to look ahead for a spectrum and back for blending.</summary>
    internal const int WindowFrames = 16384;

    private const int FramesPerRead = 2048;

    private readonly int channels = clip.Channels;
    private readonly float[] window = new float[WindowFrames * clip.Channels];
    private readonly float[] chunk = new float[FramesPerRead * clip.Channels];
    private VorbisReader? decoder = clip.OpenDecoder();

    /// <summary>The frame at the start of the window, and how many follow it.</summary>
    private int first, count;

    public AudioClip Clip => clip;

    /// <summary>The left and right sample of a frame; silence past the end and in what cannot be decoded.</summary>
    public Vector2 FrameAt(int frame)
    {
        if (frame < first || frame >= first + count + WindowFrames / 2)
            SeekTo(frame);
        while (frame >= first + count && decoder is not null)
            DecodeMore(decoder);
        if (frame < first || frame >= first + count)
            return Vector2.Zero;

        int at = (frame - first) * channels;
        return new Vector2(window[at], window[at + Math.Min(1, channels - 1)]);
    }

    /// <summary>A decoder that has been to the end of the file can get stuck seeking back, so each jump starts a new one.</summary>
    private void SeekTo(int frame)
    {
        Close();
        (first, count) = (Math.Max(frame, 0), 0);
        try
        {
            decoder = clip.OpenDecoder();
            if (first > 0)
                decoder.SamplePosition = first;
        }
        catch (Exception)
        {
            // This is the sound device's thread, where nothing may escape.
            Close();
        }
    }

    private void DecodeMore(VorbisReader reader)
    {
        int frames = 0;
        try
        {
            frames = reader.ReadSamples(chunk) / channels;
        }
        catch (Exception)
        {
            // The rest of a damaged file is silence.
        }

        if (frames == 0)
        {
            Close();
            return;
        }

        // When full, the older half goes: the source has moved on from it.
        if (count + frames > WindowFrames)
        {
            int drop = Math.Max(count + frames - WindowFrames, WindowFrames / 2);
            Array.Copy(window, drop * channels, window, 0, (count - drop) * channels);
            (first, count) = (first + drop, count - drop);
        }

        Array.Copy(chunk, 0, window, count * channels, frames * channels);
        count += frames;
    }

    private void Close()
    {
        decoder?.Dispose();
        decoder = null;
    }
}
