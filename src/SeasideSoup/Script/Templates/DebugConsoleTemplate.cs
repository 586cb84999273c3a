namespace SeasideSoup;

/// <summary>The developer console: a tab on the top edge of the screen, which opens into a field and a line for its answer.</summary>
public static class DebugConsoleTemplate
{
    /// <summary>It fits between the two ends of the puzzle scene's status bar.</summary>
    private const float Width = 620;

    private static readonly ButtonLook TabLook = new("UI/Script/console_tab", "UI/Script/console_tab_lit", Theme.Mist);
    private static readonly TextStyle AnswerText =
        Theme.Note with { Alignment = Anchor.Left, MinSize = 14, LineHeight = 1.1f, IsRich = false };

    public static SceneObject Build()
    {
        var console = Node("DebugConsole").With(new Canvas { Order = Theme.ConsoleOrder }).Holding(
            Control("Tab", TabLook, new Button()).Pivoted(Anchor.Top).At(Anchor.Top).As(out Button tab).Holding(
                Label("Text", Theme.Note with { Size = 15 }, "Lua").Stretch(bottom: 1)),
            Panel().Hidden().Is(out var panel).Holding(
                InputField("Code", "api.setsta(20)", Width - 88).At(Anchor.Top, -30, -42).As(out InputField field),
                IconButton("Fold", "close").At(Anchor.TopRight, -40, -42).As(out Button fold),
                Node("Answer").Stretch(left: 32, right: 24, top: 74, bottom: 6).With<Mask>().Holding(
                    Label("Result", AnswerText, "Enter runs a line of Lua. F12 folds this away.").Stretch().As(out Label result))))
        .With(new DebugConsoleBehavior(tab, fold, panel, field, result));

        // It lies over every dialog, whose arrow keys would otherwise wander onto it.
        foreach (var node in console.Subtree())
            node.Get<Selectable>()?.IsNavigable = false;
        return console;
    }

    /// <summary>A button only so that taps don't fall through it.</summary>
    private static SceneObject Panel() =>
        Picture("Panel", "UI/Script/console").Sized(Width, 116).Pivoted(Anchor.Top).At(Anchor.Top).With(new Button { KeepsItsLook = true });
}
