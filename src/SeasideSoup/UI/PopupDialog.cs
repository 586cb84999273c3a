/*
 * Each ShowDialog method sets up the buttons and hands over to Present, which fills in the texts,
 * opens the dialog and pushes a popup layer. A yes or no plays its sound and goes to the base
 * class, which records the answer and starts the closing transition. That transition ends in
 * Close, which pops the window stack.
 */
namespace SeasideSoup;

/// <summary>A text with yes and no, or with a single OK. It covers the other popups while it is open.</summary>
public class PopupDialog : ModalDialogBehavior
{
    public Label? title { get; init; }

    /// <summary>Whether the panels it covered close with it, whatever the answer.</summary>
    protected bool yesClose { get; private set; }

    public void ShowDialogYesNo(string desc, string? titleText, string? yesdesc, string? nodesc, bool yesClose = false)
    {
        // Kept until Close, which runs only after the closing transition.
        this.yesClose = yesClose;
        GlobalBehavior.Instance.PlaySE("popup", channel: 1);
        Caption(yesButton, yesdesc, "是");
        Caption(noButton, nodesc, "否");
        Present(desc, titleText);
    }

    public void ShowDialogOK(string desc, string? titleText, string? okDesc)
    {
        GlobalBehavior.Instance.PlaySE("popup", channel: 1);
        noButton?.Owner.Active = false;
        Caption(yesButton, okDesc, "确认");
        Present(desc, titleText);
    }

    public void ShowDialogInfo(string desc, string? titleText)
    {
        noButton?.Owner.Active = false;
        yesButton?.Owner.Active = false;
        Present(desc, titleText);
    }

    public override void Close()
    {
        base.Close();
        PopWindowStack(yesClose);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Has to follow the base call, which sets the layer tag to "CommonUI".
        allowCancel = false;
        windowLayerTag = "PopupUI";
    }

    protected override void OnYesClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        base.OnYesClicked();
    }

    protected override void OnNoClicked()
    {
        GlobalBehavior.Instance.PlaySE("di0");
        base.OnNoClicked();
    }

    protected override void OnCancel(ActionEvent input)
    {
        // The cancel key moves the selection to No if that button is live; the base then answers
        // CANCEL only if there is an interactable cancelButton.
        if (IsInFront && noButton is { Owner.IsLive: true })
            noButton.Select();
        base.OnCancel(input);
    }

    /// <summary>
    /// A null or empty text gives the translated fallback, while a given text is shown as it is.
    /// </summary>
    private static void Caption(Button? button, string? text, string fallback) =>
        button?.Owner.GetInChildren<Label>()?.Text = string.IsNullOrEmpty(text) ? fallback.Translate() : text;

    private void Present(string text, string? titleText)
    {
        desc?.Text = text;
        title?.Text = titleText ?? "";
        // Hides the title's object when there is no title.
        title?.Owner.Active = !string.IsNullOrEmpty(titleText);
        Open();
        PushLayer("PopupUI");
    }
}
