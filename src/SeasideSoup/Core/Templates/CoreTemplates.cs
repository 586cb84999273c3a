/*
 * Builds the object that carries GlobalBehavior and the black loading cover, as a new tree on each
 * call.
 */
namespace SeasideSoup;

/// <summary>The two objects that outlive every scene.</summary>
public static class CoreTemplates
{
    public static SceneObject GlobalController() =>
        Node("GlobalController").With(new GlobalBehavior { DebugConsolePrefab = App.Assets.LoadTemplate("Prefabs/DebugConsole") });

    /// <summary>
    /// Arguments run from left to right, so the out variables are filled while the children are
    /// built, before LoadingAnim and LoadingCanvasBehavior take them; keep those two after the
    /// nodes they use.
    /// </summary>
    public static SceneObject LoadingCanvas() =>
        Node("LoadingCanvas").With(new Canvas { Order = Theme.CoverOrder }).With<Blocker>().Holding(
            Fill("Solid", Color.Black).Stretch().As(out Picture solid),
            Node("Indicator").Hidden().Is(out var indicator).Holding(
                Picture("Pot", "UI/Loading/pot").At(y: 40),
                Picture("Left", "UI/Loading/hand-left").At(-112, 22).Is(out var left),
                Picture("Right", "UI/Loading/hand-right").At(112, 22).Is(out var right),
                Label("Info", Theme.Body).Sized(160, 44).At(-18, -66).As(out Label info),
                Dot(0).Is(out var dot0),
                Dot(1).Is(out var dot1),
                Dot(2).Is(out var dot2))
            .With(new LoadingAnim(dot0, dot1, dot2, left, right) { handDist = 36 }),
            Node("UIRoot").Stretch().Is(out var uiRoot))
        .With(new LoadingCanvasBehavior(indicator, info, uiRoot, solid));

    /// <summary>
    /// Dots 0, 1 and 2 stand at x 64, 76 and 88, level with the Info label.
    /// </summary>
    private static SceneObject Dot(int index) =>
        Node($"Dot{index}").With(new Label(Theme.Body, ".")).Sized(20, 44).At(64 + 12 * index, -66);
}
