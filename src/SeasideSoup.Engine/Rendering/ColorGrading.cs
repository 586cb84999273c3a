using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>Shifts the picture's colours. Each setting changes nothing at 0, and all but the hue run from -100 to 100.</summary>
/// <remarks>Every step is linear, so the whole is one colour matrix, which can ride on the copy that the effect before it makes.</remarks>
public sealed class ColorGrading : CameraEffect
{
    private const int Rows = 4, Columns = 5;

    /// <summary>The weights of the channels in a colour's brightness.</summary>
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly float[] matrix = new float[Rows * Columns];
    private SKColorFilter? filter;

    /// <summary>From cold to warm.</summary>
    public float Temperature { get; set => Change(ref field, value); }

    /// <summary>From green to magenta.</summary>
    public float Tint { get; set => Change(ref field, value); }

    /// <summary>Degrees round the colour wheel.</summary>
    public float HueShift { get; set => Change(ref field, value); }

    public float Saturation { get; set => Change(ref field, value); }

    public float Brightness { get; set => Change(ref field, value); }

    protected internal override SKColorFilter ColorMap
    {
        get
        {
            Span<float> wanted = stackalloc float[Rows * Columns];
            Fill(wanted);
            if (filter is null || !wanted.SequenceEqual(matrix))
            {
                wanted.CopyTo(matrix);
                filter?.Dispose();
                filter = SKColorFilter.CreateColorMatrix(matrix);
            }

            return filter;
        }
    }

    protected internal override void Process(RenderTexture source, IRenderTarget destination) => destination.Blit(source, map: ColorMap);

    protected override void OnDestroy()
    {
        filter?.Dispose();
        filter = null;
    }

    /// <summary>The gains of the white balance, then a turn round the grey axis, then a mix with the grey of the same brightness.</summary>
    private void Fill(Span<float> values)
    {
        float warmth = Temperature / 400, magenta = Tint / 400, level = 1 + Brightness / 100;
        var gain = new Vector3(1 + warmth + magenta / 2, 1 - magenta, 1 - warmth + magenta / 2) * level;
        float angle = float.DegreesToRadians(HueShift), saturation = 1 + Saturation / 100;
        values.Clear();
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float mixed = 0;
                for (int k = 0; k < 3; k++)
                    mixed += ((row == k ? saturation : 0) + (1 - saturation) * Luminance[k]) * Turn(angle, k, column);
                values[row * Columns + column] = mixed * gain[column];
            }
        }

        // The picture comes out opaque, as the world is drawn over an opaque background.
        values[(Rows - 1) * Columns + Columns - 1] = 1;
    }

    /// <summary>
    /// How much of channel <paramref name="from"/> goes into channel <paramref name="to"/> in a turn round the grey axis.
    /// </summary>
    private static float Turn(float angle, int to, int from)
    {
        const float Axis = 0.57735026f;
        float across = to == from ? 0 : (from - to + 3) % 3 == 1 ? -Axis : Axis;
        return (to == from ? MathF.Cos(angle) : 0) + MathF.Sin(angle) * across + (1 - MathF.Cos(angle)) * Axis * Axis;
    }
}
