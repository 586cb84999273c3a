/*
 * Builds the node trees of the collection scene, the picture viewer and the dialog of facts. In
 * both viewers the children are built first and hand their controls out through As, and the
 * behavior attached last reads those variables, so the With call has to stay at the end of the
 * chain.
 */
namespace SeasideSoup;

/// <summary>The collection scene and its two viewers.</summary>
public static class CollectionTemplates
{
    /// <summary>
    /// Returns three root nodes: the event system, the canvas and the controller's node. The
    /// controller is given no references to the buttons here.
    /// </summary>
    public static SceneObject[] Scene() =>
    [
        EventSystem(),
        UICanvas(
            Backdrop("BG/Attic", brightness: 0.55f),
            Label("Title", Theme.Banner, "汤铺的收藏").Sized(600, 64).At(Anchor.Top, y: -66),
            Picture("Screen", "BG/Pier").Sized(800, 400).At(-150, -20).Holding(
                Picture("Frame", "UI/Widgets/frame").Stretch(-14, -14, -14, -14)),
            Column("Cmds", 24,
                Button("Titbits", Theme.Primary, "小花絮", "bulb", width: 240),
                Button("ExtraSoup", Theme.Plain, "番外汤", "book", width: 240),
                Button("Workshop", Theme.Plain, "煮汤工坊", "pencil", width: 240)).At(440, -20),
            Button("Return", Theme.Plain, "回汤铺", "home").At(Anchor.Bottom, y: 64)),
        Node("SceneController").With<CollectionSceneController>(),
    ];

    /// <summary>
    /// Image starts without a picture and is passed to CGDetailDialog. The corner button is the
    /// only control, so it serves both for cancelling and as the first selection.
    /// </summary>
    public static SceneObject PictureViewer() =>
        Fill("CGDetailDialog", Color.Black).Stretch().With<Group>().With<Blocker>().Holding(
            Picture("Image").Sized(1440, 720).As(out Picture image),
            CloseCorner().At(Anchor.TopRight, -48, -48).As(out Button close))
        .With(new CGDetailDialog(image) { cancelButton = close, firstSelectedObj = close.Owner });

    public static SceneObject Titbits() =>
        Dialog("TitbitsDialog", (820, 540), out var window,
            DialogTitle("小花絮"),
            Column("Facts", 14,
                Fact("UI/Title/ChapterSelection/yellow_icon", "小黄烤点心从来不看钟。她说闻得出来，\n只是偶尔闻到的是焦味。"),
                Fact("UI/Title/ChapterSelection/blue_icon", "小蓝的小本子里夹着一页琴谱。\n她坚持说，那只是书签。"),
                Fact("UI/AppIcon", "汤铺的锅盖长得像龟壳，汤里却没有海龟。\n没有任何一只海龟在煮汤时受伤。")).At(y: -26),
            CloseCorner().As(out Button close))
        .With(new TitbitsDialogBehavior { windowRoot = window, closeButton = close, firstSelectedObj = close.Owner });

    /// <summary>
    /// The text starts at 126 to clear the 84-wide picture placed at 62; a larger picture needs a
    /// larger left margin.
    /// </summary>
    private static SceneObject Fact(string picture, string text) =>
        Picture("Fact", Theme.Inset).Sized(700, 112).Holding(
            Picture("Picture", picture).Sized(84, 84).At(Anchor.Left, 62),
            Label("Text", Theme.Body with { Size = 26, MinSize = 22, Alignment = Anchor.Left }, text).Stretch(left: 126, right: 20));
}
