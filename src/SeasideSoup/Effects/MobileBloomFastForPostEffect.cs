/*
 * Draws a glow from the parts of the picture that the threshold pass lets through. The component
 * holds the settings and passes itself to its renderer, which reads them afresh at each draw. The
 * renderer works on one borrowed glow texture at a time, replaces it at each change of size, and
 * combines the last one with the untouched source.
 */
namespace SeasideSoup;

/// <summary>A cheap bloom, whose glow is blurred by being shrunk and enlarged again.</summary>
public sealed class MobileBloomFastForPostEffect : CameraEffect
{
    private readonly MobileBloomFastRenderer renderer = new();

    public int iterations { get; set => Change(ref field, value); } = 2;

    public float intensity { get; set => Change(ref field, value); } = 1;

    public float blurSpread { get; set => Change(ref field, value); } = 0.6f;

    public float threshold { get; set => Change(ref field, value); } = 0.25f;

    protected override void Process(RenderTexture source, IRenderTarget destination) => renderer.Render(this, source, destination);
}

/// <summary>Draws a <see cref="MobileBloomFastForPostEffect"/>.</summary>
public sealed class MobileBloomFastRenderer
{
    private const int BrightPass = 0, ShrinkPass = 1, EnlargePass = 2, CombinePass = 3;

    private Material fastBloomMaterial => field ??= new("Hidden/Bloom");

    public void Render(MobileBloomFastForPostEffect settings, RenderTexture source, IRenderTarget destination)
    {
        // The material still refers to the previous draw's glow, which has been given back and may
        // be lent out again as a target.
        fastBloomMaterial.Set("_BloomTex", texture: null);
        fastBloomMaterial.Set("_Spread", settings.blurSpread);
        fastBloomMaterial.Set("_ThresholdParams", 1, -settings.threshold, 0, 0);
        var glow = App.Renderer.Borrow(source.Width / 4, source.Height / 4);
        glow.Blit(source, fastBloomMaterial, BrightPass);

        // With 3 iterations a 1920x1080 source goes from 480x270 to 240x135 and 120x67, then back
        // to 240x134 and 480x268, as halving drops the odd row. With 1 or fewer both loops are
        // skipped.
        for (int i = 1; i < settings.iterations; i++)
            glow = Resample(glow, glow.Width / 2, glow.Height / 2, ShrinkPass);
        for (int i = 1; i < settings.iterations; i++)
            glow = Resample(glow, glow.Width * 2, glow.Height * 2, EnlargePass);

        fastBloomMaterial.Set("_BloomIntensity", settings.intensity);
        fastBloomMaterial.Set("_BloomTex", glow);
        destination.Blit(source, fastBloomMaterial, CombinePass);
        glow.Dispose();
    }

    /// <summary>Trades a borrowed texture for one of another size.</summary>
    private RenderTexture Resample(RenderTexture old, int width, int height, int pass)
    {
        var resampled = App.Renderer.Borrow(width, height);
        resampled.Blit(old, fastBloomMaterial, pass);
        // The old texture is read by the blit above, so it can go back only now; callers must
        // continue with the returned one.
        old.Dispose();
        return resampled;
    }
}
