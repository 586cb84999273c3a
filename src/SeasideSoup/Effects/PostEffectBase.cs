namespace SeasideSoup;

/// <summary>A camera effect that draws through its own copy of a stored material, made afresh each time it is enabled.</summary>
public abstract class PostEffectBase(string materialPath) : CameraEffect
{
    public Material? MatPrefab { get; init; } = App.Assets.Expect<Material>(materialPath);

    protected Material? matIns { get => field ??= MatPrefab?.Copy(); private set; }

    protected override void Process(RenderTexture source, IRenderTarget destination) => destination.Blit(source, matIns);

    protected override void OnDisable() => matIns = null;
}

/// <summary>Floods the picture with one colour, from its shadows up to its highlights.</summary>
public sealed class MainCameraColorStepEffect() : PostEffectBase("Materials/ColorStep")
{
    /// <summary>0 leaves the picture as it is, and 1 floods all of it.</summary>
    public float Percentage { get; set => Change(ref field, value); }

    public Color StepColor { get; set => Change(ref field, value); } = Color.White;

    protected override void Process(RenderTexture source, IRenderTarget destination)
    {
        matIns?.Set("_Percentage", Percentage);
        matIns?.Set("_Color", StepColor);
        base.Process(source, destination);
    }
}

/// <summary>Shows the picture as if through rippling water.</summary>
public sealed class MainCameraWaterRippleEffect() : PostEffectBase("Materials/WaterRipple");
