namespace SeasideSoup;

/// <summary>Takes a typed code. An access code works on the device; any other text is put to the studio's server.</summary>
public sealed partial class GiftDialogBehavior(InputField inputField, Button commitButton, Button hrefButton) : ModalDialogBehavior
{
    /// <summary>The request's path and query. <see cref="StudioServer"/> knows the host and the port.</summary>
    private const string SERVER_HTTP_POST_PATTERN = "/soup/code?KeyString={0}";

    private const float RequestSeconds = 10;

    /// <summary>The last message shown over the dialog.</summary>
    private PopupDialog? notice;

    private static GlobalData Data => GlobalData.Instance;

    public void ShowDialog()
    {
        hrefButton.Owner.Active = Data.StoryInfos["1"].Clear && Data.StoryInfos["2"].Clear;
        Open();
        PushLayer("PopupUI");
    }

    public override void Close()
    {
        base.Close();
        PopWindowStack(close: false);
    }

    protected override void OnWake()
    {
        // On the global controller, so that a code which the server has used up is paid out whatever becomes of the dialog.
        commitButton.Clicked += () => GlobalBehavior.Instance.StartRoutine(OnCommitButtonClicked());
        inputField.Submitted += commitButton.OnSubmit;
        if (TmpData.Instance.Language == LanguageSupported.ZHCN)
        {
            hrefButton.Owner.Active = true;
            hrefButton.Clicked += () => Platform.Current.OpenUrl(Addresses.Sponsorship);
        }

        base.OnWake();
        allowCancel = true;
        windowLayerTag = "GiftUI";
    }

    private PopupDialog Tell(string message) => notice = Utils.ShowInfoDialog(message.Translate());

    private IEnumerator OnCommitButtonClicked()
    {
        string code = inputField.Text.Trim();
        commitButton.Interactable = false;
        try
        {
            yield return AccessCode(code) ?? CommitCodeCoroutine(code);
        }
        finally
        {
            commitButton.Interactable = true;
        }

        // The button and the popups took the caret, and the player's next step is to correct the code.
        yield return Wait.Until(() => !notice.Exists());
        if (this.Exists() && !closing)
            inputField.Select();
    }

    private IEnumerator CommitCodeCoroutine(string code)
    {
        string query = string.Format(SERVER_HTTP_POST_PATTERN, Uri.EscapeDataString(code));
        var request = StudioServer.Request(HttpMethod.Post, query, RequestSeconds);
        yield return Utils.ShowWaitForAMomentDialog("确认中……".Translate(), canBeCancelled: false, () => request.IsDone, null, delay: 1);
        if (request.Body is not { } reply)
        {
            yield return Tell("网络连接失败。").WaitForInteract();
            yield break;
        }

        yield return CodeResult.Read(reply) switch
        {
            { Error: "", Token: "Cgwbc5" } => Redeem(pieces: 1, stamina: 30),
            { Error: "", Token: "Wbgpj0" } => Redeem(pieces: 8, stamina: 200),
            { Error: "" } => null,
            { Error: "Query" } => Tell("无效的兑换码，请复查输入!").WaitForInteract(),
            { Error: "Used" } => Tell("错误！兑换码已被使用过!").WaitForInteract(),
            _ => Tell("错误！ 未知错误!").WaitForInteract(),
        };
    }

    private IEnumerator Redeem(int pieces, int stamina)
    {
        Data.Piece += pieces;
        Data.Sta += stamina;
        Data.Save();
        yield return TellAndClose("兑换成功!");
    }

    private IEnumerator TellAndClose(string message)
    {
        yield return Tell(message).WaitForInteract();
        startClose();
    }
}
