namespace SeasideSoup;

/// <summary>A please-wait window that closes itself when a condition holds, and may offer to cancel.</summary>
public sealed class WaitForAMomentDialog : ModalDialogBehavior
{
    /// <summary>The outcomes that <c>onDone</c> is told.</summary>
    public const int Done = 0, Cancelled = -1;

    private Func<bool> onWait = () => true;
    private Action<int>? onDone;
    private bool cancellable;
    private bool cancelled;
    private bool show;

    /// <summary>
    /// With a delay the window stays hidden that long, so that a quick answer never shows it. The screen is shaded and blocked at
    /// once.
    /// </summary>
    public IEnumerator ShowCancelable(string title, bool canBeCancel, Func<bool> pred, Action<int>? onDone, float showDelay)
    {
        Begin(title, pred, onDone);
        cancellable = canBeCancel;
        if (showDelay > 0)
        {
            windowRoot?.Active = false;
            cancelButton?.Owner.Active = false;
            CallAfter(showDelay, delayShow);
        }
        else
        {
            delayShow();
        }

        yield return waitAMomentCorouting();
    }

    /// <summary>Shows the window at once, and its cancel button after the countdown.</summary>
    public IEnumerator ShowWithCountDown(string title, float cancelEnableCountDown, Func<bool> pred, Action<int>? onDone)
    {
        Begin(title, pred, onDone);
        StartRoutine(cancelEnableCountDownCorouting(cancelEnableCountDown));
        return waitAMomentCorouting();
    }

    protected override void OnWake()
    {
        base.OnWake();
        windowLayerTag = "PopupUI";
    }

    protected override void OnCancelClicked()
    {
        cancelled = true;
        base.OnCancelClicked();
    }

    private void Begin(string title, Func<bool> pred, Action<int>? whenDone)
    {
        (onWait, onDone, cancelled) = (pred, whenDone, false);
        desc?.Text = title;
        Show();
    }

    private void delayShow()
    {
        windowRoot?.Active = true;
        cancelButton?.Owner.Active = cancellable;
        startShow();
        show = true;
    }

    private IEnumerator cancelEnableCountDownCorouting(float countdown)
    {
        yield return Wait.Seconds(countdown);
        cancelButton?.Owner.Active = true;
    }

    private IEnumerator waitAMomentCorouting()
    {
        bool held = false;
        yield return Wait.Until(() => (held = onWait()) || cancelled);

        onDone?.Invoke(held ? Done : Cancelled);
        if (!held)
        {
            Answer(ButtonType.CANCEL);
        }
        else if (show)
        {
            startClose();
        }
        else
        {
            CancelCall(delayShow);
            Close();
        }
    }
}
