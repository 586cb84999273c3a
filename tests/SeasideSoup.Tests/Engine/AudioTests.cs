/*
 * Plays clips through one AudioSource in an app without a sound device and measures the result:
 * the position as frames pass, the samples the mixer writes, and the spectrum. The fields are
 * initialised before the constructor hangs the source under the scene root and gives it the tone;
 * a test may swap the clip before it plays. xUnit builds a new instance for each test case, so no
 * playback carries over from one to the next.
 */
namespace SeasideSoup.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly AudioSource source = new();

    /// <summary>The clip is half a second of a sine at half strength, 22 050 samples a second, pitched at the tenth band of 128.</summary>
    public AudioTests()
    {
        Node("Speaker").With(source).MoveUnder(App.Scenes.Root);
        source.Clip = AudioClip.Read("tone", Path.Combine(AppContext.BaseDirectory, "Engine/Fixtures/tone.ogg"));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void With_no_device_a_clip_advances_with_the_frames_and_can_be_paused()
    {
        source.Play();
        app.Run(0.2f);
        source.Pause();
        app.Run(1);
        Assert.Equal(0.2, source.Position, precision: 2);

        // Of the half second 0.3 s remain, which is 18 frames at 60 a second, with one more
        // allowed for rounding. Resume must not restart a clip that has ended.
        source.Resume();
        Assert.InRange(app.Until(() => !source.IsPlaying), 18, 19);
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.125)]
    public void The_mix_has_the_clips_pitch_and_the_volume_and_goes_on_only_in_a_loop(bool loops, double laterPeak)
    {
        (source.Loops, source.Volume, source.Bus) = (loops, 0.5f, new AudioBus("Half", Gain: 0.5f));
        source.Play();
        // Left and right alternate, so this holds one second, and its first SampleRate floats are
        // one pass of the clip.
        float[] second = new float[2 * Mixer.SampleRate];
        app.Runtime.Mixer.Mix(second);

        float[] left = [.. second[..Mixer.SampleRate].Where((_, index) => index % 2 == 0)];
        // One rise through zero is one cycle: about 430 in half a second make some 861 Hz.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 428, 433);
        // Clip, volume and bus multiply: 0.5 * 0.5 * 0.5 = 0.125.
        Assert.Equal(0.125, left.Max(), tolerance: 0.03);
        // Looks from 50 frames past the clip's end, where only a loop still sounds.
        Assert.Equal(laterPeak, second[(Mixer.SampleRate + 100)..].Max(), tolerance: 0.03);
    }

    [Fact]
    public void A_long_clip_sounds_the_same_decoded_as_it_goes_and_again_after_looping()
    {
        string file = App.Assets.Locate("Audio/Voice/story1.ogg")!;
        using var whole = new NVorbis.VorbisReader(file);
        float[] expected = new float[whole.TotalSamples * whole.Channels];
        Assert.Equal(expected.Length, whole.ReadSamples(expected));
        int step = Mixer.SampleRate / whole.SampleRate, frames = (int)whole.TotalSamples;

        (source.Clip, source.Loops) = (AudioClip.Read("story1", file), true);
        source.Play();
        // Two and a half passes, so the looped clip is compared from its start again, and the
        // index below wraps at its frame count.
        float[] mixed = new float[2 * (frames * 5 / 2) * step];
        for (int at = 0; at < mixed.Length; at += 2048)
            app.Runtime.Mixer.Mix(mixed.AsSpan(at, Math.Min(2048, mixed.Length - at)));

        // Where the mixer's steps land on the clip's frames, it passes them on untouched.
        for (int i = 0; i < mixed.Length / 2; i += step)
            Assert.Equal(Math.Clamp(expected[i / step % frames * whole.Channels], -1, 1), mixed[2 * i], tolerance: 1e-4);
    }

    [Fact]
    public void A_clip_with_a_hole_in_it_counts_as_broken()
    {
        string file = Path.Combine(app.Scratch, "damaged.ogg");
        byte[] bytes = File.ReadAllBytes(App.Assets.Locate("Audio/Voice/story1.ogg")!);
        Array.Clear(bytes, bytes.Length / 2, 100);
        File.WriteAllBytes(file, bytes);

        Assert.Throws<InvalidDataException>(() => AudioClip.Read("damaged", file));
    }

    [Fact]
    public void The_spectrum_peaks_at_the_pitch_and_is_empty_in_silence()
    {
        float[] bands = new float[128];
        source.Play();
        app.Run(0.2f);
        source.GetSpectrum(bands);
        Assert.Equal(10, Array.IndexOf(bands, bands.Max()));

        source.Stop();
        // The array still holds the tone's bands, so a maximum of 0 shows that they were
        // overwritten.
        source.GetSpectrum(bands);
        Assert.Equal(0, bands.Max());
    }
}
