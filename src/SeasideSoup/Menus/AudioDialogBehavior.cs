/*
 * Ties three sliders to the audio manager's volumes and saves the global data on closing, with a
 * window layer pushed by ShowDialog and popped by Close.
 */
namespace SeasideSoup;

/// <summary>The three volumes. They are heard at once, and saved when the dialog closes.</summary>
public sealed class AudioDialogBehavior(Slider bgmBar, Slider seBar, Slider voiceBar) : ModalDialogBehavior
{
    public void ShowDialog()
    {
        Open();
        PushLayer("DialogUI");
    }

    public override void Close()
    {
        GlobalData.Instance.Save();
        base.Close();
        PopWindowStack(close: false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        allowCancel = true;
        windowLayerTag = "PopupUI";

        var (audio, data) = (GlobalBehavior.Instance.AudioManager, GlobalData.Instance);
        // The handlers go on before the stored values are set, so a change raised by those
        // assignments reaches the audio manager too.
        bgmBar.ValueChanged += audio.SetVolumeBGM;
        seBar.ValueChanged += audio.SetVolumeSE;
        voiceBar.ValueChanged += audio.SetVolumeVoice;
        bgmBar.Value = data.BgmVolum;
        seBar.Value = data.SeVolum;
        voiceBar.Value = data.VoiceVolum;
    }
}
