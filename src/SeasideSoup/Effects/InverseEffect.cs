namespace SeasideSoup;

/// <summary>Turns the camera's picture into its negative.</summary>
public sealed class InverseEffect : CameraEffect
{
    public Material? mat { get; init; } = App.Assets.Expect<Material>("Materials/Inverse");

    /// <summary>Lets the negative spread from the middle of the picture.</summary>
    public void ShowWithTrans(float dur)
    {
        this.KillTweens();
        SetProcess(0);
        Tween.To(this, () => 0f, SetProcess, 1, dur);
    }

    protected override void Process(RenderTexture source, IRenderTarget destination) => destination.Blit(source, mat);

    private void SetProcess(float share)
    {
        mat?.Set("_Process", share);
        Redraw();
    }
}
