/*
 * Walks through what the player can do at home: choose a story, resume one, switch between day and
 * night, say goodbye and use the capsule machine. Each test opens the home scene with a prepared
 * save, picks options by their text and compares the lines heard with a list of ids and ranges. By
 * day and by night the host speaks different lines, so several tests run once for each half.
 * Leaving for a story is seen in the scene name and in the load argument that carries the story's
 * id.
 */
namespace SeasideSoup.Tests;

public class HubTests
{
    [Theory]
    [InlineData(true, "2", "82 83 88 88 89")]
    [InlineData(false, "33", "198 205 208 208 209")]
    public void The_picker_can_be_closed_again_or_leads_into_a_story(bool byDay, string story, string lines)
    {
        using var game = TestGame.AtHome(byDay);
        game.Choose("想玩");
        game.ReadUntil(() => game.Has("ChapterSelection"));
        game.Run(1);
        game.Screenshot(byDay ? "hub-picker-day" : "hub-picker-night");
        game.Press(Key.Escape);

        game.GoToStory(story);

        game.AssertHeard(lines);
        Assert.Equal(("Soup", story), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
    }

    [Fact]
    public void An_unfinished_story_is_offered_first()
    {
        using var game = TestGame.AtHome(progress: data => LeaveUnfinished(data, "2"));

        // Agreeing to the offer leads straight into the story, without the picker.
        game.Choose("想玩", "好");
        game.ReadUntilLeaving();

        Assert.Contains(game.Heard, line => line.Text.Contains(GlobalDB.StorysFlowData["2"].Title));
        Assert.Equal(("Soup", "2"), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
    }

    /// <summary>
    /// A story is offered only if something was asked in it, it is not cleared and the game knows
    /// it. Each row breaks one of these conditions, so the picker must open at once. Story 999 does
    /// have a record in the save, which leaves the missing story itself as the only reason.
    /// </summary>
    [Theory]
    [InlineData("2", false, false)]
    [InlineData("2", true, true)]
    [InlineData("999", true, false)]
    public void A_story_that_is_untouched_or_cleared_or_gone_is_not_offered(string id, bool asked, bool clear)
    {
        using var game = TestGame.AtHome(progress: data =>
        {
            data.LastActiveSenario = id;
            data.StoryInfos[id] = new StoryInfo { ID = id, Clear = clear };
            data.KeywordCheckFlag = asked ? new() { [0] = true } : [];
        });

        game.Choose("想玩");
        game.ReadUntil(() => game.Has("ChapterSelection"));

        game.AssertHeard("82 83 88");
    }

    [Fact]
    public void Switching_asks_before_it_drops_an_unfinished_story_of_the_half_that_is_left()
    {
        using var game = TestGame.AtHome(progress: data =>
        {
            data.StoryVars["allow_switch"] = data.StoryVars["yellow_cook1"] = 1;
            // Story 33 belongs to the night. Going from day to night therefore keeps it without a
            // question, and only leaving the night puts it at risk.
            LeaveUnfinished(data, "33");
        });

        game.Choose("互动");
        game.ReadOn();
        game.Run(0.6f);
        game.Screenshot("talk-menu");
        game.Choose("切换到晚上");
        game.ReadUntil(() => game.Sees("愉快的时光"));
        game.Run(1);
        game.Screenshot("switch-to-night");
        game.ReadUntilLeaving();
        Assert.Equal((false, "33"), (game.Data.IsDay, game.Data.LastActiveSenario));

        // Refusing leaves everything as it is, so the same way through the menu must work a second
        // time. Only the final yes drops the story and sets it to null.
        game.Choose("互动", "切换到白天", "否", "互动", "切换到白天", "是");
        game.ReadUntil(() => game.Sees("夜晚过去了"));
        game.Run(1);
        game.Screenshot("switch-to-day");
        game.ReadUntilLeaving();
        game.ReadOn();

        Assert.Equal((true, null, 2), (game.Data.IsDay, game.Data.LastActiveSenario, game.Data.StoryVars["allow_switch"]));
        Assert.Equal(["小黄", null, "小蓝"], game.Heard.Select(line => line.Name).Distinct());
        game.AssertHeard("82 83 224 195-197 210 211 216 217");
    }

    [Theory]
    [InlineData(true, "PressStart", "80 81 90 91 93-95 80 81")]
    [InlineData(false, "ReturnFromSoup", "198 205 212-215 191-194")]
    public void A_declined_goodbye_starts_over_at_the_title_and_an_accepted_one_quits(bool byDay, string way, string lines)
    {
        using var game = TestGame.AtHome(byDay, way);
        // From the title the player still has to enter, whereas a return from a story begins in
        // the conversation. After a refused goodbye both ways lead through the title, so the
        // second row ends with the greeting 191-194.
        if (way == "PressStart")
            Enter();

        SayGoodbye(quit: false);
        game.At("PressStart");
        game.Run(1);
        game.Screenshot(byDay ? "title-day-again" : "title-night-again");
        // The wall must be fully visible again when the title comes back.
        Assert.Equal(1, game.At<Picture>(byDay ? "DayWall" : "NightWall").Alpha);
        Enter();
        game.ReadOn();
        game.AssertHeard(lines);
        Assert.False(game.Runtime.WantsToQuit);

        // Changed only in memory, so finding 9 in the save afterwards proves that quitting writes
        // it.
        game.Data.Piece.Value = 9;
        SayGoodbye(quit: true);
        Assert.Equal((true, 9), (game.Runtime.WantsToQuit, game.Saved!.Piece.Value));

        void Enter()
        {
            game.PressStart();
            game.At("TapHint");
            Assert.Equal(1, game.At<SkeletonView>(byDay ? "BufferFly" : "BlueViolin").Alpha);
            game.TapHost();
        }

        void SayGoodbye(bool quit)
        {
            game.Choose("互动", "再见");
            game.ReadUntil(() => game.Sees("要退出游戏吗？"));
            game.AnswerPopup(quit);
        }
    }

    /// <summary>
    /// Draws that are left are used first, and the guaranteed one waits: with three draws and one
    /// guarantee, two and one remain. With no draws left, an ad brings five, of which this turn
    /// uses one, leaving four. Only then is the guarantee spent.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "还有3次", 2, false)]
    [InlineData(0, 1, "本次必出", 4, true)]
    [InlineData(0, 0, "收看一条广告", 4, false)]
    public void The_capsule_machine_runs_on_the_draws_left_or_on_five_for_an_ad(
        int draws, int goldEggs, string offer, int left, bool isGold)
    {
        using var game = TestGame.AtHome(progress: data => (data.AdRewardCount, data.AdRewardGuaranteenDrawCount) = (draws, goldEggs));
        // Refusing first shows that an offer costs nothing until it is accepted, since the counts
        // below allow for a single draw.
        game.Choose("想来一发", "否");
        game.ReadOn();
        Assert.Equal(isGold, game.Sees("概率↑↑"));
        game.Choose("想来一发");
        game.ReadOn();
        Assert.True(game.Sees(offer));

        game.Choose("是");
        game.At("GacyaDialog");
        game.Run(4.5f);
        game.Screenshot("hub-capsule");
        game.TapText("收下");
        game.ReadOn();

        Assert.Equal((left, isGold ? 0 : goldEggs), (game.Saved!.AdRewardCount, game.Saved.AdRewardGuaranteenDrawCount));
        Assert.True(game.Has("小黄-普通"));
    }

    [Fact]
    public void An_ad_that_is_given_up_earns_no_draws()
    {
        using var game = TestGame.AtHome();

        game.Choose("想来一发", "是");
        game.TapText("放弃奖励");
        // Giving up the ad has to be confirmed in a popup before the conversation goes on.
        game.AnswerPopup();
        game.ReadOn();

        Assert.Equal((0, 42), (game.Data.AdRewardCount, game.Data.Sta.Value));
    }

    /// <summary>
    /// One asked question is enough to make a story count as begun, and as the last active one it
    /// is the story the host offers.
    /// </summary>
    private static void LeaveUnfinished(GlobalData data, string id) => (data.LastActiveSenario, data.KeywordCheckFlag[0]) = (id, true);
}
