/*
 * Checks the values that tell listeners when they are assigned. Each test collects the
 * announcements in a list or string and compares the whole sequence, so a missing, extra or
 * misplaced call fails. The integer type announces repeats and ignores its maximum, while the
 * bounded float does neither.
 */
namespace SeasideSoup.Tests;

public class ObservableValueTests
{
    [Fact]
    public void Arithmetic_changes_the_same_value_unclamped_and_announces_every_assignment()
    {
        var (value, heard) = (new PropValueInt(999) { MaxValue = 999 }, new List<int>());
        // The operators assign to the variable, so a second reference is kept to show that they
        // hand back the same object, with its listeners.
        var same = value;
        value.AddListener(heard.Add, forceCall: true);

        value++;
        value -= 1007;
        value /= 2;
        value *= 1;
        value /= 0;

        Assert.Same(same, value);
        Assert.Equal([999, 1000, -7, -3, -3, 0], heard);
        Assert.True(value == 0 && value < 1 && value >= 0);
    }

    [Fact]
    public void Listeners_are_called_in_order_and_removal_takes_the_first_equal_one()
    {
        var (value, heard) = (new PropValueInt(0), "");
        Action<int> a = _ => heard += "a", b = _ => heard += "b";
        foreach (var listener in new[] { a, b, a })
            value.AddListener(listener, forceCall: false);

        // Taking the first a out of a, b, a leaves b, a, hence "ba".
        value.RemoveListener(a);
        value.Value = 1;

        Assert.Equal("ba", heard);
    }

    [Fact]
    public void A_bounded_float_is_clamped_and_announces_only_changes()
    {
        var (value, heard) = (new BaseValueFloat(0.5f, 0, 1), new List<float>());
        value.OnValueChanged += heard.Add;

        // 2 is clamped to 1, the following 1 is no change and stays silent, and -1 is clamped to
        // 0.
        foreach (float wish in new[] { 2, 1, 0.25f, -1 })
            value.Value = wish;

        Assert.Equal([1, 0.25f, 0], heard);
    }

    [Fact]
    public void Bindings_end_with_their_object()
    {
        using var app = TestApp.Showing(() => Node("Panel").With<UIBindPropBridge>().With<BasePanelBehavior>());
        var (value, bridged, bound) = (new PropValueInt(1), new List<int>(), new List<int>());
        app.At<UIBindPropBridge>("Panel").BindToPropInt(bridged.Add, value);
        app.At<BasePanelBehavior>("Panel").BindToPropInt(value, bound.Add, forceCall: true);

        value.Value = 2;
        app.At("Panel").Destroy();
        app.Step();
        value.Value = 3;

        Assert.Equal([1, 2], bridged);
        Assert.Equal([1, 1, 2], bound);
    }
}
