/*
 * Checks where tweens put a box at given moments and when they end. The constructor hangs the box
 * in the scene of a fresh app, and each test starts tweens on it, runs the app for some seconds
 * and reads its position. A second is 60 frames, so times that are multiples of a quarter second
 * fall on whole frames.
 */
namespace SeasideSoup.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject box = Node("Box");

    public TweenTests() => box.MoveUnder(App.Scenes.Root);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The second number is the position after half the time. OutQuad gives 1 - 0.5 * 0.5 = 0.75 of
    /// the way, and OutBack is already past its goal at 108.8, though it still ends on 100.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 50)]
    [InlineData(Ease.OutQuad, 75)]
    [InlineData(Ease.InSine, 29.3)]
    [InlineData(Ease.OutSine, 70.7)]
    [InlineData(Ease.InOutSine, 50)]
    [InlineData(Ease.OutCubic, 87.5)]
    [InlineData(Ease.OutBack, 108.8)]
    [InlineData(Ease.Flash, 100)]
    public void An_ease_shapes_the_way_and_ends_exactly_on_time(Ease ease, double halfway)
    {
        var tween = box.MoveXTo(100, 1, ease);
        app.Run(0.5f);
        Assert.Equal(halfway, box.X, precision: 1);
        Assert.Equal(30, app.Until(() => tween.IsDone));
        Assert.Equal(100, box.X);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then()
    {
        // The box is moved during the delay. Its start is read when the delay ends, so it goes
        // from 100 to 110 and not from 0 to 10.
        box.MoveBy(new(10, 0), 0.5f).After(0.5f);
        app.Run(0.25f);
        box.X = 100;
        app.Run(1);
        Assert.Equal(110, box.X);
    }

    [Theory]
    [InlineData(false, 25, 0)]
    [InlineData(true, 100, 1)]
    public void Killing_leaves_it_where_it_is_unless_it_is_completed(bool complete, float x, int completions)
    {
        int completed = 0;
        box.MoveXTo(100, 1, Ease.Linear).OnComplete(() => completed++);
        app.Run(0.25f);
        box.KillTweens(complete);
        // Running on past the planned end shows that a killed tween neither moves the box nor
        // reports completion later.
        app.Run(1);

        Assert.Equal(x, box.X, tolerance: 0.01);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Back_and_forth_ends_where_it_began()
    {
        var tween = box.MoveYTo(25, 0.25f).Loop(4, backAndForth: true);
        // Three of the four passes are over, so the box is at the far end, and the last pass of 15
        // frames brings it back.
        app.Run(0.75f);
        Assert.Equal(25, box.Y, tolerance: 0.01);
        app.Until(() => tween.IsDone, frames: 15);
        Assert.Equal(0, box.Y);
    }

    [Fact]
    public void A_looped_sequence_plays_its_members_in_turn_and_dies_with_its_target()
    {
        var swing = new Sequence(box).Then(box.MoveXTo(60, 1, Ease.Linear)).Pause(1).Then(box.MoveXTo(0, 1, Ease.Linear)).Loop();
        var seen = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            app.Run(0.5f);
            seen.Add(MathF.Round(box.X));
        }

        // One round takes three seconds: out, rest and back, with a sample each half second. The
        // last two samples belong to the second round.
        Assert.Equal([30, 60, 60, 60, 30, 0, 30, 60], seen);
        box.Destroy();
        app.Until(() => swing.IsDone, frames: 2);
    }
}
