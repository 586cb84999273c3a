namespace SeasideSoup;

/// <summary>Blurs the picture with a round aperture, built as the sum of three blurs that each split into rows and columns.</summary>
public sealed class Bokehsvd : CameraEffect
{
    private const int HorizontalPass = 0, VerticalPass = 1, CombinePass = 2;

    private static readonly string[] LayerNames = ["_B1", "_B2", "_B3"];

    /// <summary>Without one the picture passes through unchanged.</summary>
    public Material? drunkMaterial { get; init; } = App.Assets.Expect<Material>("Materials/Bokeh");

    protected override void Process(RenderTexture source, IRenderTarget destination)
    {
        if (drunkMaterial is not { } material)
        {
            destination.Blit(source);
            return;
        }

        using var first = BlurLayer(0, source, material);
        using var second = BlurLayer(1, source, material);
        using var third = BlurLayer(2, source, material);
        destination.Blit(source, material, CombinePass);

        // The layers go back to the pool, where the material must not hold on to them.
        foreach (string name in LayerNames)
            material.Set(name, texture: null);
    }

    private static RenderTexture BlurLayer(int index, RenderTexture source, Material material)
    {
        using var halfBlurred = App.Renderer.Borrow(source.Width, source.Height);
        var layer = App.Renderer.Borrow(source.Width, source.Height);
        material.Set("_I", index);
        halfBlurred.Blit(source, material, HorizontalPass);
        layer.Blit(halfBlurred, material, VerticalPass);
        material.Set(LayerNames[index], layer);
        return layer;
    }
}
