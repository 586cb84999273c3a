/*
 * Runs the waiting dialogs of Utils in an empty scene and checks when they show, when they go and
 * what they report. Each test starts a wait with game.Start and then moves time on by hand. The
 * result arrives through the callback that fills outcomes: 0 for an answer, -1 for the cancel
 * button.
 */
namespace SeasideSoup.Tests;

public class PleaseWaitTests
{
    private const string Words = "广告加载中，请稍候。";

    private readonly List<int> outcomes = [];

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void A_quick_answer_never_shows_a_delayed_window(float answerAfter, bool shows)
    {
        using var game = TestGame.InEmptyScene();
        bool answered = false, seen = false;
        // Looks at every frame, because the window is gone again by the time of the assertions.
        game.EachFrame = () => seen |= game.Sees(Words);
        game.Start(Utils.ShowWaitForAMomentDialog(Words, canBeCancelled: false, () => answered, outcomes.Add, delay: 1));

        game.Run(answerAfter);
        game.Press(Key.Escape);
        // The dialog already takes the pointer at 0.5 seconds, half a second before its words are
        // due.
        Assert.Equal("WaitForAMomentDialog", HitTest.At(new(600, 300))?.Name);
        answered = true;
        game.Run(1);

        Assert.Equal((shows, false), (seen, game.Has("WaitForAMomentDialog")));
        Assert.Equal([0], outcomes);
    }

    [Fact]
    public void The_cancel_button_comes_after_the_countdown_and_ends_the_wait()
    {
        using var game = TestGame.InEmptyScene();
        var waiting = game.Start(Utils.ShowWaitForAMomentDialogCountDown(Words, 3, () => false, outcomes.Add));
        game.Press(Key.Escape);

        // Three seconds at 60 frames each make 180, with one frame of slack.
        Assert.InRange(game.Until(() => game.Sees("取消")), 179, 180);
        game.Screenshot("please-wait");
        game.TapText("取消");

        Assert.True(waiting.IsDone);
        Assert.Equal([-1], outcomes);
        game.Until(() => !game.Has("WaitForAMomentDialog"), frames: 10);
    }

    [Fact]
    public void A_wait_that_ends_under_a_popup_does_not_come_back_with_it()
    {
        using var game = TestGame.InEmptyScene();
        bool answered = false;
        game.Start(Utils.ShowWaitForAMomentDialog(Words, canBeCancelled: true, () => answered, null, delay: 0));
        game.Run(0.3f);
        answered = true;
        game.Step();

        Utils.ShowInfoDialog("结果");
        game.AnswerPopup();

        Assert.Empty(game.VisibleTexts);
    }
}
