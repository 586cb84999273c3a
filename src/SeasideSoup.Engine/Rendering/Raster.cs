using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>A sprite's pixels at one scale. Any thread may make one; only the frame's thread may draw it.</summary>
/// <param name="window">The window's scale that it was made for.</param>
/// <param name="zoom">How much larger than that it is.</param>
internal sealed class Raster(float window, float zoom, SKImage image)
{
    public float Window => window;

    public float Zoom => zoom;

    /// <summary>Set once its sprite has pixels for the window's new size, and will not show these again.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Whether its pixels have been asked for, and so are ready to draw.</summary>
    public bool IsUploaded { get; private set; }

    /// <summary>When first asked for, the pixels move to the graphics device, so that they are not kept twice.</summary>
    public SKImage Image
    {
        get
        {
            IsUploaded = true;
            return field ??= App.Renderer.Upload(image, owner: this);
        }
    }
}
