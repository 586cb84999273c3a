/*
 * Covers the age check from three sides: a kit supplied by the test, the question the game asks
 * when none is supplied, and the channel service behind TOVIAAManager. StartAA leads to an answer
 * whose code ends up in TmpData.AACode, and closing the game is what informs the kit or releases
 * the service. ScriptedKit records what it is told, while TestPhone lists the platform calls in
 * order, so the tests compare recordings instead of reaching a real service.
 */
namespace SeasideSoup.Tests;

public class AntiAddictionTests
{
    /// <summary>
    /// A code that lets the player in here comes with extra text, which adds a second log line:
    /// 1095 gives "Code:1095" and "Extra:tip,strict", whereas 500 gives its code alone and
    /// EnterGame is not called.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(9002, false)]
    [InlineData(1095, true)]
    [InlineData(1030, true)]
    public void The_kits_answer_is_stored_and_a_minors_play_is_reported_to_it(int code, bool enters)
    {
        var kit = new ScriptedKit(new(code, enters ? ("tip", "strict") : null));
        using var game = TestGame.InEmptyScene(new() { AntiAddictionKit = kit });
        // Drops the lines written during start-up, because the log is compared as a whole below.
        game.Logged.Clear();

        game.Controller.StartAA();

        Assert.Equal((code, game.Data.UID, enters), (TmpData.Instance.AACode, kit.User, kit.Entered));
        Assert.Equal(enters ? [$"Code:{code}", "Extra:tip,strict"] : [$"Code:{code}"], game.Logged);
    }

    /// <summary>
    /// Disposing the game is the act of quitting, so nothing happens between opening and closing
    /// it. An age of -1 or 0 is treated like a minor's, and 18 is the case in which the kit hears
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(18, false)]
    public void Quitting_tells_the_kit_unless_the_player_is_an_adult(int age, bool tells)
    {
        var kit = new ScriptedKit(new(500));

        TestGame.InEmptyScene(new() { AntiAddictionKit = kit, Progress = data => data.AgeRange = age }).Dispose();

        Assert.Equal(tells, kit.Left);
    }

    [Theory]
    [InlineData("已满18周岁", 500)]
    [InlineData("还没有", 1095)]
    public void The_stand_in_asks_the_players_age_and_takes_their_word(string button, int code)
    {
        using var game = TestGame.InEmptyScene();
        game.Controller.StartAA();
        game.Run(0.3f);
        game.Screenshot("age");
        // The code stays at -1 until a button is tapped, so opening the question does not count as
        // an answer.
        Assert.Equal(-1, TmpData.Instance.AACode);

        game.TapText(button);

        Assert.Equal(code, TmpData.Instance.AACode);
    }

    [Fact]
    public void The_channels_service_is_started_from_the_settings_and_released_with_the_controller()
    {
        var phone = new TestPhone();
        // The game has a block of its own because the release call is recorded only when the
        // controller goes; the list is compared after that.
        using (var game = TestGame.InEmptyScene(new()
        {
            Phone = phone,
            Settings = settings => settings with { AntiAddiction = new("", "42", "1234", "help@studio.test") },
        }))
        {
            game.Controller.aaManager = new TOVIAAManager();
            game.Controller.aaManager.InitSDK();
        }

        // The order matters: the settings go into the builder before build(), and only then is the
        // SDK initialised. Replace strips the prefix ending in a dot, so the builder named as an
        // argument of initSDK stays.
        Assert.Equal(
            [
                "setGameId(42)", "setDefaultPassword(1234)", "setContact(help@studio.test)", "setOrientation(0)", "setMode(0)", "build()",
                "QuorvelSDK.initSDK(activity, QuorvelParam$Builder, QuorvelListener)", "QuorvelSDK.setDebug(True)",
                "QuorvelSDK.releaseSDK()",
            ],
            phone.Calls.Select(call => call.Replace("QuorvelParam$Builder.", "")));
    }

    /// <summary>
    /// Calls are joined with spaces because 2005 makes three of them and also asks the runtime to
    /// quit. Code 7 has no action of its own, but is logged like the others.
    /// </summary>
    [Theory]
    [InlineData(100, "QuorvelSDK.getUser()")]
    [InlineData(1001, "青少年模式已关闭")]
    [InlineData(1002, "青少年模式已开启")]
    [InlineData(1003, "游戏未设置找回密码联系方式")]
    [InlineData(2005, "LaunchActivity.launchActivity activity.finish() LaunchActivity.exit()")]
    [InlineData(7, "")]
    public void The_channels_decisions_are_carried_out(int code, string calls)
    {
        var phone = new TestPhone();
        using var game = TestGame.InEmptyScene(new() { Phone = phone });
        new TOVIAAManager().InitSDK();
        phone.Calls.Clear();

        // Plays the service's part by invoking the listener directly with the callback's name and
        // its arguments, the code first and the message second.
        phone.Listener!("onFcm", [code, "why"]);

        Assert.Equal((calls, code == 2005), (string.Join(' ', phone.Calls), game.Runtime.WantsToQuit));
        Assert.Contains($"code = {code},msg = why", game.Logged);
    }

    /// <summary>
    /// Gives the answer chosen by the test. Initialize has to come before Start, since Start uses
    /// the callback stored there.
    /// </summary>
    private sealed class ScriptedKit(AntiAddictionAnswer answer) : IAntiAddictionKit
    {
        private Action<AntiAddictionAnswer>? onResult;

        public string? User { get; private set; }

        public bool Entered { get; private set; }

        public bool Left { get; private set; }

        public void Initialize(
            string clientId, bool limitsTime, bool limitsPayment, Action<AntiAddictionAnswer> onResult, Action<string> onFailure)
        {
            // Runs inside the game's own call, so a client id that is not 18 characters long or a
            // changed limit flag fails the test that uses this kit.
            Assert.Equal((18, true, false), (clientId.Length, limitsTime, limitsPayment));
            this.onResult = onResult;
        }

        public void Start(string userId, bool usePlatformLogin, string accessToken)
        {
            User = userId;
            KitThread.Run(() => onResult!(answer));
        }

        public void EnterGame() => Entered = true;

        public void LeaveGame() => Left = true;
    }
}
