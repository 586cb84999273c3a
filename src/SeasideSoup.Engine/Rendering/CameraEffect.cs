using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>One stage of a camera's post-processing. The enabled ones on the camera's object run in the order they were added.</summary>
public abstract class CameraEffect : Component
{
    /// <summary>
    /// How many times narrower and lower than its destination the picture so far may be, for an effect that blurs it anyway.
    /// </summary>
    /// <remarks>All that comes before it then draws fewer pixels.</remarks>
    protected internal virtual int SourceReduction => 1;

    /// <summary>For an effect that only maps each colour to another: the map, with which the effect before it copies its picture.</summary>
    /// <remarks>The effect then takes no pass of its own. Alone, it still fills its destination in <see cref="Process"/>.</remarks>
    protected internal virtual SKColorFilter? ColorMap => null;

    /// <summary>
    /// Whether the picture so far may go undrawn where the interface will cover the result: so for an effect that maps each colour to
    /// another, or one that adds a glow. One that moves or blurs pixels would bring the undrawn part into view.
    /// </summary>
    protected internal virtual bool SparesHiddenParts => ColorMap is not null;

    /// <summary>Fills <paramref name="destination"/> from the picture so far.</summary>
    protected internal abstract void Process(RenderTexture source, IRenderTarget destination);
}
