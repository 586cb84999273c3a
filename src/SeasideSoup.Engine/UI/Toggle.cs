namespace SeasideSoup.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Selectable, IClickHandler
{
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public void OnPointerClick(Pointer pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnWake() => Mark?.Active = IsOn;
}
