/*
 * Checks what hears a click and what does not: a button being waited on, an object under
 * investigation and a click area with a box. Each test places one node, taps points on or off it,
 * and reads what was reported or what HitTest finds.
 */
namespace SeasideSoup.Tests;

public class PointerReactionTests
{
    [Fact]
    public void A_wait_for_a_click_forgets_earlier_ones_and_hears_one_on_a_disabled_button()
    {
        using var game = TestGame.InEmptyScene();
        var button = game.Place(Node("Button").Sized(100, 100).With<SynchornButton>()).Require<SynchornButton>();
        // This tap comes before the wait begins, so it must not complete it.
        game.Tap("Button");

        var waiting = game.Start(button.WaitForClick());
        game.Step(5);
        Assert.False(waiting.IsDone);

        button.Interactable = false;
        game.TapAt(Vector2.Zero);
        Assert.True(waiting.IsDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_reports_taps_only_while_it_may_be_investigated_and_nothing_lies_over_it(bool inInterface)
    {
        using var game = TestGame.InEmptyScene();
        Node("Camera").With(new Camera { IsMain = true }).MoveUnder(App.Scenes.Root);
        if (inInterface)
            game.Place(Node("Chair").Sized(100, 100).With<PointerReactorUIBehavior>());
        else
            Node("Chair").Sized(1, 1).With<PointerReactorBehavior>().MoveUnder(App.Scenes.Root);
        var heard = new List<string>();
        PointerReactableBehavior.OnPointerClickedCB += (key, _) => heard.Add(key);
        PointerReactableBehavior.OnPointerExitCB += (key, _) => heard.Add("left " + key);
        Utils.SetCursor(CursorType.Investigatable);
        game.Step();

        // Investigation has not been allowed yet, so this tap adds nothing to heard and the
        // magnifier stays.
        game.TapAt(new(40, 40));
        Assert.Equal("UI/Explore/Magnifier", game.Cursor?.Path);

        PersistenceData.Current.CurrentChapterInfo.AllowInvestigation = true;
        game.TapAt(new(40, 40));
        // The interface chair is 100 wide around the origin and ends at x = 50, so 60 lies outside
        // and counts as leaving it.
        game.TapAt(new(60, 40));
        Assert.Equal(["Chair", "left Chair"], heard);
        Assert.Null(game.Cursor);

        game.Place(Node("Panel").Stretch().With<Blocker>());
        game.TapAt(new(40, 40));
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_click_area_fits_its_box_to_itself_and_catches_only_what_the_box_holds()
    {
        using var app = TestApp.Showing(() => Node("Area").Sized(200, 100).Pivoted(Anchor.BottomLeft).With<ClickAreaBehavior>());
        var (area, box) = (app.At("Area"), app.At<BoxCollider>("Area"));
        // With the pivot at the bottom left, the middle of the box lies half the size away, at
        // (100, 50).
        Assert.Equal((new Vector2(200, 100), new Vector2(100, 50)), (box.Size, box.Offset));

        // Around (100, 50) the smaller box spans 90 to 110 by 40 to 60, so (105, 55) hits and
        // (150, 50) misses, though both lie in the area.
        box.Size = new(20, 20);
        app.Step();
        Assert.Equal((area, null), (HitTest.At(new(105, 55)), HitTest.At(new(150, 50))));

        area.Sized(300, 100);
        app.Step();
        Assert.Equal(area, HitTest.At(new(290, 10)));
    }
}
