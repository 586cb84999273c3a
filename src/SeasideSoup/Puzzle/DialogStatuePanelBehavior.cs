/*
 * Keeps the stamina display in step with the global data and turns taps into an ad offer or a
 * dialog. ShowPanel binds the stamina and the buttons before showing the panel, while the sound
 * state is applied separately, whenever the panel is enabled.
 */
namespace SeasideSoup;

/// <summary>The puzzle scene's status bar: the stamina, which offers an ad when tapped, and the help, volume and options buttons.</summary>
public sealed class DialogStatuePanelBehavior : BasePanelBehavior
{
    private readonly SpriteAtlas atlas = new("UI/Soup/SoupAtlas");

    /// <summary>Names the story.</summary>
    public Label Caption => Owner.Child<Label>("Caption");

    /// <summary>
    /// These look their child up by path at each use, so renaming a child in the scene breaks them.
    /// </summary>
    private Label StaText => Owner.Child<Label>("Sta/Value/");
    private Picture StaGauge => Owner.Child<Picture>("Sta/Gauge/Level");
    private Button AddStaBtn => Owner.Child<Button>("Sta");
    private Button HelpBtn => Owner.Child<Button>("Help");
    private Button OptionBtn => Owner.Child<Button>("Option");
    private Button AudioBtn => Owner.Child<Button>("Audio");
    private Picture audioImg => Owner.Child<Picture>("Audio/Icon");

    /// <summary>
    /// Meant to be called once for a panel, since Init adds the click handlers anew each time.
    /// </summary>
    public void ShowPanel()
    {
        Init();
        Show();
    }

    protected override void OnEnable() => updateAudio();

    private void Init()
    {
        BindToPropInt(GlobalData.Instance.Sta, stamina =>
        {
            StaText.Text = $"{stamina}/{GlobalData.StaMax}";
            // The cast avoids whole-number division. Stamina may exceed the maximum: 15 of 10
            // would read 15/10, yet fill the gauge only to 1.
            StaGauge.Fill = Math.Min((float)stamina / GlobalData.StaMax, 1);
        });
        AddStaBtn.Clicked += () => StartRoutine(showStaAd());
        HelpBtn.Clicked += onHelpBtnClicked;
        OptionBtn.Clicked += onOptionBtnClicked;
        AudioBtn.Clicked += onMuteBtnClicked;
    }

    private void updateAudio()
    {
        bool muted = GlobalSetting.Instance.MuteAudio;
        // The icon names the opposite of the present state: resume while muted, mute while
        // audible.
        audioImg.Texture = atlas.GetSprite(muted ? "soup_resume_audio_icon" : "soup_mute_audio_icon");
        GlobalBehavior.Instance.AudioManager.MuteBGM(muted);
    }

    private static void onHelpBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        Utils.ShowHelpDialog();
    }

    private static void onOptionBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        Utils.ShowOptionDialog();
    }

    private static void onMuteBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        Utils.OpenDialog<AudioDialogBehavior>("AudioDialog").ShowDialog();
    }

    private static IEnumerator showStaAd()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        yield return AdOffer.ForStamina();
    }
}
