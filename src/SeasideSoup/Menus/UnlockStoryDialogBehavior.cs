/*
 * Takes a story's ID in ShowDialog, tries to buy it on a yes and plays the unlocking before it
 * answers. The purchase comes first, so the YES sent after the animation only reports it.
 */
namespace SeasideSoup;

/// <summary>
/// Sells a locked story on the way into it. It answers YES once bought, NO when declined, and USER_1, staying open, when pieces are short.
/// </summary>
public sealed class UnlockStoryDialogBehavior : ModalDialogBehavior
{
    private string nextStroyID = "";

    public Label descText => Owner.Child<Label>("Viewport/Window/Content/Desc/");

    private SkeletonView piecesSk => Owner.Child<SkeletonView>("Viewport/Window/Content/Piece/");

    private Label statueText => Owner.Child<Label>("Viewport/Window/Content/Statue/");

    public void ShowDialog(string nextid)
    {
        Show();
        nextStroyID = nextid;
        piecesSk.Owner.Active = false;
        piecesSk.ResetPose();
        startShow();
    }

    protected override void OnWake()
    {
        base.OnWake();
        BindToPropInt(GlobalData.Instance.Piece, count =>
            statueText.Text = string.Format("(当前有<color=#66E1F3>{0}</color>枚<sprite=1>)".Translate(), count));
    }

    protected override void OnYesClicked()
    {
        if (!GlobalData.Instance.TryBuyStory(nextStroyID))
        {
            // Set directly and not through Answer, so the dialog stays open.
            InteractResult = ButtonType.USER_1;
            return;
        }

        // The parent row holds No as well, so neither answer can be clicked during the animation.
        yesButton?.Owner.Parent?.Active = false;
        StartRoutine(showUnlockAnim());
    }

    private IEnumerator showUnlockAnim()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        cg.Interactable = false;
        Owner.Child<Picture>("Viewport/Window/Content/Book/").FadeTo(0, 0.3f);
        piecesSk.Owner.Active = true;
        piecesSk.EventReached += _ => GlobalBehavior.Instance.PlaySE("unlockstory");
        piecesSk.ClearTracks();
        piecesSk.Play(0, "show");
        // A fixed wait, not tied to the end of the figure's animation; a longer one needs a longer
        // wait here.
        yield return Wait.Seconds(2);
        Answer(ButtonType.YES);
    }
}
