namespace SeasideSoup.Engine.Rendering;

/// <summary>Shifts the picture's colours. Each setting changes nothing at 0, and all but the hue run from -100 to 100.</summary>
public sealed class ColorGrading : CameraEffect
{
    private readonly Material material = new("ColorGrading");

    /// <summary>From cold to warm.</summary>
    public float Temperature { get; set => Change(ref field, value); }

    /// <summary>From green to magenta.</summary>
    public float Tint { get; set => Change(ref field, value); }

    /// <summary>Degrees round the colour wheel.</summary>
    public float HueShift { get; set => Change(ref field, value); }

    public float Saturation { get; set => Change(ref field, value); }

    public float Brightness { get; set => Change(ref field, value); }

    protected internal override void Process(RenderTexture source, IRenderTarget destination)
    {
        float warmth = Temperature / 400, magenta = Tint / 400;
        var balance = new Color(1 + warmth + magenta / 2, 1 - magenta, 1 - warmth + magenta / 2);
        material.Set("_Gain", balance * Color.Grey(1 + Brightness / 100));
        material.Set("_Hue", float.DegreesToRadians(HueShift));
        material.Set("_Saturation", 1 + Saturation / 100);
        destination.Blit(source, material);
    }
}
