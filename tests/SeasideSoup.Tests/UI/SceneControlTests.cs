/*
 * Checks small scene behaviours one at a time: the root's proportions, hover scaling, the toggle's
 * glow, pictures that hide, and a carousel. Each test builds a little tree with TestApp.Showing,
 * drives it by pointer, time or a changed property, and reads the resulting state. Behaviours
 * react on later frames, so a Step or Run comes between most changes and their checks.
 */
namespace SeasideSoup.Tests;

public class SceneControlTests
{
    /// <summary>
    /// At a height of 1080, 16 to 9 is 1920 wide and 2 to 1 is 2160. A canvas of 1440 is too
    /// narrow, so the height shrinks to 1440 * 9 / 16 = 810 and a mask appears even without
    /// useMask. A canvas of 2400 is too wide, so the width stops at 2160 and the mask depends on
    /// useMask.
    /// </summary>
    [Theory]
    [InlineData(1920, true, 1920, 1080, false)]
    [InlineData(2160, true, 2160, 1080, false)]
    [InlineData(1440, false, 1440, 810, true)]
    [InlineData(2400, true, 2160, 1080, true)]
    [InlineData(2400, false, 2160, 1080, false)]
    public void The_root_keeps_between_16_to_9_and_2_to_1(float canvasWidth, bool useMask, float width, float height, bool masked)
    {
        using var app = TestApp.Showing(() =>
            Node("Screen").Sized(canvasWidth, 1080).Holding(Node("Root").With(new UIRootAdapter { useMask = useMask })));

        Assert.Equal((new Vector2(width, height), masked), (app.At("Root").Size, app.At("Root").Get<Mask>() is not null));
    }

    [Theory]
    [InlineData(true, 1.1f, "in out in")]
    [InlineData(false, 1, "")]
    public void A_hover_button_grows_under_the_pointer_only_while_it_is_interactable(bool interactable, float scale, string events)
    {
        var button = new HoverScaleButtonBehavior { Interactable = interactable };
        using var app = TestApp.Showing(() => Node("Button").Sized(100, 100).With(button));
        var heard = new List<string>();
        button.OnEnter += _ => heard.Add("in");
        button.OnExit += _ => heard.Add("out");
        // The button is 100 wide around the origin, so x = 0 is on it and x = 300 is off it.
        float ScaleWithPointerAt(float x, float seconds)
        {
            app.MovePointer(new(x, 0));
            app.Run(seconds);
            return button.Owner.Scale.X;
        }

        Assert.Equal(scale, ScaleWithPointerAt(0, 0.2f));
        Assert.Equal(1, ScaleWithPointerAt(300, 0.2f));
        // Stops 0.05 seconds into the growth, so that the button is hidden while partly scaled.
        ScaleWithPointerAt(0, 0.05f);
        button.Owner.Active = false;

        // The tuple is evaluated from left to right, so heard is joined only after the last move.
        // Hiding must bring the scale back to 1 without raising a second "out".
        Assert.Equal((1, events), (ScaleWithPointerAt(0, 0.2f), string.Join(' ', heard)));
    }

    [Fact]
    public void A_glow_toggle_glows_while_it_is_on()
    {
        using var app = TestApp.Showing(() => Fill("Toggle", Color.White).Sized(80, 80).With<Shadow>().With<GlowToggleBehavior>());
        Assert.Equal(ShadowStyle.None, app.At<Shadow>("Toggle").Style);

        app.Tap("Toggle");
        Assert.Equal(ShadowStyle.AllRound, app.At<Shadow>("Toggle").Style);

        app.Tap("Toggle");
        Assert.Equal(ShadowStyle.None, app.At<Shadow>("Toggle").Style);
    }

    [Fact]
    public void Expert_mode_hides_a_placeholder_and_an_overlay_hides_its_target()
    {
        using var app = TestApp.Showing(() => Node("All").Holding(
            Picture("Hint").With<PlaceHolder>(),
            Picture("Always").With(new PlaceHolder { hideInExpectMode = false }),
            Picture("Target").Is(out var target),
            Picture("Overlay").With(new DOZURBehavior { originTarget = target })));
        // Asks the tree afresh at each call, so the same function serves before and after the
        // setting changes.
        IEnumerable<string> Shown() => app.At("All").Children.Where(node => node.Require<Picture>().IsLive).Select(node => node.Name);
        Assert.Equal(["Always", "Overlay"], Shown());

        GlobalSetting.Instance.ExpertMode = false;
        app.Step();
        Assert.Equal(["Hint", "Always", "Overlay"], Shown());
    }

    [Fact]
    public void A_carousel_snaps_to_the_item_that_was_dragged_near_its_middle_or_tapped()
    {
        using var app = TestApp.Showing(Carousel);
        var carousel = app.At<ScrollListViewBehavior>("Carousel");
        List<SceneObject> items = [.. Enumerable.Range(0, 5).Select(i => Fill($"Item{i}", Color.Red).With<ClickAreaBehavior>())];
        carousel.Setup(items);
        app.Step(2);

        // Items lie 100 apart, so a drag of 170 ends nearer to item 2, at -200, than to item 1, at
        // -100.
        app.Drag(new(0, 0), new(-170, 0));
        app.Run(0.2f);
        Assert.Same(items[2], carousel.CurrentSelection);
        Assert.Equal([0.75f, 0.75f, 1, 0.75f, 0.75f], items.Select(item => item.Scale.X));

        app.Tap("Item3");
        Assert.InRange(app.Until(() => carousel.content.X == -300), 14, 15);
        Assert.Same(items[3], carousel.CurrentSelection);

        // This is beyond the first item, whose place is 0, so the selection stays at that end.
        carousel.content.X = 160;
        app.Step();
        Assert.Same(items[0], carousel.CurrentSelection);

        // The picture turns transparent at once and is white two frames later, not the red passed
        // to Fill.
        carousel.SetActiveScrollListView(true);
        Assert.Equal(0, items[0].Require<Picture>().Alpha);
        app.Step(2);
        Assert.Equal(Color.White, items[0].Require<Picture>().Color);
    }

    /// <summary>
    /// Builds the tree that the behaviour is wired to. The inner nodes are evaluated first, so the
    /// variables they fill through Is are ready for the ScrollView and the ScrollListViewBehavior
    /// that follow.
    /// </summary>
    private static SceneObject Carousel() =>
        Node("Carousel").Sized(500, 100).Holding(
                Node("Viewport").Sized(500, 100).Is(out var viewport).Holding(
                    Node("Content").Pivoted(Anchor.Left).At(Anchor.Left).Is(out var content).Holding(
                        Node("Left").Is(out var left),
                        Row("Items", 0).Is(out var items),
                        Node("Right").Is(out var right))))
            .With(new ScrollView { Content = content, Horizontal = true }).As(out ScrollView scroll)
            .With(new ScrollListViewBehavior
            {
                scroll = scroll,
                viewport = viewport,
                content = content,
                itemRoot = items,
                leftSpacer = left,
                rightSpacer = right,
            });
}
