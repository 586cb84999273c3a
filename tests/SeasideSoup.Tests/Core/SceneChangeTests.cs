/*
 * Checks the change from one scene to another: the screen fades to black, queued actions run, the
 * new scene is built and prepares itself, and only then is it uncovered and told that it is ready.
 * The tests measure these steps in frames, at about 60 a second, and read pixels to see whether
 * the cover is up. Others cover what lasts across changes, what is refused during one, and how
 * fades, popups and the loading animation affect each other.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class SceneChangeTests
{
    [Fact]
    public void The_new_scene_prepares_in_the_dark_and_is_ready_once_uncovered()
    {
        // Made here and not inside the scene's recipe, so that the test can watch its state.
        var stage = new SlowController();
        using var game = TestGame.InEmptyScene(new()
        {
            Catalogue = catalogue => catalogue.Scenes["Stage"] = () =>
                [EventSystem(), UICanvas(Fill("Wall", Color.White).Stretch()), Node("SceneController").With(stage)],
        });

        game.Controller.LoadSceneAndRunSenario("Stage", "S203", "arg");
        Assert.InRange(game.Until(() => game.SceneName == "Stage"), 30, 36);
        // Stops short of the one second that Prepare takes, so the white wall must still be
        // covered.
        game.Run(0.9f);
        Assert.Equal(SKColors.Black, game.PixelAt(0, 0));

        game.Until(() => stage.Prepared);
        // Counts from the end of Prepare to Ready, about half a second, which is the time the
        // cover takes to fade.
        Assert.InRange(game.Until(() => stage.IsReady), 29, 32);
        Assert.Equal(SKColors.White, game.PixelAt(0, 0));
        Assert.False(game.Has("LoadingCanvas"));
        Assert.Contains("LoadScene:Stage Senario:S203 LoadArg:arg", game.Logged);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_homes_pictures_wait_while_a_story_is_played_unless_the_time_of_day_changes(bool staysDay, bool areKept)
    {
        using var game = TestGame.WithBareScenes(new()
        {
            Catalogue = catalogue => catalogue.Scenes["Title"] = () => [EventSystem(), UICanvas(Picture("Room", "BG/Pier"))],
        });
        game.ChangeScene("Title", "Switch");
        // A weak reference, so that the test does not itself keep alive the texture whose release
        // it checks.
        var room = Weakly(game.At<Picture>("Room"));

        game.ChangeScene("Soup", "1");
        game.Data.StoryVars["is_day"] = staysDay ? 1 : 0;
        game.ChangeScene("Title", "ReturnFromSoup");

        Assert.Equal(areKept, room.Target is { } before && before == game.At<Picture>("Room").Texture);

        // Kept out of line so that no strong reference to the texture lingers in the test method's
        // own frame.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Weakly(Picture picture) => new(picture.Texture);
    }

    [Fact]
    public void Only_the_first_change_loads_the_tables_and_the_save()
    {
        using var game = TestGame.WithBareScenes();
        // Not saved, so loading the save again during the change would lose the 5.
        game.Data.Sta.Value = 5;

        game.ChangeScene("Soup", "1");

        Assert.Equal(5, game.Data.Sta.Value);
        Assert.Single(game.Logged, "Translation Loaded");
    }

    [Fact]
    public void A_change_asked_for_while_one_runs_is_refused_and_changes_nothing()
    {
        using var game = TestGame.WithBareScenes();
        game.Controller.LoadSceneAndRunSenario("Soup", null, "1");
        game.Step(10);

        game.ChangeScene("Title", "Switch");
        // Long enough for a request that was merely postponed to show itself.
        game.Run(2);

        var position = PersistenceData.Current;
        Assert.Equal(("Soup", "Soup", "1"), (game.SceneName, position.CurrentSceneName, position.CurrentLoadArg));
    }

    [Fact]
    public void Queued_actions_run_a_frame_apart_behind_the_loading_screen_and_only_once()
    {
        using var game = TestGame.WithBareScenes();
        var frames = new List<long>();
        for (int i = 0; i < 2; i++)
            game.Controller.AddNotABDependencyData(() => frames.Add(App.Time.Frame));

        game.Controller.LoadSceneAndRunSenario("Soup", null, "1");
        game.UntilSeen("正在读取中");
        game.Run(0.95f);
        game.Screenshot("loading");
        game.Until(() => game.SceneName == "Soup");

        Assert.Equal(frames[0] + 1, frames[1]);
        // The scene appears about a second after the last action.
        Assert.InRange(App.Time.Frame - frames[1], 60, 63);

        game.UntilArrived();
        game.ChangeScene("Title");
        Assert.Equal(2, frames.Count);
    }

    [Fact]
    public void The_loading_dots_count_up_and_the_hands_always_start_from_rest()
    {
        using var game = TestGame.InEmptyScene();
        game.RunToEnd(game.Controller.FadeOut(0.1f, withLoadingAnimation: true));
        var hand = game.At("Indicator/Left");
        game.Run(0.1f);

        var dots = new List<int>();
        // Samples at 0.1, 0.4, 0.7, 1.0 and 1.3 seconds. Starting at 0.1 keeps each one away from
        // the moment when a dot is added, and the last falls in the next round.
        for (int i = 0; i < 5; i++, game.Run(0.3f))
            dots.Add(game.VisibleTexts.Count(text => text == "."));
        Assert.Equal([0, 1, 2, 3, 0], dots);

        float away = hand.X;
        // Hiding must put the hand back in its place at once, since rest is read from it straight
        // afterwards.
        game.Controller.LoadingCanvas!.HideLoadingAnimation();
        float rest = hand.X;
        Assert.True(away < rest);

        game.Controller.LoadingCanvas.ShowLoadingAnimation();
        game.Run(1.2f);
        Assert.Equal(rest, hand.X, 0.01f);
    }

    [Fact]
    public void A_popup_shows_above_the_cover_and_goes_with_the_next_fade()
    {
        using var game = TestGame.InEmptyScene();
        game.RunToEnd(game.Controller.FadeOut(0.1f, withLoadingAnimation: false));

        var popup = Utils.ShowInfoDialog("在黑幕上");
        // The popup has to take taps although the black cover is still up.
        game.Until(() => TestApp.CanTap(popup.yesButton!.Owner), frames: 15);
        game.RunToEnd(game.Controller.FadeIn(0.1f));

        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_fade_out_that_interrupts_a_fade_in_leaves_the_screen_covered()
    {
        using var game = TestGame.InEmptyScene();
        game.Start(game.Controller.FadeIn(0.5f));
        // Five frames leave the half-second fade in unfinished, so both fades compete for the same
        // cover.
        game.Step(5);

        game.RunToEnd(game.Controller.FadeOut(0.5f, withLoadingAnimation: false));

        Assert.Equal(SKColors.Black, game.PixelAt(0, 0));
        Assert.True(game.Has("LoadingCanvas"));
    }

    [Fact]
    public void A_direct_start_goes_to_its_scene_once_with_its_language()
    {
        using var game = TestGame.WithBareScenes(new() { Start = new("Soup", "2", LanguageSupported.ZHTW) });
        Assert.Equal(("Soup", "2"), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
        Assert.Equal(LanguageSupported.ZHTW, TmpData.Instance.Language);

        // The direct start has already been used up, so another startup node, even with
        // forceNaviagation, must not begin a change to Title.
        game.Place(Node("Startup").With(new StartupBehavior { sceneName = "Title", forceNaviagation = true }));

        Assert.False(game.Controller.IsChangingScene);
    }

    /// <summary>
    /// Takes a second to prepare and records the end of Prepare and the call of Ready separately,
    /// so that the time between them can be measured.
    /// </summary>
    private sealed class SlowController : Component, ISceneController
    {
        public bool Prepared { get; private set; }

        public bool IsReady { get; private set; }

        public IEnumerator Prepare()
        {
            yield return Wait.Seconds(1);
            Prepared = true;
        }

        public void Ready() => IsReady = true;
    }
}
