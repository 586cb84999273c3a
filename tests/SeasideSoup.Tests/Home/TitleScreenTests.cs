/*
 * Covers the way from the title to the host's menu and what may hold it up: the age check, the
 * network time and the list of pictures for the first scenes. Tests that stop at the title pass
 * "PressStart" as the way in; a null way loads the room with no argument. SilentKit stands in for
 * the age service and answers only when a test calls the callback it kept, so the test decides
 * when each answer arrives.
 */
using static SeasideSoup.AntiAddictionAnswer;

namespace SeasideSoup.Tests;

public class TitleScreenTests
{
    [Theory]
    [InlineData(true, "day", "YellowChair", "80 81")]
    [InlineData(false, "night", "BlueViolin", "191-194")]
    public void Start_leads_up_to_the_host_and_a_tap_on_her_to_the_menu(bool byDay, string half, string figure, string welcome)
    {
        using var game = TestGame.AtHome(byDay, "PressStart");
        game.At("PressStart");
        game.Run(1);
        game.Screenshot($"title-{half}");

        game.PressStart();
        game.Run(1.4f);
        game.Screenshot($"title-{half}-dissolve");
        game.Until(() => !game.Has("Logo"));
        game.Run(0.5f);
        // The logo is gone but the hint has not been awaited yet, so this early tap on the host
        // must not bring up her speech bubble.
        game.TapAt(TestApp.PointOf(game.At(figure)));
        Assert.False(game.Has("Bubble"));

        game.At("TapHint");
        game.Run(1);
        game.Screenshot($"room-{half}");
        game.TapHost();
        game.Run(1);
        game.Screenshot($"room-{half}-tapped");

        game.ReadOn();
        game.AssertHeard(welcome);
        game.Run(0.6f);
        game.Screenshot($"hub-{half}");
        Assert.Equal((3.6f, Vector2.Zero), (App.Renderer.MainCamera!.Size, App.Renderer.MainCamera.Owner.Position));
    }

    /// <summary>
    /// The third row traces a retry: age 0 starts the kit once, Dismissed starts it again, and
    /// Adult saves 18, giving two starts. LoggedOut alone causes no new start, as the second row
    /// shows. A null in the last column means that nothing was saved, as when 12 is already known
    /// and Minor is the answer.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { Adult }, 1, 18)]
    [InlineData(-1, new[] { LoggedOut, Minor }, 1, 0)]
    [InlineData(0, new[] { Dismissed, Adult }, 2, 18)]
    [InlineData(-1, new[] { OutsideAllowedHours, LoggedOut, Minor }, 2, 0)]
    [InlineData(12, new[] { Minor }, 1, null)]
    [InlineData(18, new int[0], 0, null)]
    public void Start_appears_only_after_a_usable_answer_about_the_age(int age, int[] answers, int starts, int? saved)
    {
        var kit = new SilentKit();
        var withKit = new TestOptions { AntiAddictionKit = kit };
        using var game = TestGame.AtHome(way: "PressStart", progress: data => data.AgeRange = age, options: withKit);
        game.Run(3);

        foreach (int code in answers)
        {
            // Checked before each answer, so Start showing up after any answer but the last one
            // fails the test.
            Assert.False(game.Has("PressStart"));
            kit.Answer!(new(code));
            game.Step(2);
        }

        Assert.True(game.Has("PressStart"));
        Assert.Equal((starts, saved), (kit.Starts, game.Saved?.AgeRange));
    }

    /// <summary>The host draws these while its window opens; one that the scene does not use costs time, and one missing costs more.</summary>
    [Fact]
    public void The_list_of_the_first_scenes_pictures_is_what_a_new_game_shows_first()
    {
        using var game = new TestGame(new() { LoadsInBackground = true });
        // Sorting by area and then by ordinal path gives one fixed order, so pictures of equal
        // size cannot swap places between runs. SequenceEqual needs that, and the failure message
        // prints the list in the same order.
        string[] drawn = [.. App.Assets.HoldLoaded().OfType<Sprite>().Where(sprite => sprite.HasPixels)
            .OrderByDescending(sprite => sprite.Size.X * sprite.Size.Y).ThenBy(sprite => sprite.Path, StringComparer.Ordinal)
            .Select(sprite => sprite.Path)];

        Assert.True(Game.FirstScenesPictures().SequenceEqual(drawn),
            $"{Game.FirstScenesList} should read, largest first:\n{string.Join("\n", drawn)}");
    }

    [Fact]
    public void Without_network_time_the_player_may_retry_or_go_on_without_gifts()
    {
        using var server = new LoopbackServer("", status: 500);
        using var game = TestGame.AtHome(
            progress: data => data.NetworkLoginForDailyRewardDateTime = default,
            options: new() { Settings = settings => settings with { Hosts = new(Studio: server.Host) } });

        game.UntilSeen("时间同步失败");
        game.AnswerPopup(yes: true);
        game.AnswerPopup(yes: false);
        game.ReadOn();

        Assert.Equal(2, server.Requests.Count);
        game.AssertHeard("82 83");
    }

    [Fact]
    public void With_no_load_argument_the_room_stands_still_and_has_all_that_the_controller_looks_for()
    {
        using var game = TestGame.AtHome(way: null);
        game.Run(3);

        Assert.Empty(game.VisibleTexts);
        Assert.True(game.Has("YellowChair"));
        var controller = game.At<TitleSceneController>("SceneController");
        // Reading each public property runs its getter, and one that throws fails the test. The
        // values themselves are not compared with anything.
        Assert.All(typeof(TitleSceneController).GetProperties(), found => found.GetValue(controller));
    }

    private sealed class SilentKit : IAntiAddictionKit
    {
        /// <summary>
        /// Null until Initialize has run, so the game must have run some frames before a test calls
        /// it.
        /// </summary>
        public Action<AntiAddictionAnswer>? Answer { get; private set; }

        public int Starts { get; private set; }

        public void Initialize(
            string clientId, bool limitsTime, bool limitsPayment, Action<AntiAddictionAnswer> onResult, Action<string> onFailure) =>
            Answer = onResult;

        public void Start(string userId, bool usePlatformLogin, string accessToken) => Starts++;

        public void EnterGame() { }

        public void LeaveGame() { }
    }
}
