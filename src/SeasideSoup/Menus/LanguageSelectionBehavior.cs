namespace SeasideSoup;

/// <summary>
/// The first scene's one job: settle the language and go on to the title. No choice is ever stored, so it is Simplified Chinese.
/// </summary>
public sealed partial class LanguageSelectionBehavior(SceneObject languageDialog) : Component
{
    /// <summary>Takes the language from the name of the button that was pressed.</summary>
    public void OnClicked(SceneObject sender)
    {
        var state = TmpData.Instance;
        var language = state.Language = sender.Name switch
        {
            "ChineseSimplified" => LanguageSupported.ZHCN,
            "ChineseTraditional" => LanguageSupported.ZHTW,
            "Japanese" => LanguageSupported.JP,
            "Spanish" => LanguageSupported.SP,
            "English" => LanguageSupported.EN,
            _ => state.Language,
        };

        if (state.UserDefineLanguageFlag)
        {
            state.UserDefineLanguageFlag = false;
            GlobalBehavior.Instance.AddNotABDependencyData(() =>
            {
                TranslatorManager.Reset(language);
                GlobalDB.LoadConstantData();
            });
            GlobalSetting.Instance.userDefineLanguage = language;
        }

        Owner.Active = false;
        OnEnd();
    }

    public void OnEnd()
    {
        languageDialog.Active = false;
        NextScene();
    }

    public void NextScene()
    {
        StartupBehavior.HasStarted = true;
        GlobalBehavior.Instance.LoadSceneAndRunSenario("Title", null, "PressStart");
    }

    protected override void OnWake()
    {
        foreach (var node in languageDialog.Subtree())
            node.Get<Button>()?.Clicked += () => OnClicked(node);

        var stored = GlobalSetting.Instance.userDefineLanguage;
        TmpData.Instance.Language = stored == LanguageSupported.NotSet ? LanguageSupported.ZHCN : stored;
        if (stored == LanguageSupported.NotSet)
            OnEnd();
    }
}
