namespace SeasideSoup;

/// <summary>What covers the screen while something changes beneath.</summary>
public static class TransitionTemplates
{
    /// <summary>It belongs on a canvas, above all that it is to freeze.</summary>
    public static SceneObject SnapshotLayer() =>
        Node("TransitionLayer").Stretch().With(new Picture { Enabled = false }).Holding(
            Node("SnapshotCamera").With(new Camera { Sees = [Layers.Interface], Enabled = false }).As(out Camera camera))
        .With(new RenderTextureBehavior(camera));

    public static SceneObject Solid() =>
        Node("SolidScreenTransition").Stretch().Holding(Fill("Block", Color.Clear).Stretch().As(out Picture block))
        .With(new SolidScreenTransitionBehavior(block));

    public static SceneObject Shutter() =>
        Node("ShutterScreenTransition").Stretch().Holding(
            ShutterPanel("Up", 0).Is(out var up),
            ShutterPanel("Down", 180).Is(out var down),
            ShutterPanel("Right", -90).Is(out var right),
            ShutterPanel("Left", 90).Is(out var left))
        .With(new ShutterScreenTransitionBehavior(up, down, right, left));

    /// <summary>Hinged at the middle of its closing edge, and large enough to reach the screen's corners however it is turned.</summary>
    private static SceneObject ShutterPanel(string name, float degrees) =>
        Node(name).Hidden().Holding(Picture("Leaf", "UI/Loading/shutter").Pivoted(Anchor.Bottom).Turned(degrees));
}
