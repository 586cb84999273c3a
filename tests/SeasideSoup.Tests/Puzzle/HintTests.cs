/*
 * Tests the dialog that sells a story's hint and its answers. The first test reaches it the
 * player's way, by solving wrongly and tapping FinalHint, while the others call Open to skip that.
 * A hint costs 1 piece and an answer 2, and HintShown keeps one number per story for what has been
 * bought.
 */
namespace SeasideSoup.Tests;

public class HintTests
{
    /// <summary>
    /// Declining leaves all 3 pieces and a HintShown of 0. Hint and first answer together use up 1
    /// + 2 pieces and make it 9, and the purchase is saved.
    /// </summary>
    [Fact]
    public void A_hint_costs_one_piece_and_an_answer_two_and_both_stay_bought()
    {
        using var game = TestGame.InStory("1", pieces: 3);
        game.Solve(correct: false);
        game.Tap("FinalHint");
        game.UntilTappable("Unlock");
        game.Screenshot("hint-locked");
        game.TapText("解锁提示");
        game.AnswerPopup(yes: false);
        Assert.Equal((3, 0), (game.Data.Piece.Value, game.Data.HintShown["1"]));

        game.BuyHint();
        game.BuyHint("Answer1");
        game.Screenshot("hint-answer");
        Assert.True(game.Sees(game.Story.Questions[0].Options[0]));
        Assert.Equal((0, 9), (game.Saved!.Piece.Value, game.Saved.HintShown["1"]));

        // Opened again, the dialog shows the hint without payment. The second answer's tab must
        // still be locked and must not leave the hint's text on screen.
        game.Press(Key.Escape);
        game.Tap("FinalHint");
        game.UntilSeen(game.Story.Hint);
        game.Tap("Tabs/Answer2");
        Assert.True(game.Sees("解锁答案"));
        Assert.False(game.Sees(game.Story.Hint));
    }

    [Fact]
    public void A_shortage_tells_the_real_count_and_its_ad_pays_even_after_the_dialog_has_gone()
    {
        using var game = TestGame.InStory("1", pieces: 1);
        var dialog = Open(game);
        game.Tap("Tabs/Answer3");
        game.Tap("Unlock");
        game.UntilSeen("不足（当前1枚）");

        // The dialog is gone before the ad ends, yet the purchase goes through: 1 + 3 - 2 leaves 2
        // pieces, and HintShown is 4 for the third answer.
        dialog.Close();
        game.WatchAd();

        Assert.Equal((2, 4), (game.Saved!.Piece.Value, game.Saved.HintShown["1"]));
    }

    /// <summary>
    /// Story 99 has a single question, so beside the hint only the first answer's tab is live.
    /// </summary>
    [Fact]
    public void Only_questions_that_the_story_has_get_a_tab()
    {
        using var game = TestGame.InStory("99", options: Fixtures.Stray);
        Open(game);

        Assert.Equal(["Hint", "Answer1"], game.At("Tabs").Children.Where(tab => tab.IsLive).Select(tab => tab.Name));
    }

    private static HintDialogBehavior Open(TestGame game)
    {
        var dialog = Utils.OpenDialog<HintDialogBehavior>("HintDialog");
        dialog.ShowDialog(game.Story.ID);
        return dialog;
    }
}
