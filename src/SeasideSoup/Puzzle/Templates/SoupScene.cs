/*
 * Assembles the roots of the puzzle scene: an event system, a canvas and a node with the
 * controller. The story page and status bar are built here, the other pages by their own
 * templates. Only the story page starts active on the canvas, and its text, tap cue and buttons
 * start hidden or at zero alpha, so code must reveal them.
 */
using static SeasideSoup.SoupWidgets;

namespace SeasideSoup;

/// <summary>The puzzle scene: four pages, the cover that they change behind, and the status bar over all.</summary>
public static class SoupScene
{
    private static readonly ButtonLook StaminaLook = new("UI/Soup/stamina", "UI/Soup/stamina_lit", Color.White);

    /// <summary>
    /// Order matters: later children draw over earlier ones, so BlackFade covers the four pages but
    /// leaves the status bar in view. A new page belongs before BlackFade.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        EventSystem(),
        UICanvas(
            StoryPage(),
            KeywordPageTemplate.Build().Hidden(),
            QuestionPageTemplate.Build().Hidden(),
            FinalPageTemplate.Build().Hidden(),
            Fill("BlackFade", Color.Black).Stretch().With<Blocker>().Hidden(),
            StatusBar().Hidden()),
        Node("SceneController").With<SoupSceneController>(),
    ];

    /// <summary>
    /// Title and Story share space: the title spans 19 to 89 vertically, inside the story's -180 to
    /// 192, so showing both at once would overlap them. Faded parts are active at zero alpha,
    /// whereas hidden ones must be switched on. The background takes no clicks until its button is
    /// made interactable.
    /// </summary>
    private static SceneObject StoryPage() =>
        View("StoryPage",
            Background("StroyBG").With(new Button { KeepsItsLook = true, Interactable = false }).Holding(TapCue("点击任意处返回").Hidden()),
            Shade("Story").Sized(1280, 720).At(y: -44).Faded().Holding(
                Label("Title", Theme.Heading with { Size = 46, LetterSpacing = 4 }).With<TextEffect>().Sized(800, 70).At(y: 54).Hidden(),
                Divider().At(y: 208).Faded(),
                Label("Story", Theme.Body with { Size = 31, MinSize = 24, LineHeight = 1.85f })
                    .With<TextEffect>().Sized(1000, 372).At(y: 6).Hidden()),

            // Skip has a place to itself, so that the second half of a double click on it meets no other button.
            Node("StoryNavigate").With<Group>().Sized(1280, 60).At(y: BarY).Hidden().Holding(
                Button("StoryRead", Theme.Plain, "朗读", "speaker", width: 148).At(x: -542),
                Button("StoryHide", Theme.Plain, "看图", "eye", width: 148).At(x: -380),
                Button("StoryKeyword", Theme.Primary, "提问", "magnifier").At(x: -112),
                Button("StoryQuestion", Theme.Primary, "回答", "pencil").At(x: 112),
                Button("StoryTruth", Theme.Plain, "真相", "key", width: 148).At(x: 380),
                Button("StorySkip", Theme.Plain, "跳过", "skip", width: 148).At(x: 542)));

    /// <summary>
    /// The y of -34 is half the height of 68, which puts the bar flush with the top edge; change
    /// them together. Level reuses the gauge's own picture in another color, so the two shapes
    /// match.
    /// </summary>
    private static SceneObject StatusBar() =>
        Fill("Status", Theme.Night.WithAlpha(0.94f)).Sized(1280, 68).At(Anchor.Top, y: -34).With<DialogStatuePanelBehavior>().Holding(
            Fill("Edge", Theme.Violet.WithAlpha(0.5f)).Sized(1280, 1.5f).At(Anchor.Bottom),
            Control("Sta", StaminaLook, new Button()).At(Anchor.Left, x: 170).Holding(
                Picture("Bottle", "UI/Sprites/0").Sized(54, 54).At(Anchor.Left, x: 30),
                Label("Value", RowText with { MinSize = 18 }).Sized(96, 40).At(Anchor.Left, x: 106),
                Picture("Gauge", "UI/Soup/gauge").Where<Picture>(track => track.Color = Theme.Night).At(Anchor.Left, x: 202).Holding(
                    Picture("Level", "UI/Soup/gauge").Where<Picture>(level => level.Color = Theme.Cyan)),
                Icon("Add", "plus", Theme.Gold).Sized(26, 26).At(Anchor.Right, x: -28)),
            Label("Caption", Theme.Note with { Size = 24, LetterSpacing = 3 }).Sized(480, 40).Hidden(),
            IconButton("Help", "help").At(Anchor.Right, x: -166),
            IconButton("Audio", "speaker").At(Anchor.Right, x: -106),
            IconButton("Option", "gear").At(Anchor.Right, x: -46));
}
