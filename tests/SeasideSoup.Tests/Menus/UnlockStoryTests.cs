/*
 * Enters the Soup scene with a story that may have to be bought and checks whether the player is
 * let in, asked to pay or sent home. Entering supplies two made-up stories, one paid and one free,
 * and starts the scene change. A story that needs no purchase leads straight to Soup; otherwise
 * the change waits on a question, whose buttons the tests press. The price is 4 pieces and an ad
 * brings 3.
 */
namespace SeasideSoup.Tests;

public class UnlockStoryTests
{
    private const string Paid = "900", Free = "901";

    /// <summary>
    /// Each case has one reason to let the player in: the story needs no pieces, its lock is
    /// already 0, or it was cleared while still locked. The 3 pieces from the start must be
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(Free, 1, false)]
    [InlineData(Paid, 0, false)]
    [InlineData(Paid, 1, true)]
    public void A_story_that_is_free_bought_or_cleared_opens_without_a_question(string story, int locked, bool clear)
    {
        using var game = Entering(story, data => data.StoryInfos[story] = new() { ID = story, Locked = locked, Clear = clear });

        Assert.Equal(("Soup", 3), (game.SceneName, game.Data.Piece.Value));
    }

    /// <summary>
    /// Starting from 8, a second charge would leave 0. The balance drops at once, but Soup follows
    /// 120 to 130 frames later.
    /// </summary>
    [Fact]
    public void Four_pieces_buy_the_story_once_however_often_the_button_is_hit()
    {
        using var game = Entering(Paid, data => data.Piece.Value = 8);
        game.Run(0.3f);
        game.Screenshot("unlock-story");

        game.TapAt(TestApp.PointOf(game.At("Buttons/Yes")), times: 2);
        Assert.True(game.Sees("当前有4枚"));
        Assert.InRange(game.Until(() => game.SceneName == "Soup"), 120, 130);

        Assert.Equal((4, 0), (game.Data.Piece.Value, game.Data.StoryInfos[Paid].Locked));
        Assert.Equal(Paid, PersistenceData.Current.CurrentLoadArg);
    }

    [Fact]
    public void Declining_leads_home()
    {
        using var game = Entering(Paid, data => data.Piece.Value = 4);
        game.Run(0.3f);
        // Escape must not answer the question, since the button for going home is tapped right
        // after it.
        game.Press(Key.Escape);

        game.TapText("回汤铺");
        game.Until(() => !game.Controller.IsChangingScene);

        var position = PersistenceData.Current;
        Assert.Equal(("Title", "Title", null, "ReturnFromSoup"),
            (game.SceneName, position.CurrentSceneName, position.CurrentSenarioKey, position.CurrentLoadArg));
        Assert.Equal((4, true), (game.Data.Piece.Value, game.Data.MustBeBought(Paid)));
    }

    /// <summary>
    /// An ad that is refused, or started and then given up, yields nothing and saves nothing.
    /// </summary>
    [Fact]
    public void A_player_short_of_pieces_is_offered_ads_until_there_are_enough()
    {
        using var game = Entering(Paid, data => data.Piece.Value = 0);

        game.TapText("解锁");
        game.UntilSeen("观看一条广告可以获得3枚");
        game.AnswerPopup(yes: false);

        game.TapText("解锁");
        game.AnswerPopup();
        game.TapText("放弃奖励");
        game.AnswerPopup();
        Assert.Null(game.Saved);

        // After the first ad 3 pieces are still one short of the price, so the same button offers
        // another ad. With 6 it buys instead and leaves 2.
        foreach (int pieces in new[] { 3, 6 })
        {
            game.TapText("解锁");
            game.WatchAd();
            Assert.True(game.Sees($"当前有{pieces}枚"));
            Assert.Equal(pieces, game.Saved!.Piece.Value);
        }

        game.TapText("解锁");
        game.Until(() => !game.Controller.IsChangingScene);
        Assert.Equal(("Soup", 2), (game.SceneName, game.Data.Piece.Value));
    }

    /// <summary>
    /// Both story files are present whichever is entered. The free one has no requirepiece entry at
    /// all, so its absence must count as free.
    /// </summary>
    private static TestGame Entering(string story, Action<GlobalData> progress)
    {
        var game = TestGame.WithBareScenes(new()
        {
            Progress = progress,
            Files = new()
            {
                [$"Stories/{Paid}.json"] = $$"""{ "id": "{{Paid}}", "requirepiece": true }""",
                [$"Stories/{Free}.json"] = $$"""{ "id": "{{Free}}" }""",
            },
        });
        game.ChangeScene("Soup", story);
        return game;
    }
}
