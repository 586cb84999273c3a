using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A sprite's pixels at one scale. Any thread may make one; only the frame's thread may draw it.</summary>
internal sealed class Raster
{
    /// <summary>Pixels fewer than this cost too little to be worth making again.</summary>
    private const long FewestFreed = 1 << 17;

    private readonly SKImage image;

    /// <param name="maker">The sprite whose pixels these are.</param>
    /// <param name="window">The window's scale that it was made for.</param>
    /// <param name="zoom">How much larger than that it is.</param>
    /// <param name="image">The pixels, in memory.</param>
    /// <param name="isStandIn">Made small, to show while the pixels it stands in for are made again.</param>
    public Raster(Sprite maker, float window, float zoom, SKImage image, bool isStandIn = false)
    {
        (Maker, Window, Zoom, this.image, IsStandIn) = (maker, window, zoom, image, isStandIn);
        Pixels = (long)image.Width * image.Height;
    }

    public Sprite Maker { get; }

    public float Window { get; }

    public float Zoom { get; }

    public bool IsStandIn { get; }

    public long Pixels { get; }

    /// <summary>Set once its sprite will not show these pixels again: it has them for the window's new size, or let them go.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Whether its pixels have been asked for, and so are ready to draw.</summary>
    public bool IsUploaded { get; private set; }

    /// <summary>The picture in which it was last drawn, as the renderer counts them.</summary>
    public long LastShown { get; private set; }

    /// <summary>Whether these are many pixels, not made to stand in, that this many pictures have been drawn without.</summary>
    public bool IsUnseenFor(long frames) =>
        IsUploaded && !IsReplaced && !IsStandIn && Pixels >= FewestFreed && App.Renderer.Drawn - LastShown > frames;

    /// <summary>When first asked for, the pixels move to the graphics device, so that they are not kept twice.</summary>
    public SKImage Image
    {
        get
        {
            (IsUploaded, LastShown) = (true, App.Renderer.Drawn);
            return field ??= App.Renderer.Upload(image, owner: this);
        }
    }
}
