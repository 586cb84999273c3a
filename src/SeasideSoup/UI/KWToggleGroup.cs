/*
 * Toggles enter and leave the list through their own SetToggleGroup, and one that turns on calls
 * NotifyToggleOn to put out the rest. Switching off goes through KWToggleBase.Set, which in turn
 * asks this group whether the toggle may stay off.
 */
namespace SeasideSoup;

/// <summary>Keeps at most one of its live toggles on.</summary>
public sealed class KWToggleGroup : Component
{
    private readonly List<KWToggleBase> m_Toggles = [];
    private bool m_AllowSwitchOff;

    /// <summary>Whether the one that is on may be switched off, leaving none.</summary>
    public bool allowSwitchOff { get => m_AllowSwitchOff; set => m_AllowSwitchOff = value; }

    public void RegisterToggle(KWToggleBase toggle)
    {
        if (!m_Toggles.Contains(toggle))
            m_Toggles.Add(toggle);
    }

    public void UnregisterToggle(KWToggleBase toggle) => m_Toggles.Remove(toggle);

    /// <summary>Switches every other member off.</summary>
    public void NotifyToggleOn(KWToggleBase? toggle, bool sendCallback)
    {
        if (toggle is null || !m_Toggles.Contains(toggle))
            throw new ArgumentException($"KWToggleBase {toggle} is not part of ToggleGroup {this}");

        // The caller is already on here, so AnyTogglesOn holds and the others stay off.
        SwitchOff(except: toggle, sendCallback);
    }

    public bool AnyTogglesOn() => ActiveToggles().Any();

    public IEnumerable<KWToggleBase> ActiveToggles() => m_Toggles.Where(toggle => toggle.isOn);

    public void SetAllTogglesOff(bool sendCallback)
    {
        bool allowed = allowSwitchOff;
        // Otherwise the last toggle to go off would find none on and switch itself back on.
        allowSwitchOff = true;
        SwitchOff(except: null, sendCallback);
        allowSwitchOff = allowed;
    }

    private void SwitchOff(KWToggleBase? except, bool sendCallback)
    {
        // FindAll makes a new list, so a callback may register or unregister toggles during the
        // loop.
        foreach (var toggle in m_Toggles.FindAll(toggle => toggle != except))
            toggle.Set(false, sendCallback);
    }
}
