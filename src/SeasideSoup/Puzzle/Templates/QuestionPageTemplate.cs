/*
 * Builds the question page as a tree of named objects, with no logic of its own. The question pane
 * and navigation bar start visible, while the sheet for handing in answers starts hidden within
 * the same page. The list starts empty; OptionRow makes a single row separately, with its own
 * behavior.
 */
using static SeasideSoup.SoupWidgets;

namespace SeasideSoup;

/// <summary>The page of the story's own questions, and the last look at the picks before they are handed in.</summary>
public static class QuestionPageTemplate
{
    /// <summary>
    /// Shifts the sheet, its heading and both buttons right together, to leave room for the figure
    /// at -420: the 740-wide sheet runs from -180 to 560.
    /// </summary>
    private const float SheetX = 190;

    public static SceneObject Build() =>
        View("QuestionPage",
            Background("QuestionBG", SoupLayout.Afternoon),
            View("Question",
                Pane(),
                Label("Number", Theme.Note with { Color = Theme.Gold }).Sized(400, 32).At(y: 252),
                Label("QuestionDesc", Prompt).Sized(PaneRoom, 60).At(y: SoupLayout.HeadingY),
                Divider().At(y: 156),
                ListArea("Questions", "QuestionList", gap: 9).Sized(PaneRoom, 380).At(y: -58)),
            Confirmation().Hidden(),
            NavigationBar("QuestionNavigate",
                Button("QuestionPrev", Theme.Plain, "上一题", "back", width: 176),
                Button("QuestionStory", Theme.Plain, "故事", "book", width: 176)));

    public static SceneObject OptionRow() =>
        Control("QuestionItemPrefab", ListRow, new Button()).Sized(SoupLayout.OptionWidth, 66).With<QuestionItemBehavior>().Holding(
            Label("Text", RowText).Stretch(left: 24, right: 24, bottom: 4));

    /// <summary>
    /// The buttons sit 112 to either side of SheetX, at 78 and 302. The price of 3 is literal text
    /// here, so it does not follow a change made elsewhere.
    /// </summary>
    private static SceneObject Confirmation() =>
        View("QuestionYesNO",
            Detective(scale: 1.9f).At(Anchor.Bottom, x: -420),
            Panel("Sheet", 740, 496).At(SheetX, 6).Holding(
                Picture("Inset", Theme.Inset).Sized(660, 316).At(y: -6),
                Label("Picks", Theme.Body with { MinSize = 22, LineHeight = 1.75f }).Sized(620, 300).At(y: -6),
                Label("Cost", Theme.Note with { Size = 22 }, "交卷消耗<color=#FDD353>3</color>个<sprite=0>，全部答对才算过关")
                    .Sized(620, 36).At(y: -196)),
            Label("QuestionFinalDesc", Theme.Heading, "这就是你推理出的真相吗？").Sized(620, 56).At(SheetX, 198),
            Button("QuestionNo", Theme.Plain, "再想想", "back").At(SheetX - 112, BarY),
            Button("QuestionYes", Theme.Primary, "交卷", "check").At(SheetX + 112, BarY));
}
