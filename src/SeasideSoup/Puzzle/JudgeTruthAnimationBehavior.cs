namespace SeasideSoup;

/// <summary>Keeps the figure with the magnifier blinking and looking about.</summary>
public sealed class JudgeTruthAnimationBehavior : Component
{
    private SkeletonView? graphic => Owner.GetInChildren<SkeletonView>();

    protected override void OnFirstFrame()
    {
        graphic?.Play(0, "眨眼", loop: true);
        graphic?.Play(1, "眼睛转动", loop: true);
        graphic?.Play(2, "放大镜旋转", loop: true);
    }
}
