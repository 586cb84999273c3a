namespace SeasideSoup;

/// <summary>
/// Music, two channels of effects, and a voice. Clips go by their bare names, and a missing one is passed over in silence.
/// </summary>
public interface IAudioManager
{
    IEnumerator Prepare();

    void PlaySE(string file, int channel, bool loop);

    /// <summary>Fades the old music out and the new in. The same name changes nothing; no name stops the music.</summary>
    void PlayBGM(string? file, float fadein);

    void PlayVoice(string? file);

    /// <summary>Null while no music plays.</summary>
    string? GetPlayingBGMName();

    bool IsPlayingVoice();

    void PauseBGM(float fadeout);

    void UnpauseBGM(float fadein);

    void StopBGM(float fadeout);

    void StopVoice();

    /// <summary>How many seconds of the music have played.</summary>
    float GetPlayingBGMLength();

    float GetPlayingBGMRemainTime();

    void MuteBGM(bool mute);

    /// <summary>Stops it at once, whatever the fade.</summary>
    void StopSE(int channel, float fadeout);

    /// <summary>The three volumes are also stored in the player's data, but not saved.</summary>
    void SetVolumeBGM(float vol);

    void SetVolumeSE(float vol);

    void SetVolumeVoice(float vol);

    void FadeBGM(float from, float to, float time);

    /// <summary>-1 before any voice has played.</summary>
    float GetPlayingVoiceLength();

    /// <summary>-1 before any voice has played.</summary>
    float GetPlayingVoiceRemainTime();

    /// <summary>How loud the voice is just now, for the lips.</summary>
    float GetBusAnalyserPeak();
}
