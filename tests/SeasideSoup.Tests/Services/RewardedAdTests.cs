/*
 * Follows a request for a rewarded video from the call to the reward, with the test speaking for
 * the ad network. ShowRewardAdCorouting runs as a routine while the test fires the listener's
 * events, and the routine leaves true or false in TmpData.CurrentReturn. ScriptedNetwork never
 * answers by itself, so the order of initialised, loaded, played, rewarded and closed is the
 * test's to choose. AssertEnds checks the outcome, any notice and that the screen is left empty.
 */
namespace SeasideSoup.Tests;

public sealed class RewardedAdTests : IDisposable
{
    private const string Loading = "广告加载中，请稍候。", NoReward = "未能获得广告奖励";

    private readonly ScriptedNetwork network = new();
    private readonly TestGame game;

    public RewardedAdTests() => game = TestGame.InEmptyScene(new() { AdNetwork = network });

    /// <summary>
    /// Read anew at each use; it is null until the game has set its listener on the network.
    /// </summary>
    private IRewardedVideoListener Video => network.RewardedVideoListener!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reward event alone does not end the request; closing does. The false passed on closing
    /// takes nothing away, because the reward was already reported. The last "load Reward" is the
    /// next video being fetched.
    /// </summary>
    [Fact]
    public void A_loaded_video_plays_at_once_with_the_music_paused_and_the_next_is_fetched()
    {
        game.Controller.PlayBGM("Blue", 0);
        var request = RequestLoadedVideo();
        Assert.Empty(game.VisibleTexts);
        Assert.Null(game.Controller.AudioManager.GetPlayingBGMName());

        Video.OnReward("");
        game.Run(1);
        Assert.False(request.IsDone);
        Video.OnClosed("", isReward: false);

        AssertEnds(request, rewarded: true);
        Assert.Equal("Blue", game.Controller.AudioManager.GetPlayingBGMName());
        Assert.Equal(["gdpr 0", "initialise", "load Reward", "show Reward", "load Reward"], network.Calls);
    }

    /// <summary>
    /// The flag passed on closing is true in all three cases, yet 24.9 s earn nothing: without a
    /// reward event the time since the start of play decides.
    /// </summary>
    [Theory]
    [InlineData(24.9f, false)]
    [InlineData(25.1f, true)]
    [InlineData(70, true)]
    public void Without_word_of_a_reward_it_takes_25_seconds_of_play(float seconds, bool rewarded)
    {
        var request = RequestLoadedVideo();

        Video.OnPlayStarted("");
        // Moves the clock without running frames, so even 70 s cost the test no time.
        game.Clock.Shift += TimeSpan.FromSeconds(seconds);
        Video.OnClosed("", isReward: true);

        AssertEnds(request, rewarded, notice: rewarded ? null : NoReward);
    }

    /// <summary>
    /// The third round is the point: it never starts playing, and a start time left from the second
    /// would make it look more than a minute long and earn a reward.
    /// </summary>
    [Fact]
    public void A_video_closed_before_it_played_earns_nothing_even_long_after_another()
    {
        foreach (bool plays in new[] { false, true, false })
        {
            var request = RequestLoadedVideo();
            if (plays)
                Video.OnPlayStarted("");
            game.Clock.Shift += TimeSpan.FromMinutes(1);
            Video.OnClosed("", isReward: false);

            AssertEnds(request, rewarded: plays, notice: plays ? null : NoReward);
        }
    }

    [Fact]
    public void The_network_may_answer_on_a_thread_of_its_own()
    {
        // These events go through KitThread instead of being called directly; the routine has to
        // pick them up within its next frames.
        KitThread.Run(network.Init!.OnInitialized);
        KitThread.Run(() => Video.OnLoaded(""));
        var request = Request();
        game.Until(() => network.Calls[^1] == "show Reward", frames: 2);

        KitThread.Run(() => Video.OnReward(""));
        KitThread.Run(() => Video.OnClosed("", isReward: true));

        AssertEnds(request, rewarded: true);
        Assert.Contains("Developer Develop callback SDK initSuccess", game.Logged);
    }

    [Fact]
    public void A_video_that_fails_to_play_earns_nothing()
    {
        var request = RequestLoadedVideo();

        // No closing event follows, so the failure itself has to end the request.
        Video.OnPlayFailed("", "4006", "no decoder");

        AssertEnds(request, rewarded: false, NoReward);
    }

    [Fact]
    public void A_failed_load_is_told_and_the_next_request_loads_again_and_waits()
    {
        network.Init!.OnInitialized();
        var request = Request();
        game.UntilSeen(Loading);
        Video.OnLoadFailed("", "4001", "no fill");
        AssertEnds(request, rewarded: false, "广告加载失败");

        // A failed load is not final: the new request starts another and keeps its notice up until
        // the video arrives.
        request = Request();
        game.Run(1);
        Assert.True(game.Sees(Loading));
        Video.OnLoaded("");
        game.Until(() => network.Calls[^1] == "show Reward", frames: 2);
        Video.OnReward("");
        Video.OnClosed("", isReward: true);
        AssertEnds(request, rewarded: true);
    }

    [Fact]
    public void Cancelling_the_wait_ends_the_request_without_a_word()
    {
        network.Init!.OnInitialized();
        var request = Request();

        game.TapText("取消");

        AssertEnds(request, rewarded: false);
        Assert.DoesNotContain("show Reward", network.Calls);
    }

    /// <summary>
    /// Covers a network that reported failure and one that has not reported at all. In both the
    /// request ends at once with the notice, and the call list shows that no load was tried.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_network_that_has_not_started_ends_the_request_with_no_reward(bool failed)
    {
        if (failed)
            network.Init!.OnInitializationFailed("no route");

        AssertEnds(Request(), rewarded: false, NoReward);
        Assert.Equal(["gdpr 0", "initialise"], network.Calls);
    }

    [Fact]
    public void The_dummy_provider_rewards_every_request_without_a_video()
    {
        game.Controller.InsertDummyAdProvider();

        AssertEnds(Request(), rewarded: true);
        AssertEnds(Request(), rewarded: true);
    }

    private Routine Request()
    {
        // A value that is neither true nor false, so the comparison at the end passes only if this
        // request wrote its own result.
        TmpData.Instance.CurrentReturn = "left over";
        return game.Start(game.Controller.ShowRewardAdCorouting(0));
    }

    private Routine RequestLoadedVideo()
    {
        // The load is reported before the request is made, so the video can be shown without a
        // waiting notice.
        network.Init!.OnInitialized();
        Video.OnLoaded("");
        return Request();
    }

    private void AssertEnds(Routine request, bool rewarded, string? notice = null)
    {
        if (notice is not null)
        {
            game.UntilSeen(notice);
            // The player has to dismiss the notice before the routine finishes; until then the
            // script waiting on it is held.
            Assert.False(request.IsDone);
            game.AnswerPopup();
        }

        game.Until(() => request.IsDone, frames: 2);
        Assert.Equal(rewarded, TmpData.Instance.CurrentReturn);
        game.Until(() => !game.VisibleTexts.Any(), frames: 10);
    }

    /// <summary>Notes down what it is asked, and leaves every answer to the test.</summary>
    private sealed class ScriptedNetwork : IAdNetwork
    {
        public List<string> Calls { get; } = [];

        public IAdInitListener? Init { get; private set; }

        public IRewardedVideoListener? RewardedVideoListener { get; set; }

        public IInterstitialListener? InterstitialListener { get; set; }

        public void SetGdprLevel(int level) => Calls.Add($"gdpr {level}");

        public void Initialize(string appId, string appKey, IAdInitListener listener)
        {
            // Keeps the listener without calling it, which leaves the game in the state of not
            // being initialised until the test says otherwise.
            Init = listener;
            Calls.Add("initialise");
        }

        public void Load(AdType type, string placement, IReadOnlyDictionary<string, string> extras) => Calls.Add($"load {type}");

        public void Show(AdType type, string placement) => Calls.Add($"show {type}");
    }
}
