/*
 * Plays the guided first visits by day and by night and checks the lines heard and what is saved.
 * The first test starts without prepared progress, while the others set a guide's story variable
 * back to 0 so that the guide runs from the title. Choices are given by the text on their buttons
 * and in the order of the conversation, so a changed option or order breaks the test.
 */
namespace SeasideSoup.Tests;

public class GuideTests
{
    [Fact]
    public void A_new_player_is_taught_the_game_and_has_had_the_first_days_gifts()
    {
        using var game = new TestGame();

        game.PlayDayGuide();

        game.AssertHeard("0-4 10-40 44-54 65-74");
        var saved = game.Saved!;
        Assert.Equal((18, 42, 3), (saved.AgeRange, saved.Sta.Value, saved.Piece.Value));
        Assert.Equal((1, 1, 1), (saved.StoryVars["firstguide1"], saved.AdRewardCount, saved.AdRewardGuaranteenDrawCount));
        // Both must be false for this to pass: the guide has already moved the two boundaries, so
        // a new player does not get the same day's gifts again.
        Assert.False(TitleSceneController.updateLoginBonusTime() || TitleSceneController.updateStaBonusTime());
    }

    [Fact]
    public void The_warm_up_answers_a_question_twice_and_offers_a_wrong_answer_again()
    {
        using var game = TestGame.AtHome(way: "PressStart", progress: data => data.StoryVars["firstguide1"] = 0);
        game.PressStart();
        game.TapHost();

        game.Choose("从未听说过", "时机", "时机", "某人");
        game.ReadOn();
        game.Run(0.6f);
        game.Screenshot("guide-questions");
        game.Choose("死", "恩怨", "还活着", "喜欢", "私奔", "搬走");
        game.ReadOn();
        game.Run(0.6f);
        game.Screenshot("guide-answers");
        game.Choose("目的达成", "黄裙子", "请务必回答");
        game.ReadOn();

        game.AssertHeard("0-9 12-18 22 22-27 19-21 28 29 34 33 30-32 35-43 41-64 67-74");
    }

    [Theory]
    [InlineData("敢问芳名", "收下礼物", "103-112 firstNight.warmBottles firstNight.bookAgain 113 114")]
    [InlineData("你的名字是", "不敢伸手", "104-112 115-118")]
    public void The_stranger_of_the_first_night_gives_her_name_and_one_gift(string askName, string takeGift, string middle)
    {
        using var game = TestGame.AtHome(byDay: false, "PressStart", data => data.StoryVars["firstguide3"] = 0);
        game.PressStart();
        game.Until(() => !game.Has("Logo"));
        game.Run(5.5f);
        game.Screenshot("first-night-chair");
        // The hint appears about 150 frames after the 5.5 seconds above, some eight seconds after
        // the logo is gone.
        Assert.InRange(game.Until(() => game.Has("TapHint")), 148, 154);
        game.TapHost();

        game.Choose("小黄？");
        game.ReadTo("v99");
        game.Run(0.6f);
        game.Screenshot("first-night-sin");
        game.Choose(askName, "伯仲之间", "轻车熟路", "？？？", takeGift, "关于小黄", "误会");
        // Nothing has been given up to the last choice. The gift of 20 stamina and 3 pieces comes
        // while the rest is read, and both rows end with the same sums, whether or not the present
        // is accepted.
        Assert.Equal(42, game.Data.Sta.Value);
        game.ReadOn();

        // Distinct keeps the order of first appearance, so this also checks that she speaks under
        // question marks before she has a name.
        Assert.Equal(["？？", null, "小蓝"], game.Heard.Select(line => line.Name).Distinct());
        Assert.Contains(("小蓝", HostLines.Get("v104").Text), game.Heard);
        game.AssertHeard($"96-100 firstNight.sameFace 101 102 {middle} 119-122");
        Assert.Equal((62, 6, 1), (game.Saved!.Sta.Value, game.Saved.Piece.Value, game.Saved.StoryVars["firstguide3"]));
    }
}
