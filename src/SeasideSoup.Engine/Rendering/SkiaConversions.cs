using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>The engine's values in the drawing library's terms.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>Saves the canvas and transforms it. The caller restores it.</summary>
    public static int Push(this SKCanvas canvas, Matrix3x2 m)
    {
        int depth = canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return depth;
    }
}
