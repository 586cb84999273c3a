namespace SeasideSoup;

/// <summary>Something that covers and uncovers the screen. Whoever made it removes it.</summary>
public abstract class ScreenTransitionBehavior : Component
{
    /// <summary>Covers the screen.</summary>
    public abstract IEnumerator FadeIn(float dur, Action? onComplete = null);

    /// <summary>Uncovers the screen.</summary>
    public abstract IEnumerator FadeOut(float dur, Action? onComplete = null);

    /// <summary>Also true before the first fade.</summary>
    public abstract bool IsTransitioning();
}
