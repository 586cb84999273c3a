/*
 * Runs both fades through one routine that paints the block black at the starting alpha and waits
 * for the tween, with FadeIn also keeping input off until the block is opaque and FadeOut leaving
 * input as it is.
 */
namespace SeasideSoup;

/// <summary>Fades a black block in and out.</summary>
public sealed class SolidScreenTransitionBehavior(Picture Block) : ScreenTransitionBehavior
{
    private bool finish;

    public override IEnumerator FadeIn(float dur, Action? onComplete = null)
    {
        Utils.EnableInput(false);
        yield return Fade(from: 0, to: 1, dur);
        Utils.EnableInput(true);
        onComplete?.Invoke();
    }

    public override IEnumerator FadeOut(float dur, Action? onComplete = null)
    {
        yield return Fade(from: 1, to: 0, dur);
        onComplete?.Invoke();
    }

    public override bool IsTransitioning() => !finish;

    private IEnumerator Fade(float from, float to, float dur)
    {
        Block.Color = Color.Black.WithAlpha(from);
        finish = false;
        yield return Block.FadeTo(to, dur);
        // Set before onComplete runs, so a callback that asks IsTransitioning gets false.
        finish = true;
    }
}
