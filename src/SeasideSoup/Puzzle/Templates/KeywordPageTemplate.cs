/*
 * Builds the page for questioning the host, and the row that stands for one keyword in its lists.
 * The lists, the confirmation and the answer are separate views over one shared pane. The lists
 * are the view on show at the start, and the other two begin hidden. The navigation bar belongs to
 * the page, not to a view, so it has to be shown or hidden on its own.
 */
using static SeasideSoup.SoupWidgets;

namespace SeasideSoup;

/// <summary>The page where the host is questioned: the lists, the confirmation and the answer, one at a time.</summary>
public static class KeywordPageTemplate
{
    /// <summary>The lines that announce a keyword bring a size of their own, too small for such news.</summary>
    private const float RemarkScale = 1.15f;

    private static readonly TextStyle Aside = Theme.Note with { Size = 26 };

    public static SceneObject Build() =>
        View("KeywordPage",
            Background("KeywordBG", SoupLayout.Afternoon),
            Pane(),
            Lists(),
            Confirmation().Hidden(),
            Answer().Hidden(),
            NavigationBar("KeywordNavigate",
                Button("KeywordPrev", Theme.Plain, "返回", "back", width: 176),
                Button("KeywordStory", Theme.Primary, "故事", "book", width: 176)));

    /// <summary>
    /// Mark and Dot share one spot at the left. They are 32 wide and centred on 36, so they end at
    /// 52, and the text starts clear of them at 66.
    /// </summary>
    public static SceneObject KeywordRow() =>
        Control("KeywordItemPrefab", ListRow, new Button()).Sized(400, 68).With<KeywordItemBehavior>().Holding(
            Picture("Mark").Sized(32, 32).At(Anchor.Left, 36, 2),
            Picture("Dot").Sized(32, 32).At(Anchor.Left, 36, 2),
            Label("Text", RowText with { Alignment = Anchor.Left }).Stretch(left: 66, right: 60, bottom: 4),
            Picture("Good", "UI/Soup/good_mark").At(Anchor.Right, -36, 2));

    /// <summary>
    /// Advice and Legend share the place at y -228, so showing one calls for hiding the other. The
    /// legend's entries add up to 510, and with four gaps of 22 the row is 598 wide.
    /// </summary>
    private static SceneObject Lists() =>
        View("Keyword",
            Label("KeywordDesc", Prompt).Sized(PaneRoom, 76).At(y: SoupLayout.HeadingY),
            Divider().At(y: 152),
            ListArea("Keywords", "KeywordList", gap: 12).Sized(820, 310).At(y: -32),
            Label("Advice", Theme.Note, "问对问题会解锁新的关键词。想明白了，就回到故事去回答。").Sized(900, 32).At(y: -228),
            Row("Legend", 22,
                LegendEntry("unasked_mark", "未问（每问1个<sprite=0>）", width: 226),
                LegendEntry("SoupAtlas/keyword_yes_icon", "是", width: 56),
                LegendEntry("SoupAtlas/keyword_no_icon", "否", width: 56),
                LegendEntry("SoupAtlas/keyword_unrelated_icon", "无关", width: 76),
                LegendEntry("good_mark", "好问题", width: 96)).At(y: -228));

    /// <summary>
    /// The text does not wrap and starts at 30, so the width given must cover 30 plus the text. A
    /// width of 56 leaves 26 for a single character.
    /// </summary>
    private static SceneObject LegendEntry(string mark, string meaning, float width) =>
        Node("Entry").Sized(width, 32).Holding(
            Picture("Mark", "UI/Soup/" + mark).Scaled(0.75f).At(Anchor.Left, x: 12),
            Label("Meaning", Theme.Note with { Alignment = Anchor.Left, Wraps = false }, meaning).Stretch(left: 30));

    /// <summary>
    /// The card is 16 wider than PaneRoom and the question 48 narrower, which leaves a margin of 32
    /// on each side. The texts share one node, apart from the two buttons.
    /// </summary>
    private static SceneObject Confirmation() =>
        View("KeywordYesNO",
            Node("KeywordYesNoDesc").Holding(
                Label("KeywordYesNoDesc1", Aside, "你想问的是").Sized(600, 40).At(y: 112),
                Panel("Card", PaneRoom + 16, 140).At(y: -3),
                Label("KeywordYesNoDesc2", Prompt with { Size = 42 }).Sized(PaneRoom - 48, 70),
                Label("KeywordYesNoDesc3", Aside, "要这样问吗？").Sized(600, 40).At(y: -112),
                Label("KeywordYesNoStaCostDesc", Theme.Note with { Size = 22 }, "提问消耗<color=#FDD353>1</color>个<sprite=0>")
                    .Sized(600, 36).At(y: -156)),
            Button("KeywordNo", Theme.Plain, "再想想", "back").At(-112, -178),
            Button("KeywordYes", Theme.Primary, "就问这个", "check").At(112, -178));

    /// <summary>
    /// The remark is enlarged by scale because a size written in its text would override the
    /// style's. Its width is divided by the same 1.15, so on screen it fills PaneRoom again, while
    /// its height of 200 becomes 230. The click area comes last and covers the whole view, so once
    /// shown it catches a tap anywhere.
    /// </summary>
    private static SceneObject Answer() =>
        View("KeywordResult",
            Picture("Halo", "UI/Soup/halo"),
            Label("KeywordCheckDesc", Prompt with { Wraps = true }).Sized(PaneRoom, 150).At(y: 180),
            Label("KeywordResultDesc", Prompt with { Size = 112, MinSize = 48 }).Sized(720, 170),

            Label("KeywordCheckOptDesc", Theme.Body with { Size = 26, MinSize = 22, LineHeight = 1.7f })
                .Sized(PaneRoom / RemarkScale, 200).Scaled(RemarkScale),
            Stamp().Hidden(),
            Node("KeywordResultClickArea").Stretch().With(new SynchornButton { KeepsItsLook = true }).Hidden().Holding(TapCue("点击任意处继续")));

    /// <summary>
    /// The mask cuts off whatever reaches beyond StampSize, so the lines and text can move in from
    /// outside without showing there.
    /// </summary>
    private static SceneObject Stamp() =>
        Node("KeywordGood").Sized(SoupLayout.StampSize.X, SoupLayout.StampSize.Y).With<Mask>().With<KeywordGoodBehavior>().Holding(
            Picture("Ground", "UI/Soup/stamp_ground"),
            Picture("Line1", "UI/Soup/stamp_line1").Sized(290, 18).At(y: -38),
            Picture("Line2", "UI/Soup/stamp_line2").Sized(260, 16).At(y: -50),
            Label("Text", Theme.Heading with { Size = 62, LetterSpacing = 10 }, "好问题")
                .With(new TextEffect { Duration = 0.5f }).Sized(320, 90).At(y: 8));
}
