/*
 * Builds the chapter picker and, separately, the card of a single story. Build puts two pages into
 * one window: ChapterPage gets a book for each entry in GlobalDB.ChaptersData, while StoryPage
 * gets only an empty grid. ChapterSelectionBehavior is attached last, once the window and close
 * button exist. Books and cards are built with their open and locked parts together, and the
 * behavior attached to each has to choose between them.
 */
namespace SeasideSoup;

/// <summary>The picker: a shelf of chapter books, and a page of story cards.</summary>
public static class PickerTemplate
{
    /// <summary>
    /// Shared by story titles, the price and book titles, so a change here reaches them all.
    /// </summary>
    private static readonly TextStyle Title = Theme.Body with { Size = 30, MinSize = 20, LetterSpacing = 1, Wraps = false };

    private static readonly string[] Ordinals = ["第一章", "第二章", "第三章", "第四章"];

    /// <summary>Inactive until it is shown.</summary>
    public static SceneObject Build() =>
        Node("ChapterSelection").Stretch().Hidden().With<Group>().With<Blocker>().Holding(
            Fill("BG", Theme.Shade).Stretch().With(new Button { Interactable = false, KeepsItsLook = true }),
            Panel("Content", 1160, 660).At(y: -4).Is(out var window).Holding(
                TitleBar(),
                Page("ChapterPage", Row("Content", 24, GlobalDB.ChaptersData.Values.Select(Book)).At(y: -26),
                    backdrop: Picture("Shelf", "UI/Title/shelf").At(y: -46)),
                Page("StoryPage", Node("Content").With(new FlowLayout { Columns = 4, IsGrid = true, Spacing = new(24, 16) }).At(y: -4)),
                Button("Prev", Theme.Plain, "返回", "back").At(Anchor.Bottom, y: 72),
                CloseCorner().As(out Button close)))
        .With(new ChapterSelectionBehavior { windowRoot = window, cancelButton = close });

    /// <summary>
    /// StoryItemBehavior finds BgLocked, Bg and their children by these names and this nesting, so
    /// renaming or moving one breaks its lookups. Day or night is read once, when the card is
    /// built. Four cards of 240 with gaps of 24 make a grid row of 1032 inside the 1160-wide panel.
    /// </summary>
    public static SceneObject StoryCard() =>
        Node("StoryItem").Sized(240, 190).Holding(
            Picture("BgLocked", "UI/Title/card_locked").Holding(
                Picture("Price", Theme.Inset).Sized(90, 48).At(62, 52).Holding(
                    Label("Text", Title with { Color = Theme.Gold }, "<sprite=1> 4").Stretch()),
                Label("StoryTitleLocked", Title with { Color = Theme.Mist }).Sized(210, 56).At(y: -48)),
            Picture("Bg", GlobalData.Instance.IsDay ? "UI/Title/card_open_day" : "UI/Title/card_open_night").Holding(
                Label("StoryTitle", Title).Sized(210, 56).At(y: -48),
                Figure("Pieces", "Skeletons/Pieces").Scaled(0.32f).At(-84, 60),
                Picture("CleanMark", "UI/Title/cleared").At(88, 62)),
            Glow().Stretch(left: -4, right: -2, top: -4).Is(out var glow))
        .With(new Button { Highlight = glow }).With<StoryItemBehavior>();

    /// <summary>
    /// BookIcon has no picture yet and Progress starts hidden, so both need setting before they
    /// show anything.
    /// </summary>
    private static SceneObject TitleBar() =>
        Node("TitleBar").Sized(1050, 84).At(Anchor.Top, y: -68).Holding(
            Picture("BookIcon").Sized(84, 84).At(Anchor.Left, x: 42),
            Label("SelectStory", Theme.Heading, "选择故事").Sized(170, 52).At(Anchor.Left, x: 184),
            Label("Progress", Theme.Note).Sized(200, 40).At(x: -100).Hidden(),
            Counter("StaRoot", "StaIcon", sprite: 0, "StaNum", "AddSta", width: 232).At(Anchor.Right, x: -322),
            Counter("PieceRoot", "PieceIcon", sprite: 1, "PicecNum", "AddPiece", width: 186).At(Anchor.Right, x: -96));

    /// <summary>
    /// The number and plus arguments are node names, not contents, and the number label starts
    /// without text. The margins take 120 from the width, which leaves 112 for the number at a
    /// width of 232 and 66 at 186.
    /// </summary>
    private static SceneObject Counter(string name, string icon, int sprite, string number, string plus, float width) =>
        Picture(name, Theme.Inset).Sized(width, 64).Holding(
            Picture(icon, $"UI/Sprites/{sprite}").Sized(48, 48).At(Anchor.Left, x: 34),
            Label(number, Theme.ButtonText with { Size = 28 }).Stretch(left: 58, right: 62),
            IconButton(plus, "plus").Scaled(0.85f).At(Anchor.Right, x: -33));

    /// <summary>
    /// The backdrop is added before Viewport, and the content sits one level deeper, inside
    /// Viewport. Leaving the backdrop out gives an empty sequence, as for StoryPage.
    /// </summary>
    private static SceneObject Page(string name, SceneObject content, params IEnumerable<SceneObject> backdrop) =>
        Node(name).Stretch().With<Group>().Holding(backdrop).Holding(Node("Viewport").Stretch().Holding(content));

    /// <summary>
    /// The index is the book's position counted from 0, so index 1 takes the second ordinal. The
    /// remainder keeps it within the array: index 4 takes the first again.
    /// </summary>
    private static SceneObject Book(ChaptersConfigData chapter, int index) =>
        Node(chapter.ID).Sized(230, 310).Holding(
            Picture("BookIcon", "UI/Title/Books/" + chapter.Sprite),
            Picture("BookIconLocked", "UI/Title/Books/locked").Holding(
                Label("HowToOpen", Theme.Note, "上一章过关<color=#FDD353>5</color>篇后开启").Sized(230, 32).At(y: -226)),
            Label("BookTitle", Title).Sized(180, 56).At(-2, -101),
            Label("Ordinal", Theme.Body with { Size = 22, LetterSpacing = 3 }, Ordinals[index % Ordinals.Length])
                .Sized(120, 34).At(y: -177),
            Glow().Stretch(left: -3, right: -1, top: -3, bottom: 1).Is(out var glow))
        .With(new Button { Highlight = glow }).With<ChapterItemBehavior>();

    /// <summary>
    /// Makes a new hidden picture at each call, so every book and card highlights its own.
    /// </summary>
    private static SceneObject Glow() => Picture("Glow", "UI/Title/card_lit").Hidden();
}
