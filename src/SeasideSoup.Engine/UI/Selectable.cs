namespace SeasideSoup.Engine.UI;

/// <summary>A control: it catches the pointer, can be selected with the keys, and shows hover, press and disabled.</summary>
public abstract class Selectable : Component, IHitArea, IHoverHandler, IPressHandler, ISubtreeStyle
{
    private const float PressDepth = 2;
    private static readonly Color PressedTint = Color.Grey(0.82f);
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.78f, 0.55f);

    private bool isHovered;
    private bool isPressed;

    /// <summary>The control's own switch. See also <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Whether it is live, switched on, and under no <see cref="Group"/> that is switched off.</summary>
    public bool IsInteractable
    {
        get
        {
            var node = Owner;
            while (node is not null && node.Get<Group>() is not { Interactable: false })
                node = node.Parent;
            return IsLive && Interactable && node is null;
        }
    }

    /// <summary>Shown only while the pointer is over the control or the keys have selected it.</summary>
    public SceneObject? Highlight { get; set; }

    /// <summary>For a tap area or a whole picture, which should neither dip when pressed nor fade when disabled.</summary>
    public bool KeepsItsLook { get; set; }

    /// <summary>Whether the arrow keys can move the selection onto it.</summary>
    public bool IsNavigable { get; set; } = true;

    protected bool IsSelected { get; private set; }

    public void Select() => EventRouter.Current?.Selected = this;

    public virtual void OnPointerEnter(Pointer pointer) => isHovered = true;

    public virtual void OnPointerExit(Pointer pointer) => isHovered = false;

    public virtual void OnPointerDown(Pointer pointer) => Change(ref isPressed, IsInteractable);

    public void OnPointerUp(Pointer pointer) => Change(ref isPressed, false);

    /// <summary>Enter or Space was pressed while it was selected.</summary>
    public virtual void OnSubmit() { }

    void ISubtreeStyle.Apply(ref DrawState state)
    {
        if (KeepsItsLook)
            return;

        if (!Interactable)
        {
            state.Tint *= DisabledTint;
        }
        else if (isPressed)
        {
            state.Tint *= PressedTint;
            state.Matrix = Matrix3x2.CreateTranslation(0, -PressDepth) * state.Matrix;
        }
    }

    /// <summary>Offers it a key while it is selected, and tells whether it used the key.</summary>
    internal virtual bool OnKey(Key key) => false;

    internal virtual void SetSelected(bool selected) => IsSelected = selected;

    protected override void OnLateUpdate() => Highlight?.Active = (isHovered || IsSelected) && IsInteractable;

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        if (IsSelected)
            EventRouter.Current?.Selected = null;
    }
}
