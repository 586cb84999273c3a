/*
 * Checks to the frame when routines and delayed calls run. xUnit makes a new instance for each
 * test, so the constructor hangs a fresh owner in a fresh app's scene. Routines started on the
 * owner advance as the test steps the app, and Note writes each event into the diary with the
 * current frame number. Comparing the diary with a list therefore checks order and timing at once.
 */
namespace SeasideSoup.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> diary = [];
    private readonly Probe owner = new();

    public RoutineTests() => Node("Owner").With(owner).MoveUnder(App.Scenes.Root);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The first part runs inside StartRoutine, hence frame 0. Half a second is 30 frames, so a
    /// wait begun in frame 1 ends in frame 31. The empty nested routine costs no frame, which is
    /// why the last two notes both carry 41.
    /// </summary>
    [Fact]
    public void Each_kind_of_wait_ends_in_its_own_frame()
    {
        owner.StartRoutine(Steps());
        app.Step(100);
        Assert.Equal(["started 0", "frame 1", "end of frame 1", "seconds 31", "until 40", "nested 41", "empty 41"], diary);

        IEnumerator Steps()
        {
            Note("started");
            yield return null;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.Seconds(0.5f);
            Note("seconds");
            yield return Wait.Until(() => App.Time.Frame == 40);
            Note("until");
            yield return Frames(1);
            Note("nested");
            yield return Frames(0);
            Note("empty");
        }
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_in_which_the_other_routine_ends()
    {
        owner.StartRoutine(Steps());
        app.Step(5);
        Assert.Equal(["done 3"], diary);

        IEnumerator Steps()
        {
            yield return owner.StartRoutine(Frames(3));
            Note("done");
        }
    }

    /// <summary>
    /// The finally block runs in frame 1, where the object is deactivated, and activating it again
    /// does not revive the routine. The delayed call still comes at frame 6, 0.1 seconds after it
    /// was made, so the inactive frames count towards its delay.
    /// </summary>
    [Fact]
    public void Deactivating_stops_routines_for_good_and_runs_their_finally_but_not_delayed_calls()
    {
        owner.StartRoutine(Steps());
        owner.CallAfter(0.1f, () => Note("called"));
        app.Step(2);
        owner.Owner.Active = true;
        app.Step(10);
        Assert.Equal(["cleaned up 1", "called 6"], diary);

        IEnumerator Steps()
        {
            try
            {
                yield return null;
                owner.Owner.Active = false;
                yield return null;
                Note("went on");
            }
            finally
            {
                Note("cleaned up");
            }
        }
    }

    [Fact]
    public void A_delayed_call_can_be_cancelled_and_dies_with_its_object()
    {
        // A local function passed twice gives delegates that compare equal, which two separately
        // written lambdas would not.
        void Cancelled() => Note("cancelled");
        owner.CallAfter(0.1f, Cancelled);
        owner.CallAfter(0.2f, () => Note("kept"));
        owner.CallAfter(1, () => Note("too late"));
        owner.CancelCall(Cancelled);

        app.Run(0.5f);
        owner.Owner.Destroy();
        app.Run(1);
        Assert.Equal(["kept 12"], diary);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        var (failing, other) = (owner.StartRoutine(Failing()), owner.StartRoutine(Frames(3)));
        app.Step(2);

        app.ExpectError("boom");
        Assert.Equal((true, false), (failing.IsDone, other.IsDone));

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// Each null is a wait of one frame, and a count of zero ends at the first MoveNext.
    /// </summary>
    private static IEnumerator Frames(int count) => Enumerable.Repeat<object?>(null, count).GetEnumerator();

    private void Note(string what) => diary.Add($"{what} {App.Time.Frame}");
}
