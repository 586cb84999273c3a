namespace SeasideSoup;

/// <summary>An object that reports taps to whoever listens, while the chapter allows investigation and the input gate is open.</summary>
public abstract class PointerReactableBehavior : Component, IClickHandler, IHoverHandler
{
    /// <summary>Told the object's key and the object.</summary>
    public static event Action<string, SceneObject>? OnPointerClickedCB
    {
        add => App.Shared<Listeners>().Clicked += value;
        remove => App.Shared<Listeners>().Clicked -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<string, SceneObject>? OnPointerEnterCB { add { } remove { } }

    public static event Action<string, SceneObject>? OnPointerExitCB
    {
        add => App.Shared<Listeners>().Exited += value;
        remove => App.Shared<Listeners>().Exited -= value;
    }

    public object[] Descriptions { get; init; } = [];

    /// <summary>What it is reported as; its object's name unless set.</summary>
    public string Key { get; set; } = "";

    protected static bool MayReact => PersistenceData.Current.CurrentChapterInfo.AllowInvestigation && TmpData.Instance.InputState;

    public virtual void SetColliderEnable(bool enable) => Owner.Get<Collider>()?.Enabled = enable;

    public IEnumerator ShowScanResult() => Utils.OneFrame();

    public virtual void OnPointerClick(Pointer pointer) => Report(App.Shared<Listeners>().Clicked);

    public virtual void OnPointerEnter(Pointer pointer) { }

    public virtual void OnPointerExit(Pointer pointer) => Report(App.Shared<Listeners>().Exited);

    protected override void OnWake()
    {
        if (Key == "")
            Key = Owner.Name;
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Collider>() is null)
            Owner.Add(new BoxCollider { Size = Owner.Rect.Size });
    }

    private void Report(Action<string, SceneObject>? listeners)
    {
        if (!MayReact)
            return;

        Utils.SetCursor(CursorType.None);
        listeners?.Invoke(Key, Owner);
    }

    private sealed class Listeners
    {
        public Action<string, SceneObject>? Clicked;
        public Action<string, SceneObject>? Exited;
    }
}

/// <summary>A tappable object of the room. Its collider catches the pointer only where no interface lies over it.</summary>
public sealed class PointerReactorBehavior : PointerReactableBehavior
{
    public string? bindedAttachment { get; init; }

    public override void OnPointerClick(Pointer pointer)
    {
        if (MayReact)
            Log.Info("Clicked" + Key);
        base.OnPointerClick(pointer);
    }

    public override void OnPointerExit(Pointer pointer)
    {
        if (EventRouter.Current is { IsPointerOverInterface: false })
            base.OnPointerExit(pointer);
    }
}

/// <summary>A tappable object of the interface.</summary>
public sealed class PointerReactorUIBehavior : PointerReactableBehavior, IHitArea;
