using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>Pixels that can be drawn into: the screen or a <see cref="RenderTexture"/>.</summary>
public interface IRenderTarget
{
    int Width { get; }

    int Height { get; }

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
        if (!shading.IsNothing)
        {
            canvas.DrawRect(area, shading.PutOn(paint));
            paint.Shader = null;
        }
        else if (source.ImageFor(area.Size, pixelScale: 1) is { } image)
        {
            // A plain copy costs less as an image than as a shader that reads the same pixels.
            canvas.DrawImage(image, area, SkiaConversions.Smooth, paint);
        }
        else
        {
            canvas.Clear(SKColors.Transparent);
        }

        paint.ColorFilter = null;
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

    public SKCanvas BeginDrawing() => inner.BeginDrawing();

    public MappedTarget Over(IRenderTarget target, SKColorFilter map)
    {
        (inner, Map) = (target, map);
        return this;
    }
}
