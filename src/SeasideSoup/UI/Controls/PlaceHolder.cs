namespace SeasideSoup;

/// <summary>Hides the picture beside it, a help for beginners, while expert mode is on.</summary>
public sealed class PlaceHolder : Component
{
    public bool hideInExpectMode { get; set; } = true;

    private Picture imageComponent => field ??= Owner.Require<Picture>();

    protected override void OnUpdate() => imageComponent.Enabled = !(hideInExpectMode && GlobalSetting.Instance.ExpertMode);
}
