/*
 * Strokes its stored points with a brush borrowed from the renderer, coloured by the material's
 * shader, and routes changes of width or points through Change.
 */
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A round-ended stroke through points of its object's space. It replaces what it covers, so a transparent one erases.</summary>
public sealed class Line(Material material) : Graphic
{
    private SKPoint[] points = [];

    public Material Material => material;

    public float Width { get; set => Change(ref field, value); } = 1;

    public int PointCount => points.Length;

    public void SetPoints(IEnumerable<Vector2> positions) => Change(ref points, [.. positions.Select(p => new SKPoint(p.X, p.Y))]);

    private protected override void Draw(in DrawState state)
    {
        using var shader = material.CreateShader(0, null, state.Area.Size, state.PixelScale);
        var paint = App.Renderer.Brushes.Outlining(state.Shade(Color), Width / 2);
        (paint.Shader, paint.BlendMode) = (shader, SKBlendMode.Src);
        // Points have y up and the canvas y down, hence the negative y scale.
        state.Canvas.Scale(1 / state.Unit, -1 / state.Unit);
        // A lone point has no segment for Polygon to stroke, so Points draws it as a dot.
        state.Canvas.DrawPoints(points.Length == 1 ? SKPointMode.Points : SKPointMode.Polygon, points, paint);
        // The brush outlives this call but the shader does not.
        paint.Shader = null;
    }
}
