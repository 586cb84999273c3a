/*
 * Plays music, effects and voice through four sources, which OnWake ties to their mixer buses.
 * Changes of music run as routines over many frames: PlayBGM fades the old clip out, swaps it and
 * fades the new one in. The player's music volume in GlobalData is the full level that these fades
 * scale and come back to.
 */
namespace SeasideSoup;

/// <summary>The game's sound, played through the engine's mixer.</summary>
public sealed class NativeAudioManager : Component, IAudioManager
{
    /// <summary>The buses that the sources play through. It is the first content file that the game reads.</summary>
    internal const string Mixer = "Audio/Mixer";

    private const int SAMPLE_SIZE = 128;

    private readonly float[] samples = new float[SAMPLE_SIZE];
    /// <summary>
    /// Set when the new clip starts, so it still names the old one during the fade-out. PlayBGM
    /// compares the requested file with it, which works only if a clip's Name equals the name it
    /// was asked by.
    /// </summary>
    private string? playingBgmName;

    /// <summary>The one fade that a later change of the music replaces.</summary>
    private Routine? Fadeco;

    public bool BGMIsPlaying => BGMSource.IsPlaying;

    internal AudioSource BGMSource { get; } = new() { Loops = true };

    internal AudioSource[] SESources { get; } = [new(), new()];

    internal AudioSource VoiceSource { get; } = new();

    public IEnumerator Prepare() => Utils.OneFrame();

    public void PlaySE(string file, int channel, bool loop)
    {
        // An empty name or a missing clip leaves whatever the channel is playing untouched.
        if (Utils.LoadAudioClip(AudioType.SE, file) is not { } clip)
            return;

        // Set on each play because the channel is reused; a looping beep would otherwise make the
        // next effect loop too.
        SESources[channel].Loops = loop;
        Play(SESources[channel], clip);
    }

    public void PlayBGM(string? file, float fadein)
    {
        if (file == playingBgmName)
            return;

        if (string.IsNullOrEmpty(file))
            StopBGM(fadein);
        else if (Utils.LoadAudioClip(AudioType.BGM, file) is { } clip)
            Track(CrossFade(clip, fadein));
    }

    public void PlayVoice(string? file)
    {
        if (Utils.LoadAudioClip(AudioType.Voice, file) is not { } clip)
            return;

        VoiceSource.Volume = GlobalData.Instance.VoiceVolum;
        Play(VoiceSource, clip);
    }

    public string? GetPlayingBGMName() => BGMIsPlaying ? playingBgmName : null;

    public bool IsPlayingVoice() => VoiceSource.IsPlaying;

    public void PauseBGM(float fadeout)
    {
        if (fadeout > 0)
            Track(FadeOut(fadeout, then: BGMSource.Pause));
        else
            BGMSource.Pause();
    }

    public void UnpauseBGM(float fadein)
    {
        BGMSource.Resume();
        if (fadein > 0)
            Track(FadeIn(fadein));
    }

    public void StopBGM(float fadeout)
    {
        Fadeco?.Stop();
        // Clip and name are cleared together after the fade, so the same music can be asked for
        // again and its remaining time reads 0.
        StartRoutine(FadeOut(fadeout, then: () => (BGMSource.Clip, playingBgmName) = (null, null)));
    }

    public void StopVoice() => VoiceSource.Stop();

    public float GetPlayingBGMLength() => BGMSource.Position;

    /// <summary>
    /// The subtraction binds before the ??, so without a clip the whole is null and gives 0. A clip
    /// of 90 seconds at 87.5 gives 2.5.
    /// </summary>
    public float GetPlayingBGMRemainTime() => BGMSource.Clip?.Length - BGMSource.Position ?? 0;

    public void MuteBGM(bool mute) => BGMSource.Muted = mute;

    public void StopSE(int channel, float fadeout) => SESources[channel].Stop();

    public void SetVolumeBGM(float vol) => BGMSource.Volume = GlobalData.Instance.BgmVolum = vol;

    public void SetVolumeSE(float vol) => SESources[0].Volume = SESources[1].Volume = GlobalData.Instance.SeVolum = vol;

    public void SetVolumeVoice(float vol) => VoiceSource.Volume = GlobalData.Instance.VoiceVolum = vol;

    /// <summary>
    /// Here from and to are volumes themselves, not shares of the player's volume as in Ramp. Older
    /// tweens are killed so that two don't write the volume at once.
    /// </summary>
    public void FadeBGM(float from, float to, float time)
    {
        BGMSource.Volume = from;
        BGMSource.KillTweens();
        Tween.To(BGMSource, () => BGMSource.Volume, volume => BGMSource.Volume = volume, to, time);
    }

    public float GetPlayingVoiceLength() => VoiceSource.Clip?.Length ?? -1;

    public float GetPlayingVoiceRemainTime() => VoiceSource.Clip?.Length - VoiceSource.Position ?? -1;

    /// <summary>
    /// The mean of the spectrum samples, not their highest. WatchVoice multiplies it by 100, so a
    /// mean of 0.00012 becomes 0.012 and opens the lips.
    /// </summary>
    public float GetBusAnalyserPeak()
    {
        if (!VoiceSource.IsPlaying)
            return 0;

        VoiceSource.GetSpectrum(samples);
        return samples.Average();
    }

    /// <summary>
    /// The indexes below need at least six buses in the flattened list, or waking throws.
    /// </summary>
    protected override void OnWake()
    {
        // By position in the mixer file, parents first: Master, Music, Effects, Effects 0, Effects 1, Voice.
        // Reordering the file reroutes the sources.
        var buses = App.Assets.ReadJson(Mixer, GameJson.Content.AudioBus).Flatten().ToList();
        Owner.Add(BGMSource).Bus = buses[1];
        Owner.Add(SESources[0]).Bus = buses[3];
        Owner.Add(SESources[1]).Bus = buses[4];
        Owner.Add(VoiceSource).Bus = buses[5];
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// The old fade stops first, or both would write the volume in the same frames. What it was to
    /// do at its end, such as pausing, is then dropped.
    /// </summary>
    private void Track(IEnumerator fade)
    {
        Fadeco?.Stop();
        Fadeco = StartRoutine(fade);
    }

    private IEnumerator CrossFade(AudioClip clip, float dur)
    {
        yield return FadeOut(dur, then: BGMSource.Stop);
        // Silenced before it plays, or the new clip would start at the level the old one left. The
        // duration applies to each half, so 1 means up to a second out and a second in.
        BGMSource.Volume = 0;
        Play(BGMSource, clip);
        playingBgmName = clip.Name;
        yield return FadeIn(dur);
    }

    private IEnumerator FadeOut(float dur, Action then)
    {
        // Shortened to what is left of the clip: with 0.4 seconds to go, a fade of 1 takes 0.4.
        // Without a clip it is 0, so no step is made before the final action.
        yield return Ramp(from: 1, to: 0, Math.Min(dur, GetPlayingBGMRemainTime()));
        then();
    }

    private IEnumerator FadeIn(float dur)
    {
        yield return Ramp(from: 0, to: 1, dur);
        // The last step may fall short of the end: with dur 1 and frames of 0.3 it is at 0.9. This
        // sets the full volume, also when Ramp made no step.
        BGMSource.Volume = GlobalData.Instance.BgmVolum;
    }

    /// <summary>
    /// Moves between two shares of the player's music volume. With that at 0 there is nothing to hear, and it ends at once.
    /// </summary>
    private IEnumerator Ramp(float from, float to, float dur)
    {
        // A dur of 0 must not enter, as t / dur would be 0 / 0. The volume is read anew each
        // frame, so a changed setting takes effect mid-fade: at 0.8, a quarter through a fade-out,
        // the source gets 0.6.
        for (float t = 0; t <= dur && dur > 0 && GlobalData.Instance.BgmVolum > 0; t += App.Time.Delta)
        {
            BGMSource.Volume = GlobalData.Instance.BgmVolum * float.Lerp(from, to, t / dur);
            yield return null;
        }
    }
}
