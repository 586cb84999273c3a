using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>Pixels that can be drawn into: the screen or a <see cref="RenderTexture"/>.</summary>
public interface IRenderTarget
{
    int Width { get; }

    int Height { get; }

    /// <summary>Pixels that something opaque will cover afterwards, so that nothing need be drawn there first; empty for none.</summary>
    SKRectI Hidden => SKRectI.Empty;

    SKCanvas BeginDrawing();
}

/// <summary>What can be done with any <see cref="IRenderTarget"/>.</summary>
public static class RenderTargets
{
    /// <summary>Replaces the whole target with a texture, or with what one pass of a material makes of it.</summary>
    /// <param name="map">Changes each colour on the way.</param>
    public static void Blit(this IRenderTarget target, Texture source, Material? material = null, int pass = 0, SKColorFilter? map = null)
    {
        var area = SKRect.Create(target.Width, target.Height);
        var canvas = target.BeginDrawing();
        var paint = App.Renderer.Brushes.Filling(Color.White);
        paint.BlendMode = SKBlendMode.Src;
        using var both = map is not null && target is MappedTarget { Map: var outer } ? SKColorFilter.CreateCompose(outer, map) : null;
        paint.ColorFilter = both ?? map ?? (target as MappedTarget)?.Map;
        using var shading = material?.CreateShading(pass, source, area.Size, pixelScale: 1) ?? default;
        var image = shading.IsNothing ? source.ImageFor(area.Size, pixelScale: 1) : null;
        target.DrawVisibleParts(canvas, (shading, image, paint, area), static (canvas, copy) =>
        {
            if (!copy.shading.IsNothing)
                canvas.DrawRect(copy.area, copy.shading.PutOn(copy.paint));
            else if (copy.image is not null)
                canvas.DrawImage(copy.image, copy.area, SkiaConversions.Smooth, copy.paint); // A plain copy costs less than a shader.
            else
                canvas.Clear(SKColors.Transparent);
        });

        paint.Shader = null;
        paint.ColorFilter = null;
    }

    /// <summary>Draws once in each of the rectangles that make up the target but for its hidden part, clipped to it.</summary>
    internal static void DrawVisibleParts<T>(this IRenderTarget target, SKCanvas canvas, T state, Action<SKCanvas, T> draw)
    {
        Span<SKRect> parts = stackalloc SKRect[4];
        foreach (var part in parts[..target.VisibleParts(parts)])
        {
            int depth = canvas.Save();
            canvas.ClipRect(part);
            draw(canvas, state);
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>Fills <paramref name="parts"/> with the rectangles that make up the target but for its hidden part, and counts them.</summary>
    private static int VisibleParts(this IRenderTarget target, Span<SKRect> parts)
    {
        var (width, height, hidden) = (target.Width, target.Height, target.Hidden);
        hidden.Intersect(new SKRectI(0, 0, width, height));
        if (hidden.IsEmpty)
        {
            parts[0] = SKRect.Create(width, height);
            return 1;
        }

        int count = 0;
        foreach (var part in (ReadOnlySpan<SKRectI>)[
            new(0, 0, width, hidden.Top), new(0, hidden.Bottom, width, height),
            new(0, hidden.Top, hidden.Left, hidden.Bottom), new(hidden.Right, hidden.Top, width, hidden.Bottom)])
        {
            if (!part.IsEmpty)
                parts[count++] = part;
        }

        return count;
    }

    /// <summary>
    /// From the world to the target's pixels, for a view with this centre that reaches <paramref name="halfHeight"/> up and down.
    /// </summary>
    internal static Matrix3x2 Projection(this IRenderTarget target, Vector2 center, float halfHeight)
    {
        float scale = target.Height / 2f / halfHeight;
        return Matrix3x2.CreateTranslation(-center) * new Matrix3x2(scale, 0, 0, -scale, target.Width / 2f, target.Height / 2f);
    }
}

/// <summary>Another target, into which every <see cref="RenderTargets.Blit"/> copies through a colour map.</summary>
internal sealed class MappedTarget : IRenderTarget
{
    private IRenderTarget inner = null!;

    public SKColorFilter Map { get; private set; } = null!;

    public int Width => inner.Width;

    public int Height => inner.Height;

    public SKRectI Hidden => inner.Hidden;

    public SKCanvas BeginDrawing() => inner.BeginDrawing();

    public MappedTarget Over(IRenderTarget target, SKColorFilter map)
    {
        (inner, Map) = (target, map);
        return this;
    }
}
