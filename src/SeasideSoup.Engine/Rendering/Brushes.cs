using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>One paint that is set up anew for each stroke, so that drawing allocates nothing.</summary>
internal sealed class Brushes : IDisposable
{
    /// <summary>A tween of a tint passes through many colours that never come back.</summary>
    private const int MostFilters = 256;

    private readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];

    public SKPaint Filling(Color color)
    {
        paint.Color = color.ToSkia();
        paint.Style = SKPaintStyle.Fill;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.ColorFilter = null;
        paint.Shader = null;
        return paint;
    }

    public SKPaint Outlining(Color color, float width)
    {
        Filling(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * width;
        return paint;
    }

    /// <summary>For a picture or a shader whose colours are multiplied by <paramref name="tint"/>.</summary>
    public SKPaint Tinting(Color tint, SKShader? shader = null)
    {
        Filling(Color.White.WithAlpha(tint.A)).Shader = shader;
        if (tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = Filter(tint, SKBlendMode.Modulate);
        return paint;
    }

    /// <summary>For a picture of which only the shape is kept.</summary>
    public SKPaint Flooding(Color color)
    {
        Filling(Color.White.WithAlpha(color.A)).ColorFilter = Filter(color, SKBlendMode.SrcIn);
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    private SKColorFilter Filter(Color color, SKBlendMode mode)
    {
        var opaque = color.WithAlpha(1).ToSkia();
        if (filters.TryGetValue((opaque, mode), out var filter))
            return filter;

        if (filters.Count == MostFilters)
            DropFilters();
        return filters[(opaque, mode)] = SKColorFilter.CreateBlendMode(opaque, mode);
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter?.Dispose();
        filters.Clear();
    }
}
