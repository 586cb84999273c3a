/*
 * Checks how two switches in one KWToggleGroup affect each other and which changes they report.
 * The test class is constructed anew for each test, so the group, the tree and the heard list
 * start fresh. Every onValueChanged event lands in heard as a name and a state.
 */
namespace SeasideSoup.Tests;

public sealed class ToggleTests : IDisposable
{
    private readonly KWToggleGroup group = new();
    private readonly List<string> heard = [];
    private readonly TestApp app;

    public ToggleTests() => app = TestApp.Showing(() => Row("Tabs", 10, Switch("A"), Switch("B")).With(group));

    private KWToggleSwitch A => app.At<KWToggleSwitch>("A");

    private KWToggleSwitch B => app.At<KWToggleSwitch>("B");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_group_keeps_one_on_unless_it_allows_none()
    {
        app.Tap("A");
        app.Tap("B");
        app.Tap("B");
        // B is already on. The second tap and this assignment together add just one "B True".
        B.isOn = true;
        Assert.Equal(["A True", "A False", "B True", "B True"], heard);
        Assert.True(app.Has("A/Off") && app.Has("B/On") && !app.Has("A/On") && !app.Has("B/Off"));

        group.allowSwitchOff = true;
        app.Tap("B");
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void A_silent_change_shows_but_raises_nothing()
    {
        A.SetIsOnWithoutNotify(true);
        Assert.True(app.Has("A/On"));

        // Turns the last toggle off although the group does not allow none, and leaves that rule
        // unchanged.
        group.SetAllTogglesOff(sendCallback: false);
        Assert.True(app.Has("A/Off"));
        Assert.False(group.allowSwitchOff);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_toggle_is_out_of_its_group_while_hidden_and_after_moving_to_another()
    {
        var a = A;
        a.isOn = true;
        a.Owner.Active = false;
        // The hidden toggle is out of the group, so it stays on; once shown again, it is the only
        // active one.
        B.isOn = true;
        Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(a, sendCallback: true));

        a.Owner.Active = true;
        Assert.Equal([a], group.ActiveToggles());

        a.group = new KWToggleGroup();
        B.isOn = true;
        Assert.True(a.isOn);
    }

    /// <summary>
    /// The On node starts hidden to match a toggle that starts off.
    /// </summary>
    private SceneObject Switch(string name)
    {
        var (on, off) = (Node("On").Hidden(), Node("Off"));
        var toggle = new KWToggleSwitch(on, off) { group = group };
        toggle.onValueChanged += isOn => heard.Add($"{name} {isOn}");
        return Node(name).Sized(100, 60).With(toggle).Holding(on, off);
    }
}
