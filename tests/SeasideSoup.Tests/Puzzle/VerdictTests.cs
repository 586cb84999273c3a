/*
 * Checks what a verdict costs, pays and opens up. Solve answers the questions rightly or wrongly
 * and hands them in, after which WaysOn reads which buttons lead on from the result. Cleared
 * prepares progress in which a story has been solved before, which changes both the reward and the
 * way to the truth.
 */
namespace SeasideSoup.Tests;

public class VerdictTests
{
    [Fact]
    public void A_wrong_verdict_is_retried_and_a_right_one_leads_to_the_truth_and_the_next_story()
    {
        using var game = TestGame.InStory("1", stamina: 10, pieces: 0);

        game.Solve(correct: false);
        game.Screenshot("soup-wrong");
        Assert.Equal(["FinalHint", "FinalRetry"], WaysOn(game));
        // A verdict costs 3 stamina, so 10 becomes 7.
        Assert.Equal((false, 7), (game.Data.StoryInfos["1"].Clear, game.Data.Sta.Value));

        game.Solve();
        game.Screenshot("soup-right");
        Assert.Equal(["FinalTitle", "FinalTruth", "FinalContinue"], WaysOn(game));
        // The right verdict costs 3 again and pays 3 back, so stamina stays at 7, and the first
        // clear adds one piece.
        Assert.Equal((true, 7, 1), (game.Data.StoryInfos["1"].Clear, game.Data.Sta.Value, game.Data.Piece.Value));
        Assert.Contains("+3", game.TextAt("FinalDesc"));
        Assert.False(game.Has("Cat"));

        game.ReadTruth();
        game.Screenshot("soup-truth");
        Assert.True(game.Sees(game.Story.Truth));

        game.Tap("FinalContinue");
        game.UntilArrived();
        Assert.Equal("2", game.Story.ID);
    }

    [Fact]
    public void A_cleared_story_pays_no_second_reward()
    {
        // Stamina just covers one verdict, so any repeated reward would show as more than 0.
        using var game = TestGame.InStory("1", stamina: 3, options: Cleared("1"));
        game.Solve();

        Assert.Equal(("完全正确", 0), (game.TextAt("FinalDesc"), game.Data.Sta.Value));
    }

    [Fact]
    public void The_truth_of_a_cleared_story_opens_from_its_page_even_after_a_wrong_verdict()
    {
        using var game = TestGame.InStory("1", options: Cleared("1"));
        game.Solve(correct: false);
        game.ReturnToStory();
        game.Screenshot("soup-story-cleared");
        game.ReadTruth();

        // FinalTruth is gone because the truth is already open, and the earlier wrong verdict
        // leaves no retry or hint behind.
        Assert.Equal(["FinalTitle", "FinalContinue"], WaysOn(game));
        Assert.False(game.Has("Cat") || game.Has("FinalDesc"));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("99")]
    public void A_story_with_none_after_it_leads_only_home(string id)
    {
        using var game = TestGame.InStory(id, options: Fixtures.Stray);
        game.Solve();
        Assert.Equal(["FinalTitle", "FinalTruth"], WaysOn(game));

        // With no continue button to tap, the controller is told directly that the stage is
        // cleared, which must lead to the title scene.
        game.At<SoupSceneController>("SceneController").StageClear();
        game.UntilArrived();
        Assert.Equal(("Title", "ReturnFromSoup"), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
    }

    [Fact]
    public void A_declined_ad_leaves_the_confirmation_and_no_goes_back_to_the_first_question()
    {
        // 2 stamina is less than the 3 a verdict costs, so handing in offers an ad instead.
        using var game = TestGame.InStory("1", stamina: 2);
        game.Pick(0, 1, 0);
        game.Screenshot("soup-hand-in");
        game.Tap("QuestionYes");
        game.AnswerPopup(yes: false);

        // The place of the yes button is taken while it is still there. The tap on it right after
        // No must not hand in the answers or bring the popup back.
        var yes = TestApp.PointOf(game.At("QuestionYes"));
        game.Tap("QuestionNo");
        game.TapAt(yes);
        game.Run(1.5f);
        game.Screenshot("soup-options");
        Assert.Equal((game.Story.Questions[0].Text, 2), (game.TextAt("QuestionDesc"), game.Data.Sta.Value));
        Assert.False(game.Has("PopupDialog") || game.Has("QuestionPrev"));

        game.TapText(game.Story.Questions[0].Options[1]);
        game.Tap("QuestionPrev");
        game.Run(1.5f);
        Assert.Equal(game.Story.Questions[0].Text, game.TextAt("QuestionDesc"));
    }

    [Fact]
    public void No_place_on_screen_favours_the_right_option()
    {
        const int Visits = 300;
        using var game = TestGame.InStory("99", options: Fixtures.Stray);
        TmpData.Instance.Skip = true;

        int onTop = 0;
        for (int visit = 0; visit < Visits; visit++)
        {
            game.Tap("StoryQuestion");
            // Counts the visits on which the right option comes before the wrong one in
            // VisibleTexts.
            onTop += game.VisibleTexts.First(text => text is "对的" or "错的") == "对的" ? 1 : 0;
            game.Tap("QuestionStory");
        }

        // Of 300 visits, about 129 to 171 may have the right option first. A fixed order would
        // give 0 or 300.
        Assert.InRange((float)onTop / Visits, 0.43f, 0.57f);
    }

    private static TestOptions Cleared(string id) => new() { Progress = data => data.StoryInfos[id].Clear = true };

    /// <summary>
    /// Names come in child order and buttons that cannot be tapped are left out, so the tests check
    /// order as well as presence. The query is lazy and reads the screen when the assertion
    /// enumerates it.
    /// </summary>
    private static IEnumerable<string> WaysOn(TestGame game) =>
        game.At("FinalNavigate").Children.Where(TestApp.CanTap).Select(button => button.Name);
}
