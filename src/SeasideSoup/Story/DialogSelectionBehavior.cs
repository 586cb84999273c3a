/*
 * Runs one choice from start to finish: Init loads the row template, AddItem fills the list, and
 * ShowSelection animates the visible rows, waits for a click and stores the index. It then runs
 * HideSelection, which fades the rows, destroys them and empties the list, so the next choice
 * starts afresh. The selection field links the click handlers to the waiting routine, and None
 * means that no answer has been given yet.
 */
namespace SeasideSoup;

/// <summary>The answers offered in a conversation. Add the rows, wait on <see cref="ShowSelection"/>, then read the result.</summary>
public sealed class DialogSelectionBehavior : Component
{
    private const int None = -1;
    private const float NarrowWidth = 300, FullWidth = 1440;
    private const float RowSeconds = 0.5f, Stagger = 0.15f;

    private static readonly (Color Text, Color Band) FreshColors = (Color.White, new(0, 0, 0, 0.65f));
    private static readonly (Color Text, Color Band) TakenColors = (new(0.437f, 0.516f, 0.575f), new(0.2f, 0.2f, 0.2f, 0.5f));

    private readonly List<SelectionItemBehavior> items = [];
    private Template? itemPrefab;
    private int selection = None;

    public int skinMode { get; private set; }

    private Group cg => Owner.Require<Group>();

    public void Init() => itemPrefab = App.Assets.LoadTemplate("Prefabs/SelectionItem");

    public void SkinMode(int i) => skinMode = i;

    /// <summary>A row that is not shown keeps its index. <paramref name="checkmark"/> marks an answer that was taken before.</summary>
    public void AddItem(string content, bool show = true, bool checkmark = false)
    {
        var template = itemPrefab ?? throw new InvalidOperationException("The choice list has not been initialised.");
        var item = template.Instantiate(Owner).Require<SelectionItemBehavior>();
        items.Add(item);
        item.Init();
        item.Text.Text = content;
        (item.Text.Color, item.BG.Color) = checkmark ? TakenColors : FreshColors;
        item.Check.Active = checkmark;
        item.Owner.Active = show;
    }

    /// <summary>Leaves the chosen row's index, in the order of adding, in <see cref="TmpData.CurrentReturn"/>.</summary>
    public IEnumerator ShowSelection()
    {
        Owner.Active = true;
        ComeToFront();
        // Clicks stay blocked until the fade-in is over, so no row can be chosen while the rows
        // are still widening into view.
        cg.Interactable = false;
        selection = None;

        int shown = 0;
        // Index is taken before the filter, so hidden rows still count. With three rows and the
        // middle one hidden, the clicks report 0 and 2, while the delays are 0 and 0.15 seconds.
        foreach (var (index, item) in items.Index().Where(row => row.Item.Owner.Active))
        {
            item.ArrowLeft.Active = item.ArrowRight.Active = false;
            item.Entity.Size = item.Entity.Size with { X = NarrowWidth };
            item.WidenTo(FullWidth, RowSeconds, Ease.OutSine).After(shown++ * Stagger);
            item.Btn.Clicked += () => onItemClicked(index);
        }

        yield return cg.FadeIn(shown * Stagger);
        cg.Interactable = true;
        yield return Wait.Until(() => selection != None);

        TmpData.Instance.CurrentReturn = selection;
        yield return HideSelection();
    }

    public IEnumerator HideSelection()
    {
        // Needs a valid selection, since None would index the list at -1. It must also run before
        // the list is cleared.
        var chosen = items[selection];
        chosen.ArrowLeft.Active = chosen.ArrowRight.Active = true;
        foreach (var other in items.FindAll(item => item.Owner.Active && item != chosen))
        {
            other.WidenTo(0, RowSeconds, Ease.InOutSine);
            other.CG.FadeTo(0, RowSeconds);
            // Waiting inside the loop makes the other rows leave one after another; the wait after
            // it lets the last of them finish before the chosen row fades.
            yield return Wait.Seconds(Stagger);
        }

        yield return Wait.Seconds(RowSeconds);
        yield return chosen.CG.FadeTo(0, RowSeconds);

        Owner.Active = false;
        items.ForEach(item => item.Owner.Destroy());
        items.Clear();
    }

    public void onClicked(int ind) => selection = ind;

    public void onItemClicked(int ind)
    {
        // Blocks further clicks at once, so that a second one can't replace the answer while the
        // rows are leaving.
        cg.Interactable = false;
        GlobalBehavior.Instance.PlaySE("di1");
        selection = ind;
    }

    /// <summary>But not over a modal dialog, behind which auto mode may have run on to this choice.</summary>
    private void ComeToFront()
    {
        // The list is completed before anything moves, so the reordering can't disturb the query,
        // and raising the dialogs in list order keeps their order among themselves.
        var dialogs = Owner.Parent?.Children.Where(sibling => sibling.Get<Blocker>() is { IsLive: true }).ToList();
        Owner.BringToFront();
        dialogs?.ForEach(dialog => dialog.BringToFront());
    }
}
