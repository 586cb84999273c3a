using Vantrel;

namespace SeasideSoup;

/// <summary>What a scene needs for a conversation: the stage, and over it the say dialog and the choice list.</summary>
public static partial class StoryTemplates
{
    private const float RowHeight = 44, PlateWidth = 720;

    private static readonly TextStyle LineText = Theme.Body with { Alignment = Anchor.TopLeft, MinSize = 22, LineHeight = 1.36f };
    private static readonly TextStyle NameText = Theme.ButtonText with { LetterSpacing = 3 };
    private static readonly TextStyle ModeText = Theme.Note with { Size = 19, Wraps = false };
    private static readonly ButtonLook ModeLook = new("UI/Story/mode_off", "UI/Story/mode_lit", Theme.Mist);

    /// <summary>Pure red is too dark to read on a row.</summary>
    private static readonly TextStyle RowText =
        Theme.ButtonText with { Size = 27, Palette = new Dictionary<string, Color> { ["red"] = Color.Hex(0xFF5A5A) } };

    /// <summary>Hidden until it is shown. While it is, a tap anywhere asks for the next line.</summary>
    public static SceneObject SayDialog() =>
        Node("SayDialog").Stretch().Hidden().With<Group>().Holding(
            Node("ClickArea").Stretch().With(new Button { KeepsItsLook = true }).As(out Button clickArea),
            Node("Portrait").At(Anchor.BottomLeft, 220, 420),
            Picture("Box", "UI/Story/say_box").Pivoted(Anchor.Bottom).At(Anchor.Bottom, y: 6).Holding(
                Label("Line", LineText).Sized(846, 116).At(-44, -8).With<TextEffect>().As(out Label line).Holding(
                    Picture("Next", "UI/Story/next_mark").At(Anchor.TopLeft).Hidden().Is(out var next)),
                Picture("NamePlate", "UI/Story/name_plate").At(Anchor.TopLeft, 140, -4).Hidden().As(out Picture plate).Holding(
                    Picture("Rim", "UI/Story/name_rim"),
                    Label("Name", NameText).Stretch(left: 30, right: 30, bottom: 2).As(out Label name)),
                Mode("Auto", "自动").At(Anchor.Right, -76, 23).As(out Toggle auto),
                Mode("Skip", "跳过").At(Anchor.Right, -76, -21).As(out Toggle skip)),
            Row("Status", 8, IconButton("Help", "help"), IconButton("Sound", "speaker"), IconButton("Option", "gear"))
                .At(Anchor.TopRight, -106, -46).With<TitleStatuePanelBehavior>())
        .With(new Writer(line))
        .With(new NextLineMark(next))
        .With(new MainSayDialogBehavior(plate, name) { clickArea = clickArea, autoToggle = auto, skipToggle = skip });

    /// <summary>The rows pile up from the say box, and four of them reach the host's chin.</summary>
    public static SceneObject ChoiceList() =>
        Node("ChoiceList").At(Anchor.Bottom, y: 194).Hidden().With<Group>()
            .With(new FlowLayout { Columns = 1, Spacing = new(8), Alignment = Anchor.Bottom })
            .With<DialogSelectionBehavior>();

    /// <summary>The body is wider than the screen. Only its middle half is drawn: a plate for the words, over its shadow.</summary>
    public static SceneObject SelectionItem() =>
        Node("SelectionItem").Sized(PlateWidth, RowHeight).With<Group>().Holding(
            Node("Entity").Sized(2 * PlateWidth, RowHeight).Holding(
                Picture("BG", "UI/Story/choice_shadow").Stretch(top: 3, bottom: -3),
                Picture("Plate", Theme.Plate).OnMiddleHalf(),
                Picture("Glow", "UI/Story/choice_lit").OnMiddleHalf().Hidden().Is(out var glow),
                Label("Text", RowText).Sized(PlateWidth - 120, RowHeight).At(y: 1).With(new TextEffect { Repeats = true }),
                Icon("Check", "check", Theme.Mist).Sized(24, 24),
                Picture("ArrowLeft", "UI/Story/choice_star"),
                Picture("ArrowRight", "UI/Story/choice_star")))
        .With(new Button { Highlight = glow })
        .With<SelectionItemBehavior>();

    private static SceneObject OnMiddleHalf(this SceneObject self)
    {
        self.Stretch();
        (self.AnchorMin, self.AnchorMax) = (new(0.25f, 0), new(0.75f, 1));
        return self;
    }

    private static SceneObject Mode(string name, string text)
    {
        var lit = Picture("On", "UI/Story/mode_on").Hidden().Holding(Words(Theme.Cocoa));
        return Control(name, ModeLook, new Toggle { Mark = lit }).Holding(Words(ModeLook.Ink), lit);

        SceneObject Words(Color ink) => Label("Text", ModeText with { Color = ink }, text).Stretch(left: 28, right: 10, bottom: 1);
    }
}
