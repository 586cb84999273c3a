using SkiaSharp;

namespace SeasideSoup.Engine.UI;

/// <summary>The edge from which a partly filled <see cref="Picture"/> grows.</summary>
public enum FillFrom { Left, Middle }

/// <summary>
/// A texture stretched over the object's rectangle, or without one a plain colour. A sprite with a border keeps its edges.
/// </summary>
public class Picture : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>The share of it that is shown.</summary>
    public float Fill { get; set => Change(ref field, value); } = 1;

    public FillFrom FillFrom { get; init; }

    /// <summary>Draws nothing, not a plain colour, while it has no texture.</summary>
    public bool NeedsTexture { get; init; }

    /// <summary>
    /// Says that it is wholly opaque within the edges that a sliced sprite keeps. While it is shown in the interface, unfaded, the world
    /// behind that part is not drawn.
    /// </summary>
    public bool IsOpaque { get; init; }

    /// <summary>The whole pixels of a target that it covers, under the projection to them; empty where that is not certain.</summary>
    internal SKRectI Covered(Matrix3x2 projection)
    {
        // A sprite whose first pixels are still being made is not drawn at all.
        if (!IsLive || !Owner.IsInterface || Fill < 1 || Material is not null || Texture is null && NeedsTexture
            || Texture is not (null or Sprite { HasPixels: true }))
            return SKRectI.Empty;

        var state = new DrawState(null!, projection);
        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node != Owner && node.Get<Mask>() is { IsLive: true })
                return SKRectI.Empty;
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is ISubtreeStyle style and Component { IsLive: true })
                    style.Apply(ref state);
            }
        }

        var matrix = Owner.LocalToWorld * projection;
        if (state.Shade(Color).A < 1 || matrix.M12 != 0 || matrix.M21 != 0)
            return SKRectI.Empty;

        var edges = (Texture as Sprite)?.Border ?? Vector2.Zero;
        var (inner, outer) = (Owner.Rect.Min + edges, Owner.Rect.Max - edges);
        if (inner.X >= outer.X || inner.Y >= outer.Y)
            return SKRectI.Empty;

        var (corner, opposite) = (Vector2.Transform(inner, matrix), Vector2.Transform(outer, matrix));
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        return new SKRectI((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
    }

    protected override void OnEnable()
    {
        if (IsOpaque)
            App.Renderer.Opaque.Add(this);
    }

    protected override void OnDisable() => App.Renderer.Opaque.Remove(this);

    private protected override void Draw(in DrawState state)
    {
        var (canvas, area) = (state.Canvas, state.Area);
        if (area.Width <= 0 || area.Height <= 0 || Texture is null && NeedsTexture)
            return;

        if (Fill < 1)
            canvas.ClipRect(FilledPart(area));

        if (Material?.CreateShading(0, Texture, area.Size, state.PixelScale) is { IsNothing: false } shading)
            DrawShaded(state, shading);
        else if (Texture is null)
            canvas.DrawRect(area, App.Renderer.Brushes.Filling(state.Shade(Color)));
        else if (Texture is Sprite { Border: { } border })
            DrawSliced(state, Texture, border);
        else
            Texture.Draw(canvas, area, state.PixelScale, state.PaintFor(Color));
    }

    private SKRect FilledPart(SKRect area)
    {
        float hidden = 1 - Math.Max(Fill, 0);
        return FillFrom switch
        {
            FillFrom.Left => area with { Right = area.Right - area.Width * hidden },
            _ => SKRect.Inflate(area, -area.Width * hidden / 2, 0),
        };
    }

    private void DrawShaded(in DrawState state, Shading shading)
    {
        using (shading)
        {
            state.Canvas.Translate(state.Area.Location);
            state.Canvas.DrawRect(SKRect.Create(state.Area.Size), shading.PutOn(state.PaintFor(Color)));
        }
    }

    private void DrawSliced(in DrawState state, Texture texture, Vector2 border)
    {
        if (texture.ImageAt(state.PixelScale) is not { } image)
            return;

        // The corners are drawn at their size in image pixels, so the canvas must count in those.
        float scale = image.Width / texture.Size.X;
        var (across, down) = ((int)(border.X * scale), (int)(border.Y * scale));
        var middle = new SKRectI(across, down, image.Width - across, image.Height - down);
        state.Canvas.Scale(1 / scale);
        var area = SKMatrix.CreateScale(scale, scale).MapRect(state.Area);
        state.Canvas.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, state.PaintFor(Color));
    }
}
