using SkiaSharp;

namespace SeasideSoup.Engine.UI;

/// <summary>Hides, from the eye and from the pointer, whatever of its object's children lies outside its rectangle.</summary>
public sealed class Mask : Component
{
    internal bool BeginClip(in DrawState state)
    {
        if (!IsLive)
            return false;

        state.Canvas.Save();
        state.Canvas.ClipRect(state.Rect.Transform(state.Matrix).ToSkia(), SKClipOperation.Intersect);
        return true;
    }
}
