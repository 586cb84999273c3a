namespace SeasideSoup;

/// <summary>An on/off control that may belong to a <see cref="KWToggleGroup"/>, and whose subclasses hear of every change.</summary>
public class KWToggleBase : Selectable, IClickHandler
{
    private KWToggleGroup? m_Group;
    private bool m_IsOn;

    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, sendCallback: true);
    }

    public KWToggleGroup? group
    {
        get => m_Group;
        // Not stored first: the old group must be the one that is left, or it would keep a member that has gone.
        set => SetToggleGroup(value, setMemberValue: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    /// <summary>Leaves its group's list, and joins that of <paramref name="newGroup"/> if it is live.</summary>
    public void SetToggleGroup(KWToggleGroup? newGroup, bool setMemberValue)
    {
        m_Group?.UnregisterToggle(this);
        if (setMemberValue)
            m_Group = newGroup;
        if (newGroup is null || !IsLive)
            return;

        newGroup.RegisterToggle(this);
        if (m_IsOn)
            newGroup.NotifyToggleOn(this, sendCallback: true);
    }

    public virtual void OnPointerClick(Pointer pointer) => Flip();

    public override void OnSubmit() => Flip();

    internal void Set(bool value, bool sendCallback)
    {
        if (m_IsOn == value)
            return;

        m_IsOn = value;
        if (m_Group is not null && IsLive && (m_IsOn || !m_Group.AnyTogglesOn() && !m_Group.allowSwitchOff))
        {
            m_IsOn = true;
            m_Group.NotifyToggleOn(this, sendCallback);
        }

        toggleStateChanged();
        if (sendCallback)
            onValueChanged?.Invoke(m_IsOn);
    }

    /// <summary>Called at every change, also at one that raises no event.</summary>
    protected virtual void toggleStateChanged() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetToggleGroup(m_Group, setMemberValue: false);
    }

    protected override void OnDisable()
    {
        SetToggleGroup(null, setMemberValue: false);
        base.OnDisable();
    }

    private void Flip()
    {
        if (IsInteractable)
            isOn = !isOn;
    }
}
