/*
 * Drives buttons, scroll views, sliders, text fields and colliders with simulated pointer and key
 * input, and checks what they do. Most tests build a small interface with TestApp.Showing, send
 * input, then compare the clicks list, to which buttons made by Noted add their names in order.
 * Points are measured from the middle of the canvas with y upwards, so default is the centre.
 */
namespace SeasideSoup.Tests;

public class ControlTests
{
    private readonly List<string> clicks = [];

    /// <summary>
    /// Two taps give two clicks, while the drag presses on A and releases on B and so counts for
    /// neither.
    /// </summary>
    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_button_however_short()
    {
        using var app = TestApp.Showing(() => Row("Row", 20, Noted("A"), Noted("B")));
        var (a, b) = (TestApp.PointOf(app.At("A")), TestApp.PointOf(app.At("B")));

        app.TapAt(a, times: 2);
        app.Drag(a, b);
        Assert.Equal(["A", "A"], clicks);
    }

    [Fact]
    public void What_lies_on_top_catches_the_tap_even_when_switched_off_and_a_mask_hides_from_it()
    {
        using var app = TestApp.Showing(() => Node("Root").Holding(
            Noted("Under"),
            Node("Off").With(new Group { Interactable = false }).Holding(Noted("Over")),
            Node("Window").With<Mask>().Sized(100, 100).At(y: 200).Holding(Noted("Masked"))));

        // Over is the later sibling and takes this tap; its group is switched off, so it does not
        // click, and Under gets nothing either.
        app.TapAt(default);
        // The window reaches 50 to each side of its middle, so 80 falls outside the mask and 40
        // inside.
        app.TapAt(new(80, 200));
        app.TapAt(new(40, 200));
        app.At("Off").Active = false;
        app.TapAt(default);
        Assert.Equal(["Masked", "Under"], clicks);
    }

    [Fact]
    public void A_button_looks_different_hovered_pressed_and_disabled()
    {
        using var app = TestApp.Showing(() => Noted("A"));
        var looks = new List<SkiaSharp.SKColor> { app.PixelAt(0, 0) };
        app.MovePointer(default);
        looks.Add(app.PixelAt(0, 0));
        app.Send(new InputEvent.PointerButton(IsDown: true));
        looks.Add(app.PixelAt(0, 0));
        // Disabled while still held down, the button must not click on the release that follows.
        app.At<Button>("A").Interactable = false;
        app.Send(new InputEvent.PointerButton(IsDown: false));
        looks.Add(app.PixelAt(0, 0));

        Assert.Distinct(looks);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Arrows_move_the_selection_but_no_key_reaches_beneath_a_blocker()
    {
        using var app = TestApp.Showing(() => Node("Root").Holding(
            Noted("Beneath").At(y: -100),
            Row("Dialog", 20, Noted("A"), Noted("B")).With<Blocker>()));

        app.At<Button>("A").Select();
        // Down finds nothing to go to, because Beneath is shut off by the blocker, so Enter still
        // clicks A; Right then leads to B, which Space clicks.
        app.Press(Key.Down, Key.Enter, Key.Right, Key.Space);
        // Even selected directly from code, a button under the blocker ignores Enter.
        app.At<Button>("Beneath").Select();
        app.Press(Key.Enter);
        Assert.Equal(["A", "B"], clicks);
    }

    [Fact]
    public void An_action_needs_its_map_on_from_press_to_release()
    {
        using var app = new TestApp();
        var actions = app.Runtime.Input.Actions;
        InputMaps.Bind(actions);
        actions.Subscribe("UIVertical", action => clicks.Add(action.Action));

        // The map is still off here, so this press goes unheard.
        app.Press(Key.Up);
        // This press begins before the map is enabled and ends after it, and must not count; the
        // two full presses that follow do.
        app.Send(new InputEvent.KeyDown(Key.Up));
        actions.SetMapEnabled(InputMaps.Popup, true);
        app.Send(new InputEvent.KeyUp(Key.Up));
        app.Press(Key.Down, Key.Up);
        Assert.Equal(["UIVertical", "UIVertical"], clicks);
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_to_its_edges_and_a_drag_is_no_click()
    {
        using var app = TestApp.Showing(() => Node("View").Sized(200, 200).With<Mask>()
            .Holding(Noted("Content").Sized(200, 500).Pivoted(Anchor.Top).At(Anchor.Top).Is(out var content))
            .With(new ScrollView { Content = content, Vertical = true }));
        var moving = app.At("Content");

        // The content is itself a button, so the drag begins on something clickable. It moves up
        // by 100, and the 30 sideways are ignored because only Vertical is set.
        app.Drag(new(0, -50), new(30, 50));
        Assert.Equal(100, moving.Y, tolerance: 0.01);
        // Content of 500 in a view of 200 can travel 300, where the wheel stops however far it
        // turns; the other way it stops at 0.
        app.Send(new InputEvent.Wheel(new(0, -10)));
        Assert.Equal(new(0, 300), Vector2.Round(moving.Position));
        app.Send(new InputEvent.Wheel(new(0, 10)));
        Assert.Equal(0, moving.Y, tolerance: 0.01);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_keys()
    {
        using var app = TestApp.Showing(() => Fill("Slider", Color.White).Sized(200, 20).As(out Picture track).With(new Slider(track)));
        var slider = app.At<Slider>("Slider");

        // The track runs from -100 to 100, so -50 is a quarter of the way along.
        app.TapAt(new(-50, 0));
        Assert.Equal(0.25, slider.Value, tolerance: 0.001);
        // The pointer leaves the track at its end and above it, yet the slider keeps following and
        // stops at 1.
        app.Drag(default, new(500, 300));
        Assert.Equal(1, slider.Value);
        slider.Select();
        app.Press(Key.Left);
        Assert.Equal(0.9f, slider.Value);
    }

    [Fact]
    public void A_field_takes_typing_editing_pasting_and_input_method_text()
    {
        using var app = TestApp.Showing(() => Node("Field").Sized(400, 60)
            .Holding(Label("Text", Theme.Body with { IsRich = false, Wraps = false, Alignment = Anchor.Left }).Stretch().As(out Label text)
                .Holding(Node("Caret").Is(out var caret)))
            .With(new InputField(text, caret)));
        var field = app.At<InputField>("Field");

        app.Type("ignored");
        app.Tap("Field");
        Assert.True(app.IsEnteringText);

        app.Clipboard = "<size=9>\n";
        app.Type("ac😀");
        // One Backspace removes the whole emoji, although it is two chars in the string; Left then
        // puts the caret between a and c.
        app.Press(Key.Backspace, Key.Left);
        // Text still being composed is shown at the caret but stays out of the field's value until
        // it is final.
        app.Send(new InputEvent.TextEntry("tang", IsFinal: false));
        Assert.Equal(("ac", "atangc"), (field.Text, app.TextAt("Text")));

        // The final text replaces the composed one, giving a汤c. Pasting at the end drops the line
        // break and keeps the tag as plain characters; Delete at the start then removes the a.
        app.Type("汤");
        app.Press(Key.End, Key.Paste, Key.Home, Key.Delete);
        Assert.Equal("汤c<size=9>", field.Text);

        app.TapAt(new(0, 300));
        Assert.False(app.IsEnteringText);
    }

    [Fact]
    public void A_collider_is_tapped_through_the_camera_but_not_through_the_interface()
    {
        using var app = TestApp.Showing(() => Node("Panel").Sized(100, 100).With<Blocker>().Hidden());
        Node("Camera").At(1, 0).With(new Camera { IsMain = true, Size = 1.8f }).MoveUnder(App.Scenes.Root);
        // The offset brings the box's middle to (1, 0), straight ahead of the camera. A height of
        // 3.6 units over 720 gives 200 to the unit, so the box reaches 100 from the centre: 90
        // hits and 110 misses.
        var thing = Node("Thing").At(1, 1).With(new BoxCollider { Offset = new(0, -1), Size = new(1) });
        thing.MoveUnder(App.Scenes.Root);

        Assert.Equal([thing, null], new[] { 90, 110 }.Select(x => HitTest.At(new(x, 0))));
        // The panel now covers the same point as the collider, and must be the one that is hit.
        App.Scenes.Find("UICanvas/UIRoot/Panel")!.Active = true;
        Assert.Equal("Panel", HitTest.At(default)?.Name);
    }

    private SceneObject Noted(string name) => Button(name, Theme.Plain).Where<Button>(button => button.Clicked += () => clicks.Add(name));
}
