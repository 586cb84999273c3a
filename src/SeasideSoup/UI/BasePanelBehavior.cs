namespace SeasideSoup;

/// <summary>A panel in a named layer. It may switch an input map on while it is shown, and may cover the other panels of a layer.</summary>
public class BasePanelBehavior : Component
{
    private readonly List<(PropValueInt Prop, Action<int> Callback)> propIntToRemove = [];

    /// <summary>When off, closing only deactivates it.</summary>
    public bool destroyOnClose { get; set; } = true;

    public bool moveToFront { get; set; } = true;

    public string windowLayerTag { get; set; } = "Defalut";

    /// <summary>The input map that is on while it is shown, if any.</summary>
    public string? inputControllerName { get; set; }

    public bool closing { get; protected set; }

    public List<string> coverLayerTags { get; } = [];

    private static Registry Panels => App.Shared<Registry>();

    /// <summary>Forgets which panels are shown.</summary>
    public static void Purge() => Panels.windowLayers.Clear();

    public virtual void OnCoverdResume()
    {
        Owner.Active = true;
        SwitchInputMap(on: true);
    }

    public virtual void OnCoverdHide()
    {
        SwitchInputMap(on: false);
        Owner.Active = false;
    }

    /// <summary>Hides the other shown panels of a layer, until <see cref="PopWindowStack"/>.</summary>
    public virtual void PushLayer(string layer)
    {
        var covered = Panels.windowLayers.GetValue(layer, []).FindAll(panel => panel != this && panel.Owner.Active);
        covered.ForEach(panel => panel.OnCoverdHide());
        if (covered.Count > 0)
            Panels.windowsStack.Add(this, covered);
    }

    public virtual void PushWindow(BasePanelBehavior panel) { }

    /// <summary>Shows the panels it covered again, or closes them.</summary>
    public virtual void PopWindowStack(bool close)
    {
        foreach (var panel in Panels.windowsStack.GetValue(this, []).FindAll(panel => !panel.Owner.IsDoomed))
        {
            if (close)
                panel.Close();
            else
                panel.OnCoverdResume();
        }
    }

    public virtual void Show()
    {
        Utils.SetCursor(CursorType.None);

        // A panel that has been inactive all along names its map only now, as it wakes.
        Owner.Active = true;
        SwitchInputMap(on: true);
        if (moveToFront)
            Owner.BringToFront();

        var layer = Panels.windowLayers[windowLayerTag] = Panels.windowLayers.GetValue(windowLayerTag, []);
        if (!layer.Contains(this))
            layer.Add(this);
    }

    public virtual void Close()
    {
        SwitchInputMap(on: false);
        if (destroyOnClose)
            Owner.Destroy();
        else
            Owner.Active = false;
        Panels.windowLayers.GetValueOrDefault(windowLayerTag)?.Remove(this);
    }

    /// <summary>
    /// Calls back now and at every change of the value, for as long as the panel lives. With <paramref name="forceCall"/> it is
    /// called back twice now: the callbacks only set what they show, so the second call changes nothing.
    /// </summary>
    public void BindToPropInt(PropValueInt prop, Action<int> callback, bool forceCall = true)
    {
        prop.AddListener(callback, forceCall: true);
        propIntToRemove.Add((prop, callback));
        if (forceCall)
            callback(prop.Value);
    }

    /// <summary>Panels share maps, so a map stays on until the last panel that wants it lets go.</summary>
    protected void SwitchInputMap(bool on)
    {
        if (inputControllerName is not { } map)
            return;

        var holders = Panels.mapHolders;
        if (on)
            holders.Add(this);
        else
            holders.Remove(this);
        App.Input.Actions.SetMapEnabled(map, holders.Any(panel => panel.inputControllerName == map));
    }

    protected override void OnDestroy()
    {
        foreach (var (prop, callback) in propIntToRemove)
            prop.RemoveListener(callback);

        // The registries outlive scenes, and a panel left in them would keep its whole scene in memory.
        SwitchInputMap(on: false);
        Panels.windowsStack.Remove(this);
        foreach (var panels in Panels.windowsStack.Values.Concat(Panels.windowLayers.Values))
            panels.Remove(this);
    }

    private sealed class Registry
    {
        /// <summary>The shown panels of each layer, in the order they were first shown.</summary>
        public readonly Dictionary<string, List<BasePanelBehavior>> windowLayers = [];

        /// <summary>The panels that each panel covered.</summary>
        public readonly Dictionary<BasePanelBehavior, List<BasePanelBehavior>> windowsStack = [];

        public readonly HashSet<BasePanelBehavior> mapHolders = [];
    }
}
