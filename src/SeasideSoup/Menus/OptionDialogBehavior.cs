/*
 * Runs one options window for two places: ShowInTitle hides the way home and ShowInSoup shows it,
 * both after Open. OnFirstFrame attaches the button handlers, while OnEnable sets the buy and code
 * tiles each time the dialog is enabled. Going home first asks a yes/no question, and the wait for
 * its answer runs on GlobalBehavior.
 */
namespace SeasideSoup;

/// <summary>The options: the terms and privacy pages, code entry and, inside a story, the way back home.</summary>
public sealed partial class OptionDialogBehavior : ModalDialogBehavior
{
    public required Button privacyButton { get; init; }

    public required Button termButton { get; init; }

    public required Button codeButton { get; init; }

    public required Button returnTitleButton { get; init; }

    public required Button buyButton { get; init; }

    public void ShowInTitle()
    {
        Open();
        returnTitleButton.Owner.Active = false;
        PushLayer("DialogUI");
    }

    public void ShowInSoup()
    {
        Open();
        returnTitleButton.Owner.Active = true;
    }

    public override void Close()
    {
        base.Close();
        PopWindowStack(close: false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        windowLayerTag = "PopupUI";
    }

    protected override void OnEnable()
    {
        // Hidden again at each enable, so turning this tile on elsewhere does not last.
        buyButton.Owner.Active = false;
        codeButton.Owner.Active = true;
        base.OnEnable();
    }

    protected override void OnFirstFrame()
    {
        Wire(privacyButton, () => Platform.Current.OpenUrl(GlobalDB.PrivacyUrl));
        Wire(returnTitleButton, () => GlobalBehavior.Instance.StartRoutine(returnToTitleConfirm()));
        // Attached without Wire, so this button plays no sound of its own.
        buyButton.Clicked += onBuyButtonClicked;
        Wire(codeButton, () => Utils.OpenDialog<GiftDialogBehavior>("GiftDialog").ShowDialog());
        Wire(termButton, () => Platform.Current.OpenUrl(GlobalDB.TermsUrl));
        Owner.Position = Vector2.Zero;
    }

    /// <summary>
    /// Plays the click sound before the action, so it is heard even when the action opens a browser
    /// or another dialog.
    /// </summary>
    private static void Wire(Button button, Action action) => button.Clicked += () =>
    {
        GlobalBehavior.Instance.PlaySE("di1");
        action();
    };

    /// <summary>The question takes the options with it when it closes, so this must run on the global controller.</summary>
    private static IEnumerator returnToTitleConfirm()
    {
        var controller = GlobalBehavior.Instance;
        controller.PlaySE("di1");
        var question = Utils.ShowYesNoDialog(
            "确定要中断游戏并返回主界面吗？\n<size=24>（自动保存最后一次游玩的关卡状态。）</size>".Translate(), "请确认".Translate(), yesClose: true);
        yield return question.WaitForInteract();
        // Any result but YES stops here, with music, voice and scene untouched.
        if (question.InteractResult != ButtonType.YES)
            yield break;

        controller.PlayBGM(null);
        controller.AudioManager.StopVoice();
        controller.LoadSceneAndRunSenario("Title", null, "ReturnFromSoup");
    }
}
