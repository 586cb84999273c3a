using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A picture that cameras and materials draw into. Its pixels exist from the first drawing until it is disposed of.</summary>
public sealed class RenderTexture(int width, int height) : Texture, IRenderTarget, IDisposable
{
    private SKSurface? surface;
    private SKImage? snapshot;

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    internal List<RenderTexture>? Pool { get; init; }

    public SKCanvas BeginDrawing()
    {
        // A snapshot that is still around would make the surface copy its pixels first.
        DropSnapshot();
        if (Pool is null)
            App.Renderer.Invalidate();

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface ??= App.Renderer.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, format) : SKSurface.Create(format);
        return surface.Canvas;
    }

    public byte[] EncodePng()
    {
        BeginDrawing();
        using var png = ImageAt(1)!.Encode();
        return png.ToArray();
    }

    public void Dispose()
    {
        if (Pool is null)
            Release();
        else
            Pool.Add(this);
    }

    internal override SKImage? ImageAt(float scale) => snapshot ??= surface?.Snapshot();

    internal void Release()
    {
        DropSnapshot();
        surface?.Dispose();
        surface = null;
    }

    private void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }
}
