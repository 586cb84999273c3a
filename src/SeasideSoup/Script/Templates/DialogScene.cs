namespace SeasideSoup;

/// <summary>The scene in which a story script plays. No flow of the game leads here; <c>--scene Dialog</c> does.</summary>
public static class DialogScene
{
    private const float RowWidth = 600;

    private static readonly ButtonLook RowLook = new("UI/Script/branch_row", "UI/Script/branch_row_lit", Color.Black);

    public static SceneObject[] Build() =>
    [
        EventSystem(),
        UICanvas(
            StoryTemplates.Stage(),

            // Showing brings it to the front of its siblings, which the menu and the transitions must not be.
            Node("Lines").Stretch().Holding(StoryTemplates.SayDialog().As(out MainSayDialogBehavior sayDialog)),
            BranchMenu().As(out BranchMenuDialog menu),
            TransitionTemplates.SnapshotLayer()),
        Node("Interpreter").With<KWInterpreter>().As(out KWInterpreter interpreter),
        Node("SceneController").With(new DialogSceneController(interpreter, sayDialog, menu)),
    ];

    public static SceneObject BranchRow() =>
        Control("MainMenuItem", RowLook, new Button()).Sized(RowWidth, 60).As(out Button button).Holding(
            Label("Text", Theme.ButtonText).Stretch(left: 64, right: 64, bottom: 4).As(out Label text),
            Icon("Read", "check", Color.Grey(0.5f)).Sized(26, 26).At(Anchor.Right, -40, 2).Is(out var readMark))
        .With(new BranchMenuItemBehavior(button, text, readMark));

    /// <summary>The rows pile up from the countdown, which lies just above the say box.</summary>
    private static SceneObject BranchMenu() =>
        Fill("BranchMenu", Theme.Night.WithAlpha(0.25f)).Stretch().Hidden().With<Blocker>().Holding(
            Node("Rows").At(Anchor.Bottom, y: 236).Is(out var rows)
                .With(new FlowLayout { Columns = 1, Spacing = new(12), Alignment = Anchor.Bottom }),
            Countdown().At(Anchor.Bottom, y: 210).Hidden().As(out Slider countdown))
        .With(new BranchMenuDialog(rows, countdown));

    private static SceneObject Countdown() =>
        Picture("Countdown", "UI/Widgets/slider_groove").Sized(RowWidth - 60, 20).Holding(
            Picture("Track", "UI/Widgets/slider_fill").Stretch(4, 4, 4, 4).As(out Picture fill))
        .With(new Slider(fill) { Interactable = false, KeepsItsLook = true });
}
