using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>What an object inherits from its ancestors while the tree is drawn.</summary>
internal struct DrawState(SKCanvas canvas, Matrix3x2 projection)
{
    public readonly SKCanvas Canvas = canvas;

    /// <summary>From the object's own space to the target's pixels.</summary>
    public Matrix3x2 Matrix = projection;

    public Rect Rect;

    public string Layer = Layers.World;

    public Color Tint = Color.White;

    /// <summary>The object's <see cref="SortingGroup.Rank"/>, and the one rank that this walk of the tree draws.</summary>
    public long Rank, RankToDraw;

    /// <summary>Whether every shape is drawn in the flat colour <see cref="Tint"/>, as for a shadow.</summary>
    public bool IsSilhouette;

    /// <summary>The length of a design pixel in the object's own space.</summary>
    public readonly float Unit => Layer == Layers.Interface ? 1 : 1 / Layers.PixelsPerUnit;

    /// <summary>The rectangle as a graphic draws it: design pixels from the pivot, y pointing down.</summary>
    public readonly SKRect Area => new(Rect.Min.X / Unit, -Rect.Max.Y / Unit, Rect.Max.X / Unit, -Rect.Min.Y / Unit);

    /// <summary>Target pixels to a design pixel.</summary>
    public readonly float PixelScale => Unit * Math.Max(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));

    /// <summary>The shared paint, set up to draw a picture of this colour.</summary>
    public readonly SKPaint PaintFor(Color color) =>
        IsSilhouette ? App.Renderer.Brushes.Flooding(Shade(color)) : App.Renderer.Brushes.Tinting(Shade(color));

    /// <summary>What becomes of a graphic's own colour here.</summary>
    public readonly Color Shade(Color color) => IsSilhouette ? Tint.WithAlpha(Tint.A * color.A) : Tint * color;
}

/// <summary>A component that changes how its object and everything below it are drawn.</summary>
internal interface ISubtreeStyle
{
    void Apply(ref DrawState state);
}
