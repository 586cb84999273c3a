/*
 * Holds the picker's two pages, the shelf of books and the story cards of one chapter, and the
 * turning between them. A click on a book or on the back button starts a routine that hands
 * TurnPage the two groups and a method to fill the new page. The shelf is also filled directly by
 * ShowDialog, without a fade, so showChapterSelection has to set the whole state of the page
 * itself.
 */
namespace SeasideSoup;

public sealed partial class ChapterSelectionBehavior
{
    private const float PageFadeSeconds = 0.3f;

    private readonly SpriteAtlas atlas = new("UI/Title/ChapterSelection");

    private Template storyItemPrefab =>
        field ??= App.Assets.LoadTemplate("Prefabs/StoryItem") ?? throw new InvalidOperationException("The story card has no template.");

    private SceneObject chapterPageTrans => Owner.Child("Content/ChapterPage/");

    private SceneObject storyPageTrans => Owner.Child("Content/StoryPage/");

    private Group chapterPageCg => chapterPageTrans.Require<Group>();

    private Group storyPageCg => storyPageTrans.Require<Group>();

    private SceneObject chapterContentTrans => chapterPageTrans.Child("Viewport/Content");

    private SceneObject storyContentTrans => storyPageTrans.Child("Viewport/Content");

    private Picture bookIconImg => Owner.Child<Picture>("Content/TitleBar/BookIcon/");

    private Label progressText => Owner.Child<Label>("Content/TitleBar/Progress/");

    private Button prevBtn => Owner.Child<Button>("Content/Prev/");

    /// <summary>The keys start at the first book or card, whichever page is up.</summary>
    protected override void OnArrow(ActionEvent input)
    {
        // Once something is selected this does nothing, so it only gives the keys a place to
        // start.
        if (!IsInFront || EventRouter.Current is not { Selected: null })
            return;

        // Books come before cards here, so a card is reached only when no book counts as
        // interactable.
        chapterContentTrans.Children.Concat(storyContentTrans.Children)
            .Select(item => item.Require<Button>())
            .FirstOrDefault(button => button.IsInteractable)?.Select();
    }

    private void onChapterItemClicked(string id)
    {
        GlobalBehavior.Instance.PlaySE("di4");
        StartRoutine(showStorySelectionCor(id));
    }

    private void onPrevBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("click1");
        StartRoutine(showChapterSelectionCor());
    }

    private IEnumerator showStorySelectionCor(string id)
    {
        prevBtn.Owner.Active = true;
        yield return TurnPage(chapterPageCg, storyPageCg, () => showStorySelection(id));
    }

    private IEnumerator showChapterSelectionCor()
    {
        prevBtn.Owner.Active = false;
        yield return TurnPage(storyPageCg, chapterPageCg, showChapterSelection);
    }

    /// <summary>
    /// Locks the whole dialog for both fades, so that a second click cannot start another turn
    /// midway. The fill runs between them, when the old page is at zero alpha, and it is the fill
    /// that switches which page is active. With 0.3 seconds each way a turn takes about 0.6
    /// seconds.
    /// </summary>
    private IEnumerator TurnPage(Group from, Group to, Action fill)
    {
        cg.Interactable = false;
        yield return from.FadeTo(0, PageFadeSeconds);
        fill();
        yield return to.FadeIn(PageFadeSeconds);
        cg.Interactable = true;
    }

    private void showChapterSelection()
    {
        bookIconImg.Texture = atlas.GetSprite(Data.IsDay ? "yellow_icon" : "blue_icon");
        prevBtn.Owner.Active = storyPageTrans.Active = progressText.Owner.Active = false;
        chapterPageTrans.Active = true;
        // The picker can be closed on the story page, which leaves this group faded to 0. The
        // dialog object is kept, so the next ShowDialog needs the alpha put back.
        chapterPageCg.Alpha = 1;

        // All books are hidden first, since the loop below touches only the four of the current
        // half and the other four must not linger after day turns to night.
        foreach (var book in chapterItems.Values)
            book.Owner.Active = false;
        string[] half = Data.IsDay ? ["1", "2", "3", "4"] : ["5", "6", "7", "8"];
        foreach (var chapter in half.Select(id => GlobalDB.ChaptersData[id]))
            chapterItems[chapter.ID].Show(chapter, IsOpen(chapter));
    }

    private void showStorySelection(string id)
    {
        chapterPageTrans.Active = false;
        storyPageTrans.Active = true;
        // The page is reused for each chapter, so the cards of the last one have to go first.
        Utils.RemoveAllChildObjects(storyContentTrans);

        string[] stories = GlobalDB.ChaptersData[id].StoryRef;
        foreach (string story in stories)
        {
            var card = storyItemPrefab.Instantiate(storyContentTrans).Require<StoryItemBehavior>();
            card.Show(GlobalDB.StorysFlowData[story]);
            card.StoryItemBtn.Clicked += () => onStoryItemClicked(story, card);
        }

        // The float factor keeps the fraction: 3 clear stories of 8 give 300 / 8 = 37.5, shown
        // with two decimals.
        progressText.Text = string.Format("完成率 {0:N2}%", stories.Count(story => Data.StoryInfos[story].Clear) * 100f / stories.Length);
    }
}
