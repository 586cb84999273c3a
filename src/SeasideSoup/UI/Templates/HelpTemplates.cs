/*
 * Builds the puzzle and home help dialogs as trees of scene objects. Each public method gives its
 * words and picture names to Page, which lays the cards out in the common dialog frame and hands
 * two buttons to a HelpDialogBehavior. The cards' order matters: the layout fills three columns,
 * so the first three make the top row and the wide ones fall below.
 */
namespace SeasideSoup;

/// <summary>The two help pages: three cards in a row, and two wide ones under them.</summary>
public static class HelpTemplates
{
    private static readonly TextStyle CardTitle = Theme.Heading with { Size = 24, LetterSpacing = 1 };
    private static readonly TextStyle CardText = Theme.Body with { Size = 19, Alignment = Anchor.TopLeft };

    public static SceneObject PuzzleHelp() => Page("HelpDialog", "怎么玩海龟汤",
        Card("read", "一 · 读故事", "故事只讲了表面，总有哪里说不通。你要找出背后的真相。"),
        Card("ask", "二 · 提问", "选关键词，再选问题，每问花1个<sprite=0>。问对了会解锁新的关键词。"),
        Card("answer", "三 · 回答", "想明白了就去回答，交卷花3个<sprite=0>。全部答对才算过关。"),
        Currencies(),
        WideCard("keys", "操作", "鼠标点击即可游玩。弹出的窗口里，方向键选择，回车确认，Esc 关闭。问过的问题可以免费再看。"));

    public static SceneObject HomeHelp() => Page("TitleHelpDialog", "欢迎来到海边汤铺",
        Card("read", "挑战故事", "读一个说不通的故事，靠提问找出真相。一章过关5篇，开启下一章。"),
        Card("talk", "和店主聊天", "解开一章最后的两篇故事，店主也许会有话想对你说。"),
        Card("day-night", "白天与夜晚", "白天的故事温暖，夜晚的故事微凉。继续下去，天总会黑的。"),
        Currencies(),
        WideCard("keys", "操作", "点击、空格或回车：下一句\nA：自动　　Tab：跳过\n弹窗里：方向键选择，Esc 关闭"));

    private static SceneObject Currencies() =>
        WideCard("currency", "漂流瓶与拼图", "<sprite=0>用来提问和回答，每天补到20个。\n<sprite=1>用来换提示、答案和上锁的故事。\n过关、扭蛋和看广告都能得到。");

    /// <summary>
    /// The frame comes first, because building it fills in the window and both buttons that the
    /// behaviour is then given. The cross serves as the cancel button.
    /// </summary>
    private static SceneObject Page(string name, string title, params IEnumerable<SceneObject> cards) =>
        Dialog(name, (1180, 672), out var window,
            DialogTitle(title).At(Anchor.Top, y: -50),
            Node("Cards").With(new FlowLayout { Columns = 3, Spacing = new(14) }).At(y: 12).Holding(cards),
            Button("Yes", Theme.Primary, "知道了").At(Anchor.Bottom, y: 62).As(out Button ok),
            CloseCorner().As(out Button close))
        .With(new HelpDialogBehavior { windowRoot = window, yesButton = ok, cancelButton = close, firstSelectedObj = ok.Owner });

    /// <summary>
    /// The picture name is both the card's node name and its asset under UI/Help. Three cards of
    /// 358 and two gaps of 14 make 1102, inside the window's 1180.
    /// </summary>
    private static SceneObject Card(string picture, string title, string text) =>
        Picture(picture, Theme.Inset).Sized(358, 296).Holding(
            Picture("Picture", "UI/Help/" + picture).At(Anchor.Top, y: -99),
            Label("Title", CardTitle, title).Sized(320, 36).At(Anchor.Top, y: -208),
            Label("Text", CardText, text).Stretch(left: 16, right: 16, top: 230, bottom: 6));

    /// <summary>
    /// Two of these at 544 and one gap of 14 also make 1102, so both rows are equally wide.
    /// </summary>
    private static SceneObject WideCard(string picture, string title, string text) =>
        Picture(picture, Theme.Inset).Sized(544, 152).Holding(
            Picture("Picture", "UI/Help/" + picture).Sized(182, 110).At(Anchor.Left, x: 105),
            Label("Title", CardTitle with { Alignment = Anchor.Left }, title).Stretch(left: 210, top: 14, bottom: 102),
            Label("Text", CardText, text).Stretch(left: 210, right: 16, top: 54, bottom: 8));
}
