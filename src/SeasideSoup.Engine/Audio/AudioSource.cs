using FftSharp;

namespace SeasideSoup.Engine.Audio;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer mixer = Runtime.Current.Mixer;
    private ClipStream? stream;
    private double frame;
    private float lastGain;
    private bool isPaused;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            lock (mixer.Gate)
            {
                Stop();
                field = value;
                stream = null;
            }
        }
    }

    public AudioBus? Bus { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loops { get; set; }

    /// <summary>False while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position => Clip is null ? 0 : (float)(frame / Clip.SampleRate);

    private float Gain => Muted ? 0 : Volume * (Bus?.Gain ?? 1);

    /// <summary>Where the clip is being decoded. Made on the frame's thread when it can be, so that the device's has less to do.</summary>
    private ClipStream Stream => stream ??= new ClipStream(Clip!);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            (frame, lastGain, isPaused, IsPlaying) = (0, Gain, false, Clip is not null);
            if (Clip is not null)
                _ = Stream;
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
            (isPaused, IsPlaying) = (isPaused || IsPlaying, false);
    }

    /// <summary>Goes on after <see cref="Pause"/>; a stopped source stays stopped.</summary>
    public void Resume()
    {
        lock (mixer.Gate)
            (isPaused, IsPlaying) = (false, isPaused || IsPlaying);
    }

    public void Stop()
    {
        lock (mixer.Gate)
            (frame, isPaused, IsPlaying) = (0, false, false);
    }

    /// <summary>
    /// The strength of each frequency band in the left channel just now, through a Blackman-Harris window, whatever the volume.
    /// </summary>
    /// <param name="bands">Its length must be a power of two.</param>
    public void GetSpectrum(Span<float> bands)
    {
        Span<Complex> signal = stackalloc Complex[2 * bands.Length];
        lock (mixer.Gate)
        {
            for (int i = 0; IsPlaying && i < signal.Length && frame + i < Clip!.FrameCount; i++)
                signal[i] = Stream.FrameAt((int)frame + i).X * BlackmanHarris(2.0 * i / (signal.Length - 1));
        }

        FFT.Forward(signal);
        for (int i = 0; i < bands.Length; i++)
            bands[i] = (float)signal[i].Magnitude / bands.Length;

        static double BlackmanHarris(double x) =>
            0.35875 - 0.48829 * double.CosPi(x) + 0.14128 * double.CosPi(2 * x) - 0.01168 * double.CosPi(3 * x);
    }

    internal void AddTo(Span<Vector2> output)
    {
        // A volume that changed glides across the buffer; a step would click.
        float gain = Gain;
        for (int i = 0; IsPlaying && i < output.Length; i++)
        {
            int before = (int)frame;
            int after = before + 1 < Clip!.FrameCount ? before + 1 : Loops ? 0 : before;
            var sample = Vector2.Lerp(Stream.FrameAt(before), Stream.FrameAt(after), (float)(frame - before));
            output[i] += sample * float.Lerp(lastGain, gain, (float)i / output.Length);
            MoveOn((double)Clip.SampleRate / Mixer.SampleRate);
        }

        lastGain = gain;
    }

    internal void Skip(float seconds)
    {
        if (IsPlaying)
            MoveOn((double)seconds * Clip!.SampleRate);
    }

    protected override void OnEnable()
    {
        lock (mixer.Gate)
            mixer.Sources.Add(this);
    }

    protected override void OnDisable()
    {
        Stop();
        lock (mixer.Gate)
            mixer.Sources.Remove(this);
    }

    private void MoveOn(double frames)
    {
        frame += frames;
        if (frame < Clip!.FrameCount)
            return;

        if (Loops)
            frame %= Clip.FrameCount;
        else
            (frame, IsPlaying) = (Clip.FrameCount, false);
    }
}
