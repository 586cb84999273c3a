/*
 * Opening and closing share one path: BeginTransition stops the running tween and blocks input,
 * then the chosen transition plays. Opening ends in Opened, which gives input back, and closing
 * ends in Close. Tweens report their end through OnComplete, while the full-screen fade runs as a
 * routine on GlobalBehavior.
 */
namespace SeasideSoup;

/// <summary>How a dialog comes and goes.</summary>
public enum DialogTransitionType { NONE, FADE, SCALE, FULLFADE, SLIDE }

public partial class ModalDialogBehavior
{
    private const float FullFadeSeconds = 0.2f, SlideSeconds = 0.5f;

    private Tween? running;
    private Vector2? openViewPort;

    /// <summary>The visible window.</summary>
    public SceneObject? windowRoot { get; init; }

    /// <summary>The mask round the window, whose width a slide changes.</summary>
    public SceneObject? viewPortRoot { get; init; }

    public DialogTransitionType transition { get; set; }

    public bool isTransitioning { get; private set; }

    public void startShow()
    {
        BeginTransition();
        // Lets a dialog that was kept after closing be closed again.
        closing = false;
        switch (transition)
        {
            case DialogTransitionType.FADE:
                running = cg.FadeIn(0.15f).OnComplete(Opened);
                break;
            case DialogTransitionType.SCALE when windowRoot is null:
                Log.Error("no windowRoot found, scale transition need wndowRoot to be signed");
                break;
            case DialogTransitionType.SCALE:
                // The closing scale also fades the group to 0, so a kept dialog would otherwise
                // reopen unseen.
                cg.Alpha = 1;
                running = windowRoot.Scaled(0.5f).ScaleTo(1, 0.15f, Ease.OutSine).OnComplete(Opened);
                break;
            case DialogTransitionType.FULLFADE:
                GlobalBehavior.Instance.StartRoutine(FullFadeOpen());
                break;
            case DialogTransitionType.SLIDE when viewPortRoot is not null:
                // Remembered, since a dialog that is kept on close is left with no width.
                viewPortRoot.Size = openViewPort ??= viewPortRoot.Size;
                // Hinged while still at full width, because HingeAt works out its shift from the
                // size, which is about to become 0.
                HingeAt(Anchor.Left, viewPortRoot);
                viewPortRoot.Size = viewPortRoot.Size with { X = 0 };
                running = viewPortRoot.ResizeTo(openViewPort.Value, SlideSeconds, Ease.InOutSine).OnComplete(Opened);
                break;
            // NONE lands here, as does SLIDE without a view port: the dialog is usable at once.
            default:
                Opened();
                break;
        }
    }

    /// <summary>Runs the closing transition, which ends in <see cref="Close"/>. While one runs, asking again does nothing.</summary>
    public void startClose()
    {
        if (closing)
            return;

        // Comes after the guard, so that a second request does not kill the closing tween already
        // running.
        BeginTransition();
        closing = true;
        switch (transition)
        {
            case DialogTransitionType.FADE:
                running = cg.FadeTo(0, 0.1f).OnComplete(Close);
                break;
            case DialogTransitionType.SCALE when windowRoot is not null:
                running = new Sequence(windowRoot)
                    .Then(windowRoot.ScaleTo(0.5f, 0.12f, Ease.OutSine), cg.FadeTo(0, 0.12f)).OnComplete(Close);
                break;
            case DialogTransitionType.FULLFADE:
                // Run by GlobalBehavior, because the routine still has to fade the screen back in
                // after Close may have destroyed this dialog.
                GlobalBehavior.Instance.StartRoutine(FullFadeClose());
                break;
            case DialogTransitionType.SLIDE when viewPortRoot is not null:
                HingeAt(Anchor.Right, viewPortRoot);
                running = viewPortRoot.ResizeTo(viewPortRoot.Size with { X = 0 }, SlideSeconds, Ease.InOutSine).OnComplete(Close);
                break;
            default:
                isTransitioning = false;
                Close();
                break;
        }
    }

    private void BeginTransition()
    {
        running?.Kill();
        isTransitioning = true;
        // Only Opened turns this on again, so an opening transition has to end there.
        cg.Interactable = false;
    }

    private void Opened()
    {
        isTransitioning = false;
        cg.Interactable = true;
    }

    private IEnumerator FullFadeOpen()
    {
        yield return GlobalBehavior.Instance.FadeIn(FullFadeSeconds);
        Opened();
    }

    private IEnumerator FullFadeClose()
    {
        yield return GlobalBehavior.Instance.FadeOut(FullFadeSeconds, withLoadingAnimation: false);
        isTransitioning = false;
        Close();
        yield return GlobalBehavior.Instance.FadeIn(FullFadeSeconds);
    }

    /// <summary>Fixes the view port and the window to one edge without moving them, so that the other edge does the sliding.</summary>
    private void HingeAt(Vector2 edge, SceneObject viewPort)
    {
        // Read before the view port moves, so that the window can be put back in the same place on
        // screen.
        var place = windowRoot?.WorldPosition;
        // Moves the position to the new pivot's place: at width 400, going from pivot X 0.5 to 0
        // shifts it by 400 * (0 - 0.5) = -200, and the picture stays put.
        viewPort.Position += viewPort.Size * (edge - viewPort.Pivot);
        viewPort.Pivot = edge;
        // The place is null only without a window, and then the whole assignment is skipped.
        windowRoot?.At(edge).WorldPosition = place!.Value;
    }
}
