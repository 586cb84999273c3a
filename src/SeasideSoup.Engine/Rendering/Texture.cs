using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A picture that can be shown or handed to a material.</summary>
public abstract class Texture
{
    /// <summary>The natural size in design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>
    /// The pixels to draw with when a design pixel covers <paramref name="scale"/> target pixels; null while there are none.
    /// </summary>
    internal abstract SKImage? ImageAt(float scale);

    /// <summary>The pixels to draw with when the whole is stretched to <paramref name="size"/>.</summary>
    internal SKImage? ImageFor(SKSize size, float pixelScale) => ImageAt(ScaleFor(size, pixelScale));

    /// <summary>Draws the whole stretched over <paramref name="area"/>, for a target of <paramref name="pixelScale"/>.</summary>
    internal virtual void Draw(SKCanvas canvas, SKRect area, float pixelScale, SKPaint paint)
    {
        if (ImageFor(area.Size, pixelScale) is { } image)
            canvas.DrawImage(image, area, SkiaConversions.Smooth, paint);
    }

    /// <summary>The scale whose pixels suit the whole stretched to <paramref name="size"/>.</summary>
    private protected float ScaleFor(SKSize size, float pixelScale) => pixelScale * Math.Max(size.Width / Size.X, size.Height / Size.Y);

    /// <summary>It as the colour of a stroke, stretched from the origin to <paramref name="size"/>.</summary>
    internal Shading CreateShading(SKSize size, float pixelScale) =>
        ImageFor(size, pixelScale) is { } image ? Shading.Of(image, size) : Shading.Of(SKColors.Transparent);
}
