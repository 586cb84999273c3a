/*
 * Checks what hides a change of picture, and the effects that disturb the whole screen. The
 * transition layer first takes a snapshot that covers the scene, the scene changes beneath it, and
 * RunTrans then lets the new picture through. Fade objects work without a snapshot: FadeIn covers
 * the screen and FadeOut uncovers it, locking the player's input on the way. Skipping and the
 * input lock are read and set through the shared TmpData.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class TransitionTests
{
    [Theory]
    [InlineData("CrossFade", null)]
    [InlineData("universal", "Ripple")]
    [InlineData("universal", "Tide")]
    [InlineData("universal", "Blinds")]
    [InlineData("blackfade", null)]
    public void The_old_picture_is_held_and_then_gives_way_to_the_new(string type, string? rule)
    {
        using var game = TestGame.InEmptyScene();
        var layer = game.Place<RenderTextureBehavior>("TransitionLayer");
        var backdrop = game.At<Picture>("Backdrop");

        // Twice, since the second must find the layer as good as new.
        foreach (string next in (string[])["BG/Theatre", "BG/Bakery"])
        {
            var before = game.PixelAt(100, 100);
            layer.SnapShot();
            backdrop.Texture = App.Assets.Expect<Sprite>(next);
            // The backdrop has already changed, so an equal pixel can only come from the snapshot
            // on top.
            Assert.Equal(before, game.PixelAt(100, 100));

            var running = game.Start(layer.RunTrans(type, 1, rule, "#66E1F3", 0, 0.2f));
            game.Run(0.5f);
            Assert.True(layer.transiting);
            game.Screenshot($"transition-{rule ?? type}");

            // The limit is little more than the half second that is left, so a transition that
            // overruns its time fails here.
            game.Until(() => running.IsDone, frames: 33);
            Assert.False(layer.transiting);
            Assert.NotEqual(before, game.PixelAt(100, 100));
        }
    }

    /// <summary>
    /// A name and the short form #00f give their colours, the latter as 0000FF. The last two rows,
    /// "blue" among them, are not understood and fall back to white.
    /// </summary>
    [Theory]
    [InlineData("red", 0xFFFF0000)]
    [InlineData("#00f", 0xFF0000FF)]
    [InlineData("blue", 0xFFFFFFFF)]
    [InlineData("#nonsense", 0xFFFFFFFF)]
    public void A_colour_fade_is_all_colour_half_way(string color, uint expected)
    {
        using var game = TestGame.InEmptyScene();
        var layer = game.Place<RenderTextureBehavior>("TransitionLayer");
        layer.SnapShot();

        game.Start(layer.RunTrans("colorfade", 1, "", color, 0, 0.2f));
        // Brings the fade of one second to its middle, where neither the old picture nor the new
        // may show through.
        game.Step(29);

        Assert.Equal(new SKColor(expected), game.PixelAt(0, 0));
    }

    [Fact]
    public void Skipping_ends_a_wipe_and_some_transitions_take_no_time_at_all()
    {
        using var game = TestGame.InEmptyScene();
        var layer = game.Place<RenderTextureBehavior>("TransitionLayer");
        foreach (var (type, seconds) in ((string, float)[])[("normal", 1), ("no such", 1), ("crossfade", 0)])
        {
            layer.SnapShot();
            // The routine must be done when Start returns, without a single step, for a plain
            // change, an unknown type and a length of zero alike. The layer must then be off, or
            // its snapshot would go on covering the scene.
            Assert.True(game.Start(layer.RunTrans(type, seconds, "", "", 0, 0.2f)).IsDone);
            Assert.False(layer.Owner.Require<Picture>().Enabled);
        }

        var wipe = game.Start(layer.RunTrans("universal", 10, "Tide", "", 0, 0.2f));
        // Set while the wipe is running, so the wipe has to look at it on its way and not just at
        // its start. Two frames are allowed out of ten seconds.
        TmpData.Instance.Skip = true;
        game.Until(() => wipe.IsDone, frames: 2);
    }

    [Fact]
    public void A_snapshot_shows_the_world_as_the_main_camera_does()
    {
        using var game = InWorld();
        // Moved and zoomed, so that a snapshot taken from any default view would show another part
        // of the scenery.
        game.At<Camera>("Camera").Owner.At(2, 1).Require<Camera>().Size = 2;
        var before = game.PixelAt(-200, -100);

        game.Place<RenderTextureBehavior>("TransitionLayer").SnapShot();
        // With the scenery gone, the pixel can match only if the snapshot holds it.
        game.At("Scenery").Active = false;

        Assert.Equal(before, game.PixelAt(-200, -100));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_fade_object_covers_and_uncovers_the_screen_again_and_again(int id, bool inputWhileOpening)
    {
        using var game = TestGame.InEmptyScene();
        var corner = game.PixelAt(-630, 350);
        var fade = Utils.LoadFadeObj(id);
        int completed = 0;

        for (int round = 1; round <= 2; round++)
        {
            game.Start(fade.FadeIn(0.5f, () => completed++));
            // Input is locked from the moment the fade starts, while the corner is still
            // uncovered.
            Assert.Equal((corner, false), (game.PixelAt(-630, 350), TmpData.Instance.InputState));
            game.Until(() => !fade.IsTransitioning(), frames: 32);
            Assert.True(TmpData.Instance.InputState);
            Assert.NotEqual(corner, game.PixelAt(-630, 350));
            game.Screenshot($"fade-{id}-closed");

            game.Start(fade.FadeOut(1, () => completed++));
            game.Run(0.4f);
            // The two fade objects differ here: the first gives input back while it is still
            // opening, the second only at its end.
            Assert.Equal(inputWhileOpening, TmpData.Instance.InputState);
            game.Screenshot($"fade-{id}-opening");
            game.Until(() => !fade.IsTransitioning(), frames: 40);
            // Each fade reports its end once, which makes two after the first round and four after
            // the second.
            Assert.Equal((corner, true, 2 * round), (game.PixelAt(-630, 350), TmpData.Instance.InputState, completed));
        }
    }

    [Fact]
    public void The_world_can_be_shaken_and_inverted_and_is_afterwards_as_it_was()
    {
        using var game = InWorld();
        var (camera, before) = (game.At("Camera"), game.PixelAt(0, 0));
        float furthest = 0;
        // Keeps the largest distance from the origin over all frames, since the camera is back in
        // its place when the run ends.
        game.EachFrame = () => furthest = Math.Max(furthest, camera.Position.Length());

        Utils.ShakeScreen(1);
        Utils.InverseScreen(true, 0.5f);
        game.Run(1.1f);
        Assert.InRange(furthest, 0.4f, 0.501f);
        Assert.Equal(0, camera.Position.Length(), tolerance: 1e-4);
        Assert.Equal(255 - before.Red, game.PixelAt(0, 0).Red, tolerance: 2f);

        Utils.InverseScreen(false, 0.5f);
        // Read without a step in between: switching the negative off works at once, in spite of
        // the half second passed in.
        Assert.Equal(before, game.PixelAt(0, 0));
    }

    private static TestGame InWorld()
    {
        var game = TestGame.InEmptyScene();
        // The backdrop belongs to the interface and would cover the scenery, which lies in the
        // world and is seen through the camera.
        game.At("Backdrop").Active = false;
        App.Scenes.Root.Holding(Node("Camera").With(new Camera { IsMain = true }), Picture("Scenery", "BG/Pier").Sized(14.4f, 7.2f));
        return game;
    }
}
