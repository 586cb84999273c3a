namespace SeasideSoup.Engine.Rendering;

/// <summary>Lets bright parts of the picture glow over their surroundings.</summary>
public sealed class Bloom : CameraEffect
{
    private const int BrightPass = 0, BlurPass = 1, CombinePass = 2;
    private const float StrengthPerIntensity = 0.025f;

    /// <summary>The glow is worked out at this size in any window, so that it looks the same and costs little.</summary>
    private const int GlowWidth = 320, GlowHeight = 180;

    private readonly Material material = new("Bloom");

    /// <summary>0 is none; 10 is a soft glow.</summary>
    public float Intensity { get; set => Change(ref field, value); }

    /// <summary>The brightness from which a colour begins to glow.</summary>
    public float Threshold { get; set => Change(ref field, value); } = 0.8f;

    protected internal override bool SparesHiddenParts => true;

    protected internal override void Process(RenderTexture source, IRenderTarget destination)
    {
        using var glow = App.Renderer.Borrow(GlowWidth, GlowHeight);
        using var halfBlurred = App.Renderer.Borrow(GlowWidth, GlowHeight);

        material.Set("_BloomTex", texture: null);
        material.Set("_Threshold", Threshold);
        glow.Blit(source, material, BrightPass);
        material.Set("_Step", 1.5f, 0);
        halfBlurred.Blit(glow, material, BlurPass);
        material.Set("_Step", 0, 1.5f);
        glow.Blit(halfBlurred, material, BlurPass);

        material.Set("_BloomTex", glow);
        material.Set("_Strength", Intensity * StrengthPerIntensity);
        destination.Blit(source, material, CombinePass);
    }
}
