/*
 * Gathers requests for the next line into one flag and hands them out once per update. The flag is
 * set by SetNextLineFlag, by a button click unless the mode is Disabled, or by OnUpdate itself
 * when the shared state reports skipping or a dialog click during a line. OnUpdate then calls
 * OnNextLineEvent on the writers of the subtree and clears the flag, so several requests within
 * one frame count as one.
 */
using SeasideSoup;

namespace Vantrel;

/// <summary>Which clicks ask for the next line.</summary>
public enum ClickMode { Disabled, ClickAnywhere, ClickOnDialog, ClickOnButton }

/// <summary>The kit's own way of asking the writers on and below its object for the next line. No scene has one.</summary>
public class DialogInput : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private Writer? writer;
    private bool nextLineInputFlag;
    private float ignoreClickTimer;

    public event Action? onClick;

    /// <summary>Never raised: no press is held long enough to count as long.</summary>
    public event Action? onLongPress { add { } remove { } }

    public bool InputEnable { get; set; }

    /// <summary>The shortest time between two clicks on the dialog that both count.</summary>
    public float NextClickDelay { get; set; }

    public ClickMode CMode { get; set; }

    public bool dialogClickedFlag { get; private set; }

    public bool isPointerDown { get; private set; }

    public bool longPressTriggered { get; private set; }

    public double timePressStarted { get; private set; }

    public void SetNextLineFlag() => nextLineInputFlag = true;

    public void SetDialogClickedFlag()
    {
        // A click inside the delay is dropped and does not restart it. With a delay of 0.5, clicks
        // at 0, 0.3 and 0.6 seconds count as the first and third.
        if (ignoreClickTimer > 0)
            return;

        ignoreClickTimer = NextClickDelay;
        dialogClickedFlag |= CMode == ClickMode.ClickOnDialog;
    }

    public void SetButtonClickedFlag()
    {
        if (CMode != ClickMode.Disabled)
            SetNextLineFlag();
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!longPressTriggered)
            onClick?.Invoke();
    }

    public void OnPointerDown(Pointer pointer) => (isPointerDown, timePressStarted) = (true, App.Time.Now);

    public void OnPointerUp(Pointer pointer) => ForgetPress();

    public void OnPointerEnter(Pointer pointer) { }

    public void OnPointerExit(Pointer pointer) => ForgetPress();

    protected override void OnWake()
    {
        writer = Owner.Get<Writer>();
        // A router anywhere in the scene tree is reused; one is created only when there is none.
        if (App.Scenes.Root.GetInChildren<EventRouter>() is null)
            App.Assets.LoadTemplate("Prefabs/EventSystem")?.Instantiate().Name = "EventSystem";
        InputEnable = false;
    }

    protected override void OnEnable()
    {
        // A request left from before the object was disabled must not skip a line after it
        // returns.
        nextLineInputFlag = false;
        ForgetPress();
    }

    protected override void OnDisable() => ForgetPress();

    protected override void OnUpdate()
    {
        var state = TmpData.Instance;
        if (writer is { IsWriting: true })
        {
            // IsWriting lasts until the line ends, so a click can complete the reveal and a later
            // one can end the line. The shared click is used up here, or it would ask again on the
            // next frame.
            nextLineInputFlag |= state.Skip || state.DialogClickedFlag;
            state.DialogClickedFlag = false;
        }

        ignoreClickTimer = Math.Max(ignoreClickTimer - App.Time.Delta, 0);
        if (!nextLineInputFlag)
            return;

        // Includes writers on this object itself, not just those below it. Skip is passed as
        // isKey, which listeners receive through OnInput.
        foreach (var each in Owner.Subtree().SelectMany(node => node.Components).OfType<Writer>())
            each.OnNextLineEvent(state.Skip);
        nextLineInputFlag = false;
    }

    private void ForgetPress() => isPointerDown = longPressTriggered = false;
}
