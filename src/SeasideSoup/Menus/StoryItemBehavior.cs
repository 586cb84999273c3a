/*
 * Fills one card from a story's data and shows one of two child faces, Bg or BgLocked. Show asks
 * GlobalData whether the story must be bought and then calls SetLocked or SetUnlocked;
 * ShowUnlockAnim is a separate routine that turns the locked face into the open one. Children are
 * looked up by path at each access, so the paths must match the node names in
 * PickerTemplate.StoryCard.
 */
namespace SeasideSoup;

/// <summary>One story's card in the picker, with an open face and a locked one.</summary>
public sealed class StoryItemBehavior : Component
{
    public Picture BgLockedImg => Owner.Child<Picture>("BgLocked/");

    public Picture BgImg => Owner.Child<Picture>("Bg/");

    public SceneObject CleanMarkObj => Owner.Child("Bg/CleanMark/");

    /// <summary>Marks a story that costs pieces and is the player's.</summary>
    public SkeletonView PiecesSk => Owner.Child<SkeletonView>("Bg/Pieces/");

    public Label StoryTitleText => Owner.Child<Label>("Bg/StoryTitle/");

    public Label StoryTitleTextLocked => Owner.Child<Label>("BgLocked/StoryTitleLocked/");

    public Button StoryItemBtn => Owner.Require<Button>();

    public void Show(StorysFlowData story)
    {
        var data = GlobalData.Instance;
        bool isLocked = data.MustBeBought(story.ID);
        Owner.Name = story.ID;
        StoryTitleText.Text = StoryTitleTextLocked.Text = story.Title.Translate();
        CleanMarkObj.Active = data.StoryInfos[story.ID].Clear;
        PiecesSk.Owner.Active = story.RequirePiece && !isLocked;
        if (isLocked)
            SetLocked();
        else
            SetUnlocked();
    }

    public void SetLocked() => (BgImg.Owner.Active, BgLockedImg.Owner.Active) = (false, true);

    public void SetUnlocked() => (BgImg.Owner.Active, BgLockedImg.Owner.Active) = (true, false);

    public IEnumerator ShowUnlockAnim()
    {
        // Both faces stay on while Bg fills from 0 to 1 over half a second, so the locked one
        // remains visible where Bg is not yet drawn.
        BgImg.Owner.Active = BgLockedImg.Owner.Active = true;
        PiecesSk.Owner.Active = StoryTitleText.Owner.Active = false;
        BgImg.Fill = 0;
        yield return BgImg.FillTo(1, 0.5f, Ease.InOutSine);

        BgLockedImg.Owner.Active = false;
        PiecesSk.Owner.Active = true;
        PiecesSk.ResetPose();
        PiecesSk.EventReached += _ => GlobalBehavior.Instance.PlaySE("unlockstory");
        PiecesSk.ClearTracks();
        PiecesSk.Play(0, "show");
        StoryTitleText.Owner.Active = true;
        StoryTitleText.FadeIn(0.8f);
        // Lasts as long as the title's fade, so a caller waiting on this routine resumes when the
        // title is fully shown.
        yield return Wait.Seconds(0.8f);
    }
}
