namespace SeasideSoup.Engine.Scenes;

/// <summary>A behaviour attached to a <see cref="SceneObject"/>, called at fixed points of its life.</summary>
public abstract class Component : ILifetime
{
    private SceneObject? owner;
    private bool isAwake;
    private bool hasStarted;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");

    /// <summary>The component's own switch. See also <see cref="IsLive"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Change(ref field, value);
            RefreshLife();
        }
    } = true;

    /// <summary>Whether it is enabled on a live object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>Runs a routine to its first wait at once. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Stops the routines started on it. Calls waiting from <see cref="CallAfter"/> stay.</summary>
    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls a method once after a delay, unless the object is destroyed first.</summary>
    public void CallAfter(float seconds, Action method) => Runtime.Current.Routines.CallAfter(this, seconds, method);

    public void CancelCall(Action method) => Runtime.Current.Routines.CancelCall(this, method);

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes live. The whole template is built by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines, tweens and skeletons have moved.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Before each picture of the screen, and so not in frames that are never drawn: the time to draw into textures.</summary>
    protected virtual void OnBeforeDrawing() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Stores a value that shows on screen, and asks for a new picture if it is news.</summary>
    protected void Change<T>(ref T store, T value)
    {
        if (owner is null)
            store = value;
        else
            owner.Change(ref store, value);
    }

    /// <summary>Asks for a new picture.</summary>
    protected void Redraw() => owner?.Redraw();

    internal void AttachTo(SceneObject newOwner) => owner = newOwner;

    internal void WakeIfLive()
    {
        if (isAwake || owner is not { IsLive: true })
            return;

        isAwake = true;
        Log.Guard(static component => component.OnWake(), this);
    }

    internal void RefreshLife()
    {
        WakeIfLive();
        if (!isAwake)
            return;

        if (!Owner.IsLive)
            StopAllRoutines();
        if (IsLive == (Enabled && Owner.IsLive))
            return;

        IsLive = !IsLive;
        Redraw();
        if (IsLive)
        {
            Runtime.Current.Components.Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Runtime.Current.Components.Remove(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void StartIfNew()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        OnFirstFrame();
    }

    internal void Update()
    {
        if (hasStarted)
            OnUpdate();
    }

    internal virtual void Animate() { }

    internal void LateUpdate()
    {
        // What came alive during this frame is about to be drawn, so it cannot wait for the next to start.
        StartIfNew();
        if (IsLive)
            OnLateUpdate();
    }

    internal void BeforeDrawing() => OnBeforeDrawing();

    internal void PauseChanged(bool paused) => OnPauseChanged(paused);

    internal void Quit() => OnQuit();

    internal void Destroyed()
    {
        if (isAwake)
            Log.Guard(static component => component.OnDestroy(), this);
    }
}
