using Vantrel;

namespace SeasideSoup;

/// <summary>What a scene needs for a conversation: the stage, and over it the say dialog and the choice list.</summary>
public static partial class StoryTemplates
{
    private const float RowHeight = 44;

    private static readonly TextStyle LineText = Theme.Body with { Alignment = Anchor.TopLeft, MinSize = 22, LineHeight = 1.36f };
    private static readonly TextStyle NameText = Theme.ButtonText with { LetterSpacing = 3 };
    private static readonly TextStyle ModeText = Theme.Note with { Size = 19, Wraps = false };
    private static readonly TextStyle RowText = Theme.ButtonText with { Size = 27, OutlineWidth = 1.5f, OutlineColor = Theme.Night };
    private static readonly ButtonLook ModeLook = new("UI/Story/mode_off", "UI/Story/mode_lit", Theme.Mist);

    /// <summary>Hidden until it is shown. While it is, a tap anywhere asks for the next line.</summary>
    public static SceneObject SayDialog() =>
        Node("SayDialog").Stretch().Hidden().With<Group>().Holding(
            Node("ClickArea").Stretch().With(new Button { KeepsItsLook = true }).As(out Button clickArea),
            Node("Portrait").At(Anchor.BottomLeft, 220, 420),
            Picture("Box", "UI/Story/say_box").Pivoted(Anchor.Bottom).At(Anchor.Bottom, y: 6).Holding(
                Label("Line", LineText).Sized(846, 116).At(-34, -8).With<TextEffect>().As(out Label line).Holding(
                    Picture("Next", "UI/Story/next_mark").At(Anchor.TopLeft).Hidden().Is(out var next)),
                Picture("NamePlate", "UI/Story/name_plate").At(Anchor.TopLeft, 140, -4).Hidden().As(out Picture plate).Holding(
                    Picture("Rim", "UI/Story/name_rim"),
                    Label("Name", NameText).Stretch(left: 30, right: 30, bottom: 2).As(out Label name)),
                Mode("Auto", "自动").At(Anchor.Right, -76, 23).As(out Toggle auto),
                Mode("Skip", "跳过").At(Anchor.Right, -76, -21).As(out Toggle skip)),
            Row("Status", 8, IconButton("Option", "gear"), IconButton("Help", "help"), IconButton("Sound", "speaker"))
                .At(Anchor.TopRight, -106, -46).With<TitleStatuePanelBehavior>())
        .With(new Writer(line))
        .With(new NextLineMark(next))
        .With(new MainSayDialogBehavior(plate, name) { clickArea = clickArea, autoToggle = auto, skipToggle = skip });

    /// <summary>The rows pile up from the say box, and four of them reach the host's chin.</summary>
    public static SceneObject ChoiceList() =>
        Node("ChoiceList").At(Anchor.Bottom, y: 188).Hidden().With<Group>()
            .With(new FlowLayout { Columns = 1, Spacing = new(5), Alignment = Anchor.Bottom })
            .With<DialogSelectionBehavior>();

    /// <summary>The shade keeps the grey words of an answer already taken readable over the host's white apron.</summary>
    public static SceneObject SelectionItem() =>
        Node("SelectionItem").Sized(1000, RowHeight).With<Group>().Holding(
            Node("Entity").Sized(1440, RowHeight).Holding(
                Picture("Shade", "UI/Story/choice_shade").Stretch(),
                Picture("BG", "UI/Story/choice_band").Stretch(),
                Picture("Glow", "UI/Story/choice_lit").Stretch().Hidden().Is(out var glow),
                Label("Text", RowText).Sized(900, RowHeight).With(new TextEffect { Repeats = true }),
                Icon("Check", "check", Theme.Mist).Sized(24, 24),
                Picture("ArrowLeft", "UI/Story/choice_star"),
                Picture("ArrowRight", "UI/Story/choice_star")))
        .With(new Button { Highlight = glow })
        .With<SelectionItemBehavior>();

    private static SceneObject Mode(string name, string text)
    {
        var lit = Picture("On", "UI/Story/mode_on").Hidden().Holding(Words(Theme.Cocoa));
        return Control(name, ModeLook, new Toggle { Mark = lit }).Holding(Words(ModeLook.Ink), lit);

        SceneObject Words(Color ink) => Label("Text", ModeText with { Color = ink }, text).Stretch(left: 28, right: 10, bottom: 1);
    }
}
