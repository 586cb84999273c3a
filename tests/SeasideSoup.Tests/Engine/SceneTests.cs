/*
 * Checks the life of scene objects: waking, enabling, destruction, scene loads, pausing and
 * layout. The catalogue offers two tiny scenes, A and B, for the loading test. Probes made by
 * Probed share one diary, so the list shows the order of events across several objects as well as
 * within one. Much of the work falls due only when the frame is stepped, so the tests look at the
 * state before and after a step.
 */
namespace SeasideSoup.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp app = new(new Catalogue { Scenes = { ["A"] = () => [Node("InA")], ["B"] = () => [Node("InB")] } });
    private readonly List<string> diary = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tree_wakes_whole_before_any_of_it_is_enabled_and_a_hidden_branch_waits()
    {
        var tree = new Template(() => Probed("a").Holding(Probed("b"), Probed("c").Hidden())).Instantiate();
        Assert.Equal(["a wake", "b wake", "a enable", "b enable"], diary);

        // Only the hidden branch is still asleep here. Showing it wakes and enables c before the
        // next frame gives all three their first update, and the second step shows that this
        // update is not repeated.
        diary.Clear();
        tree.Child("c/").Active = true;
        app.Step(2);
        Assert.Equal(["c wake", "c enable", "a first", "b first", "c first"], diary);
    }

    [Fact]
    public void A_component_that_hides_its_object_while_waking_is_never_enabled()
    {
        // The object turns inactive in the middle of waking, so neither its own enabling nor the
        // waking of its child b may follow.
        var node = Node("a");
        node.With(new Probe(diary) { Waking = () => node.Active = false }).Holding(Probed("b")).MoveUnder(App.Scenes.Root);
        app.Step();
        Assert.Equal(["a wake"], diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var node = new Template(() => Probed("a").Holding(Node("b"))).Instantiate();
        var child = node.Child("b");
        app.Step();
        diary.Clear();

        // The second call must not queue a second destruction: the diary below holds one disable
        // and one destroy. Until the frame has been stepped the child still exists.
        node.Destroy();
        node.Destroy();
        Assert.True(child.Exists());

        app.Step();
        Assert.Equal(["a disable", "a destroy"], diary);
        Assert.Null(child.OrNull());
        Assert.Null(App.Scenes.Find("a"));
    }

    [Fact]
    public void Loading_a_scene_replaces_everything_but_the_survivors()
    {
        // Subscribed before the first load, yet only A is noted in the end, so loading A into the
        // fresh app reports no unloaded scene.
        App.Scenes.Unloaded += diary.Add;
        App.Scenes.Load("A");
        app.Step();
        new Template(() => Node("Survivor")).Instantiate().SurviveSceneLoads();

        var loading = App.Scenes.Load("B");
        Assert.False(loading.IsDone);
        app.Step();

        Assert.True(loading.IsDone);
        Assert.Equal(["InB", "Survivor"], app.LiveObjects.Select(node => node.Name));
        Assert.Equal(["A"], diary);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        Node("a").With(new Probe { Updating = () => throw new InvalidOperationException("boom") })
            .With(new Probe { Updating = () => diary.Add("still running") }).MoveUnder(App.Scenes.Root);
        app.Step();

        app.ExpectError("boom");
        Assert.Equal(["still running"], diary);
    }

    [Fact]
    public void Ending_the_run_pauses_before_it_quits_even_when_already_paused()
    {
        Probed("a").MoveUnder(App.Scenes.Root);
        app.Runtime.SetPaused(true);
        app.Runtime.SetPaused(true);
        app.Runtime.Dispose();
        // The first two entries, wake and enable, are cut off. The three calls above yield two
        // pauses: repeating SetPaused adds none, while disposing pauses once more before it quits.
        Assert.Equal(["a pause", "a pause", "a quit", "a disable", "a destroy"], diary[2..]);
    }

    [Fact]
    public void A_stall_counts_as_a_short_frame()
    {
        app.Runtime.Step(30);
        Assert.Equal(FrameClock.LongestFrame, App.Time.Delta);
    }

    [Fact]
    public void Anchors_pivots_and_margins_place_a_rectangle_in_its_parent()
    {
        Node("parent").Sized(400, 200).Pivoted(Anchor.BottomLeft).Scaled(2).Holding(
            Node("stretched").Stretch(left: 10, right: 30, top: 20).Is(out var stretched),
            Node("corner").Sized(40, 20).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -5, -5).Is(out var corner));

        // The stretched node is 400 - 10 - 30 = 360 wide and 200 - 20 = 180 high. The corner's top
        // right lies at (395, 195), so its bottom left is at (355, 175). The parent's scale then
        // doubles all of these numbers.
        Assert.Equal(new Rect(20, 0, 720, 360), stretched.Rect.Transform(stretched.LocalToWorld));
        Assert.Equal(new Rect(710, 350, 80, 40), corner.Rect.Transform(corner.LocalToWorld));
    }

    private SceneObject Probed(string name) => Node(name).With(new Probe(diary));
}
