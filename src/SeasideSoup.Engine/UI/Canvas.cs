namespace SeasideSoup.Engine.UI;

/// <summary>Makes a top-level object the root of an interface that fills the screen, measured in design pixels.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order lie on top.</summary>
    public int Order { get; init; }

    /// <summary>A picture over the whole canvas. While it is wholly opaque and pictures are being made, nothing behind it is drawn.</summary>
    public Picture? Cover { get; set; }

    internal bool HidesWhatIsBehind => IsLive && Cover is { IsLive: true, Color.A: >= 1 };

    /// <summary>Where the middle of an interface object is on screen, in design pixels from the centre.</summary>
    public static Vector2 PointOf(SceneObject node) => Vector2.Transform(node.Rect.Center, node.LocalToWorld) * Layers.PixelsPerUnit;

    /// <summary>A point on screen in an interface object's own space.</summary>
    public static Vector2 ToLocal(SceneObject node, Vector2 point) => node.ToLocal(point / Layers.PixelsPerUnit);

    protected override void OnWake()
    {
        Owner.Layer = Layers.Interface;
        Owner.Size = Display.DesignSize;
        Owner.Scale = new(1 / Layers.PixelsPerUnit);
    }

    protected override void OnEnable()
    {
        var canvases = App.Renderer.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => App.Renderer.Canvases.Remove(this);
}
