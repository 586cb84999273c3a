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
        else if (Texture.ImageFor(area.Size, state.PixelScale) is { } image)
            canvas.DrawImage(image, area, SkiaConversions.Smooth, state.PaintFor(Color));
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
