/*
 * Gives the rest of the game short calls for sound, which go straight to AudioManager.
 */
namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    /// <summary>Set when the controller wakes, before anyone can ask for it.</summary>
    public IAudioManager AudioManager { get; private set; } = null!;

    public void PlayBGM(string? fileName, float fadein = 1) => AudioManager.PlayBGM(fileName, fadein);

    public void PlaySE(string fileName, bool loop = false, int channel = 0) => AudioManager.PlaySE(fileName, channel, loop);

    public void PlayVoice(string? file) => AudioManager.PlayVoice(file);

    /// <summary>
    /// Copies the stored volumes to the sources. With NativeAudioManager each setter writes the
    /// same value back, so the player's data stays as it was.
    /// </summary>
    public void UpdateVolumes()
    {
        var data = GlobalData.Instance;
        AudioManager.SetVolumeBGM(data.BgmVolum);
        AudioManager.SetVolumeVoice(data.VoiceVolum);
        AudioManager.SetVolumeSE(data.SeVolum);
    }
}
