namespace SeasideSoup;

/// <summary>Puts the camera's picture out of focus, as it is behind the title.</summary>
public sealed class Drunk : CameraEffect
{
    public const float OFFSET_MAX = 0.3f;

    private readonly DrunkRenderer renderer = new();

    public int iterations { get; set => Change(ref field, value); } = 2;

    public float blurSpread { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>How many times smaller than the screen the blurred picture is.</summary>
    public int downSample { get; set => Change(ref field, value); } = 2;

    /// <summary>Meant for a double image, which the blur does not draw.</summary>
    public float offsetDirX { get; set; }

    /// <inheritdoc cref="offsetDirX"/>
    public float offsetDirY { get; set; }

    /// <inheritdoc cref="offsetDirX"/>
    public float foldOverFactor { get; set; } = 0.75f;

    protected override int SourceReduction => iterations < 1 ? 1 : downSample;

    protected override void Process(RenderTexture source, IRenderTarget destination) => renderer.Render(this, source, destination);
}

/// <summary>Draws a <see cref="Drunk"/> blur.</summary>
public sealed class DrunkRenderer
{
    private const int VerticalPass = 0, HorizontalPass = 1;

    private Material drunkMaterial => field ??= new("Custom/DrunkShader");

    public void Render(Drunk settings, RenderTexture source, IRenderTarget destination)
    {
        if (settings.iterations < 1)
        {
            destination.Blit(source);
            return;
        }

        // The camera hands over a picture that is already small, unless the size changed on the way.
        var (width, height) = (destination.Width / settings.downSample, destination.Height / settings.downSample);
        using var shrunk = source.Width == width && source.Height == height ? null : App.Renderer.Borrow(width, height);
        shrunk?.Blit(source);
        var small = shrunk ?? source;
        using var halfBlurred = App.Renderer.Borrow(width, height);
        using var blurred = App.Renderer.Borrow(width, height);

        // Each iteration is a wider blur of the same sharp picture, so only the last needs drawing.
        drunkMaterial.Set("_BlurSize", settings.blurSpread * (settings.iterations - 1) + 1);
        halfBlurred.Blit(small, drunkMaterial, VerticalPass);
        blurred.Blit(halfBlurred, drunkMaterial, HorizontalPass);
        destination.Blit(blurred);
    }
}
