/*
 * Runs both fades on one loading canvas, which the first fade opens and later ones reuse.
 */
namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    private LoadingCanvasBehavior? loadingCanvas;

    /// <summary>Null until the first fade.</summary>
    public LoadingCanvasBehavior? LoadingCanvas => loadingCanvas;

    /// <summary>
    /// Reading this opens the canvas if need be; LoadingCanvas only looks.
    /// </summary>
    private LoadingCanvasBehavior Cover => loadingCanvas ??= Utils.Open<LoadingCanvasBehavior>("Prefabs/UI/LoadingCanvas", null);

    /// <summary>Covers the screen with black.</summary>
    public IEnumerator FadeOut(float dur, bool withLoadingAnimation)
    {
        // The animation waits for the fade to end, so it starts on a covered screen.
        yield return Cover.FadeOut(dur);
        if (withLoadingAnimation)
            Cover.ShowLoadingAnimation();
    }

    /// <summary>Uncovers the screen.</summary>
    public IEnumerator FadeIn(float dur)
    {
        yield return Cover.FadeIn(dur);
    }
}
