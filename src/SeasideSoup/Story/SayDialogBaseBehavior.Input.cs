/*
 * Gathers every request for the next line in one flag, which OnUpdate passes to the writer at most
 * once a frame. The skip and auto modes live in the shared TmpData: toggles and keys write there,
 * and its change events set the toggles to match. Those events and the key actions are bound in
 * OnEnable and released in OnDisable, so the two methods must stay in step.
 */
namespace SeasideSoup;

// Taps, keys, and the skip and auto modes, all of which come down to asking the writer for the next line.
public partial class SayDialogBaseBehavior
{
    private float autoAccTime;
    private bool nextLineFlag;

    public Button? clickArea { get; init; }

    public Toggle? skipToggle { get; init; }

    public Toggle? autoToggle { get; init; }

    public bool AllowSkip { get; set; } = true;

    public bool AllowAuto { get; set; } = true;

    private static TmpData Modes => TmpData.Instance;

    public void HandleClick()
    {
        // A request by hand ends both modes, so the player has control again from this line on.
        Modes.Skip = Modes.Auto = false;
        nextLineFlag = true;
    }

    /// <summary>Skip mode may refuse to turn on, and the toggle then springs back.</summary>
    public void HanldeSkip(bool value)
    {
        Modes.Skip = value;
        onSkipChanged(Modes.Skip);
    }

    public void HandleAuto(bool value)
    {
        Modes.Auto = value;
        onAutoChanged(Modes.Auto);
    }

    protected override void OnEnable()
    {
        RegisterInput();
        Modes.OnAutoChanged += onAutoChanged;
        Modes.OnSkipChanged += onSkipChanged;
        // The modes may have changed while the dialog was disabled and heard no events, so the
        // toggles are set from the present values.
        onSkipChanged(Modes.Skip);
        onAutoChanged(Modes.Auto);
    }

    protected override void OnDisable()
    {
        UnregisterInput();
        Modes.OnAutoChanged -= onAutoChanged;
        Modes.OnSkipChanged -= onSkipChanged;
    }

    protected override void OnUpdate()
    {
        nextLineFlag |= writer.IsWriting && Modes.Skip;
        // The && adds time only while the writer waits in auto mode. With a wait of 1 second and
        // frames of 0.4, the sum goes 0.4, 0.8, 1.2, and the third frame asks for the line.
        if (writer.IsWaitingForInput && Modes.Auto && (autoAccTime += App.Time.Delta) > GlobalSetting.Instance.AutoFowardWait)
            (autoAccTime, nextLineFlag) = (0, true);

        if (nextLineFlag)
            writer.OnNextLineEvent(isKey: true);
        // Cleared whether or not it was used, so several taps between two updates count as one.
        nextLineFlag = false;
    }

    protected virtual void RegisterInput()
    {
        App.Input.Actions.Subscribe("Next", OnClick);
        App.Input.Actions.Subscribe("Auto", OnAuto);
        App.Input.Actions.Subscribe("Skip", OnSkip);
    }

    protected virtual void UnregisterInput()
    {
        App.Input.Actions.Unsubscribe("Next", OnClick);
        App.Input.Actions.Unsubscribe("Auto", OnAuto);
        App.Input.Actions.Unsubscribe("Skip", OnSkip);
    }

    private void OnClick(ActionEvent input) => HandleClick();

    /// <summary>
    /// Flips the mode alone; the toggle follows through the event bound in OnEnable.
    /// </summary>
    private void OnAuto(ActionEvent input) => Modes.Auto = !Modes.Auto;

    private void OnSkip(ActionEvent input) => Modes.Skip = !Modes.Skip;

    private void onAutoChanged(bool on) => autoToggle?.IsOn = on;

    private void onSkipChanged(bool on) => skipToggle?.IsOn = on;
}
