namespace SeasideSoup;

/// <summary>What covers the screen while something changes beneath.</summary>
public static class TransitionTemplates
{
    /// <summary>It belongs on a canvas, above all that it is to freeze.</summary>
    public static SceneObject SnapshotLayer() =>
        Node("TransitionLayer").Stretch().With(new Picture { Enabled = false }).Holding(
            Node("SnapshotCamera").With(new Camera { Sees = [Layers.Interface], Enabled = false }).As(out Camera camera))
        .With(new RenderTextureBehavior(camera));
}
