namespace SeasideSoup;

/// <summary>The three buttons that come and go with the say dialog: options, help and volume.</summary>
public sealed class TitleStatuePanelBehavior : BasePanelBehavior
{
    public Button? OptionBtn { get; set; }

    public Button? HelpBtn { get; set; }

    public Button? SoundBtn { get; set; }

    /// <summary>To be called once: each call binds the buttons again.</summary>
    public void ShowPanel()
    {
        Init();
        Show();
    }

    public void Init()
    {
        OptionBtn = Bind("Option", onOptionBtnClicked);
        HelpBtn = Bind("Help", onHelpBtnClicked);
        SoundBtn = Bind("Sound", onSoundBtnClicked);
    }

    public void onOptionBtnClicked() => Open<OptionDialogBehavior>("OptionDialog")?.ShowInTitle();

    public void onHelpBtnClicked() => Open<HelpDialogBehavior>("TitleHelpDialog")?.ShowDialog();

    public void onSoundBtnClicked() => Open<AudioDialogBehavior>("AudioDialog")?.ShowDialog();

    private static T? Open<T>(string name) where T : class =>
        Utils.LoadPrefabAndGetComp<T>("Prefabs/Dialogs/" + name, GlobalBehavior.Instance.UIRoot);

    private Button Bind(string name, Action clicked)
    {
        var button = Owner.Child<Button>(name);
        button.Clicked += clicked;
        return button;
    }
}
