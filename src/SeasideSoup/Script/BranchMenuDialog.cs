namespace SeasideSoup;

/// <summary>Offers a script's options, remembers which were chosen before, and jumps to the chosen one's label.</summary>
public class BranchMenuDialog(SceneObject menuRoot, Slider? cachedSlider) : BasePanelBehavior
{
    public const int CACHE_LIMIT = 4;

    private const int MaxRows = 5;
    private const int NoChoice = -1, TimedOut = 999;
    private const float LingerSeconds = 0.5f;

    // Each has one entry for each row.
    private readonly List<BranchMenuItemBehavior> cachedButtons = [];
    private readonly List<string> cachedLabels = [], cachedFiles = [], cachedReadFlag = [];

    private int selection = NoChoice;

    public bool autoSelectFirstButton { get; init; }

    public virtual Slider? CachedSlider => cachedSlider;

    /// <summary>Adds a row unless the menu is full, and tells whether it did.</summary>
    /// <param name="file">The label's script; null or empty for the one that runs.</param>
    /// <param name="read">The key under which choosing it is remembered.</param>
    public bool AddOption(string text, string? file, string label, string read)
    {
        int index = cachedButtons.Count;
        if (index == MaxRows)
            return false;

        bool wasChosen = GlobalData.Instance.MenuItemRead.GetValueOrDefault(read);
        var row = Utils.Open<BranchMenuItemBehavior>("Prefabs/Dialogs/MainMenuItem", menuRoot);
        cachedButtons.Add(row);
        cachedLabels.Add(label);
        cachedFiles.Add(file ?? "");
        cachedReadFlag.Add(read);

        row.SetText(text);
        row.SetRead(wasChosen);
        row.GetButton().Clicked += () => OnItemClicked(index);
        return true;
    }

    public void OnItemClicked(int index)
    {
        GlobalBehavior.Instance.PlaySE("click");
        GlobalData.Instance.MenuItemRead[cachedReadFlag[index]] = true;
        selection = index;
    }

    /// <summary>Waits for a choice, leaves its row's index in <see cref="TmpData.CurrentReturn"/>, and jumps.</summary>
    public IEnumerator ShowWait()
    {
        if (cachedButtons.Count == 0)
        {
            Log.Warning("No Menu Item Show");
            Owner.Active = false;
            yield return null;
            yield break;
        }

        RegisterInput();
        Owner.Active = true;
        cachedButtons[0].GetButton().Select();
        selection = NoChoice;
        yield return Wait.Until(() => selection != NoChoice);

        // While the choice lingers, another click would mark a second row as read though only one is taken.
        foreach (var (index, row) in cachedButtons.Index())
            row.GetButton().Interactable = index == selection;
        yield return Wait.Seconds(LingerSeconds);

        TmpData.Instance.CurrentReturn = selection;
        var (label, file) = (cachedLabels.ElementAtOrDefault(selection), cachedFiles.ElementAtOrDefault(selection));
        Owner.Active = false;
        Clear();
        if (label is not null)
            KWInterpreter.Instance?.Jump(label, file, refreshScene: true);
    }

    public IEnumerator ShowWaitWithTimer(float timeout)
    {
        Owner.Active = true;
        StartRoutine(ShowTimer(timeout));
        return ShowWait();
    }

    /// <summary>Runs the bar down. It only urges: when it is empty, the menu goes on waiting.</summary>
    public virtual IEnumerator ShowTimer(float duration)
    {
        if (CachedSlider is null || duration <= 0)
            yield break;

        // It runs on the menu itself, so stopping the menu's routines here would stop the bar before it had moved.
        CachedSlider.Owner.Active = true;
        yield return RunDown(duration);
    }

    /// <summary>Runs the bar down, and then closes the menu with no choice made.</summary>
    public virtual IEnumerator WaitForTimeout(float timeoutDuration)
    {
        yield return RunDown(timeoutDuration);
        Clear();
        Owner.Active = false;
        selection = TimedOut;
    }

    public virtual void Clear()
    {
        StopAllRoutines();
        CachedSlider?.Owner.Active = false;
        cachedButtons.ForEach(row => row.Owner.Destroy());
        cachedButtons.Clear();
        cachedLabels.Clear();
        cachedFiles.Clear();
        cachedReadFlag.Clear();
    }

    public virtual void RegisterInput()
    {
        inputControllerName = InputMaps.Popup;
        SwitchInputMap(on: true);
        App.Input.Actions.Subscribe("UIVertical", OnVertical);
    }

    public virtual void UnregisterInput()
    {
        SwitchInputMap(on: false);
        App.Input.Actions.Unsubscribe("UIVertical", OnVertical);
    }

    protected override void OnDisable() => UnregisterInput();

    private void OnVertical(ActionEvent input)
    {
        if (GlobalBehavior.Instance.UIEventSystem is { Selected: null } && cachedButtons is [var first, ..])
            first.GetButton().Select();
    }

    private IEnumerator RunDown(float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += App.Time.Delta)
        {
            CachedSlider?.Value = 1 - elapsed / duration;
            yield return null;
        }

        CachedSlider?.Value = 0;
    }
}
