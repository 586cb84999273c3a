namespace SeasideSoup;

/// <summary>State that lasts for the run and is never saved.</summary>
public sealed partial class TmpData : Singleton<TmpData>
{
    private bool inputState = true;
    private bool inputStateLocked;
    private bool inputStateSave;
    private bool autoForward;
    private bool fastForward;

    public event Action<bool>? OnSkipChanged;

    public event Action<bool>? OnAutoChanged;

    /// <summary>Set when the input gate has moved and the controller has yet to switch the scene's event system.</summary>
    public bool inputStateFlag { get; set; }

    /// <summary>The input gate. While it is locked, a write only changes what unlocking restores.</summary>
    public bool InputState
    {
        get => inputState;
        set
        {
            if (inputStateLocked)
                inputStateSave = value;
            else
                (inputState, inputStateFlag) = (value, true);
        }
    }

    /// <summary>The anti-addiction kit's last answer.</summary>
    public int AACode { get; set; } = AntiAddictionAnswer.None;

    public LanguageSupported Language { get; set; } = LanguageSupported.NotSet;

    public bool UserDefineLanguageFlag { get; set; }

    public bool IsGettingNetTime { get; set; }

    /// <summary>Whether the last network-time check got a time or needed none.</summary>
    public bool UpdateNetworkTimePassed { get; set; }

    /// <summary>Beijing time as the network last told it; the minimum date for none.</summary>
    public DateTime LastNetDateTime { get; set; }

    /// <summary>Where a routine leaves its result for whoever waited on it.</summary>
    public object? CurrentReturn { get; set; }

    /// <summary>Brings up the developer console, and stops the save when the application is paused.</summary>
    public bool DebugMode { get; set; }

    public bool DialogClickedFlag { get; set; }

    public bool DialogFastForward { get; set; }

    public bool HardFastForward { get; set; }

    public bool FastForward => HardFastForward || DialogFastForward && CanSkip;

    /// <summary>Any line may be skipped, or else only one that the scene's story script has shown before.</summary>
    public bool CanSkip => GlobalData.Instance.SkipAll || KWInterpreter.Instance?.IsCurrentLineReaded() == true;

    /// <summary>Skip mode. It turns on only while <see cref="CanSkip"/> holds.</summary>
    public bool Skip
    {
        get => fastForward;
        set => Switch(ref fastForward, value && CanSkip, OnSkipChanged);
    }

    public bool Auto
    {
        get => autoForward;
        set => Switch(ref autoForward, value, OnAutoChanged);
    }

    public void LockInputStateTmp(bool state) =>
        (inputStateSave, inputState, inputStateFlag, inputStateLocked) = (inputState, state, true, true);

    public void UnlockInputStateTmp() => (inputState, inputStateFlag, inputStateLocked) = (inputStateSave, true, false);

    private static void Switch(ref bool mode, bool value, Action<bool>? changed)
    {
        if (mode == value)
            return;

        mode = value;
        changed?.Invoke(value);
    }
}
