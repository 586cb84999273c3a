/*
 * Lets the player pick a story, buying it first where that is needed. Init wires the buttons and
 * books once, and each ShowDialog then unlocks what has been earned and fills the shelf. A click
 * on a card ends in Choose, in a purchase with its animation and then Choose, or in the offer of
 * an ad. The chosen id travels to the caller through TmpData, while unlocks and purchases go into
 * the shared GlobalData.
 */
namespace SeasideSoup;

/// <summary>The story picker. It answers YES with the story's id in <see cref="TmpData.CurrentReturn"/>, or CANCEL.</summary>
public sealed partial class ChapterSelectionBehavior : ModalDialogBehavior
{
    private const int StoriesToOpenNextChapter = 5;

    /// <summary>
    /// Keyed by the name of the book's object, which must equal a chapter id in
    /// GlobalDB.ChaptersData, as the shelf looks books up by that id.
    /// </summary>
    private readonly Dictionary<string, ChapterItemBehavior> chapterItems = [];

    private static GlobalData Data => GlobalData.Instance;

    private Label staNumText => Owner.Child<Label>("Content/TitleBar/StaRoot/StaNum/");

    private Label picecNumText => Owner.Child<Label>("Content/TitleBar/PieceRoot/PicecNum/");

    private Button addStaBtn => Owner.Child<Button>("Content/TitleBar/StaRoot/AddSta/");

    private Button addPieceBtn => Owner.Child<Button>("Content/TitleBar/PieceRoot/AddPiece/");

    /// <summary>Once for each load of the scene, before the first <see cref="ShowDialog"/>.</summary>
    public void Init()
    {
        // A second call would attach these handlers again and then throw at the first book, whose
        // name is already in the dictionary.
        prevBtn.Clicked += onPrevBtnClicked;
        addStaBtn.Clicked += onAddStaBtnClicked;
        addPieceBtn.Clicked += onAddPieceBtnClicked;
        foreach (var book in chapterContentTrans.Children)
        {
            chapterItems.Add(book.Name, book.Require<ChapterItemBehavior>());
            chapterItems[book.Name].Init(onChapterItemClicked);
        }
    }

    public void ShowDialog()
    {
        Open();
        // Has to come before the shelf is filled, or a chapter earned by the last story would
        // still be shown locked.
        checkChapterUnlock();
        GlobalBehavior.Instance.PlaySE("openbook2");
        showChapterSelection();
    }

    public override void Close()
    {
        base.Close();
        GlobalBehavior.Instance.PlaySE("openbook1");
    }

    protected override void OnWake()
    {
        base.OnWake();
        RegisterProp();
        // The same object is shown again later, so the handlers from Init and the bindings from
        // OnWake serve each opening.
        destroyOnClose = false;
        allowCancel = true;
    }

    private static bool IsOpen(ChaptersConfigData chapter) => Data.AreAllVarGeaterThan(chapter.Depend, 0);

    /// <summary>
    /// Counts clear stories in any order: with four the chapter does not count as clear, with five
    /// it does, however many it has.
    /// </summary>
    private static bool checkChapterClear(string id) =>
        GlobalDB.ChaptersData[id].StoryRef.Count(story => Data.StoryInfos[story].Clear) >= StoriesToOpenNextChapter;

    /// <summary>In table order, so that a chapter opened here can open the next in the same pass.</summary>
    private static void checkChapterUnlock()
    {
        foreach (var chapter in GlobalDB.ChaptersData.Values)
        {
            // The third test skips chapters whose Unlock variables are already set, so those are
            // not written again. IsOpen reads the variables afresh for each chapter, which is how
            // an unlock made earlier in the loop is seen.
            if (chapter.Available && IsOpen(chapter) && !Data.AreAllVarGeaterThan(chapter.Unlock, 0) && checkChapterClear(chapter.ID))
                Data.SetAllVar(chapter.Unlock, 1);
        }
    }

    private void RegisterProp()
    {
        BindToPropInt(Data.Piece, count => picecNumText.Text = $"{count}");
        BindToPropInt(Data.Sta, count => staNumText.Text = $"{count}/{GlobalData.StaMax}");
    }

    private void onStoryItemClicked(string id, StoryItemBehavior card)
    {
        GlobalBehavior.Instance.PlaySE("di4");
        // A story that needs no purchase is chosen at once. Otherwise TryBuyStory decides: success
        // plays the unlocking, and failure offers an ad for pieces and leaves the picker open.
        if (!Data.MustBeBought(id))
            Choose(id);
        else if (Data.TryBuyStory(id))
            StartRoutine(showUnlockAnim(id, card));
        else
            StartRoutine(waitAdCheckCor());
    }

    private IEnumerator showUnlockAnim(string id, StoryItemBehavior card)
    {
        GlobalBehavior.Instance.PlaySE("di1");
        // The purchase has already gone through, so input stays locked until the animation and the
        // 0.8 second pause are over. Another card clicked meanwhile could be bought or chosen as
        // well.
        cg.Interactable = false;
        yield return card.ShowUnlockAnim();
        yield return Wait.Seconds(0.8f);
        cg.Interactable = true;
        Choose(id);
    }

    private void Choose(string id)
    {
        // Set before the answer, because whoever waits for YES reads the id from here.
        TmpData.Instance.CurrentReturn = id;
        Answer(ButtonType.YES);
    }

    private void onAddStaBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        StartRoutine(showStaAddAdDialog());
    }

    private void onAddPieceBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        StartRoutine(showPieceAddAdDialog());
    }

    private static IEnumerator waitAdCheckCor() => AdOffer.ForPieces(
        string.Format("<sprite=1>不足，需要4枚<sprite=1>，观看一则广告可以获取{0}枚<sprite=1>。".Translate(), GlobalDB.PieceBonus), saves: false);

    private static IEnumerator showStaAddAdDialog() => AdOffer.ForStamina();

    private static IEnumerator showPieceAddAdDialog() =>
        AdOffer.ForPieces(string.Format("观看一条广告可以获得{0}枚<sprite=1>。".Translate(), GlobalDB.PieceBonus));
}
