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

    /// <summary>Set while a camera draws into it, to the part of its picture that the interface will cover.</summary>
    public SKRectI Hidden { get; internal set; }

    internal List<RenderTexture>? Pool { get; init; }

    /// <summary>The picture, as the renderer counts them, in which it was last taken from its pool.</summary>
    internal long LastBorrowed { get; set; }

    /// <summary>The picture in a file's bytes. Its size is checked before any pixels are made.</summary>
    /// <exception cref="InvalidDataException">It is no picture, or too large.</exception>
    public static RenderTexture Decode(byte[] file, int longestSide)
    {
        using var codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("It is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > longestSide)
            throw new InvalidDataException($"It measures {width} × {height}, and no side may be over {longestSide}.");

        using var pixels = new SKBitmap(width, height);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("It is damaged.");

        var texture = new RenderTexture(width, height);
        using var image = SKImage.FromBitmap(pixels);
        texture.BeginDrawing().DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return texture;
    }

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
        Hidden = SKRectI.Empty;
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
