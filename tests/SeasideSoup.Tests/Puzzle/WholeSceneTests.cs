/*
 * Plays a story from start to end under two kinds of strain: texts of the greatest length, and a
 * player who taps everything twice. The first test stops at each screen through LookAt, which
 * takes a picture and checks that nothing is redrawn at rest. The second walks a list of button
 * texts through DoubleClick and settles the account at the end.
 */
namespace SeasideSoup.Tests;

public class WholeSceneTests
{
    [Fact]
    public void The_longest_texts_fit_and_a_page_at_rest_is_not_redrawn()
    {
        using var game = TestGame.InStory("33", stamina: 142, options: Fixtures.Longest);
        string keyword = Fixtures.Words(6);
        LookAt("story");

        game.HearAnswer(keyword, Fixtures.Words(9));
        LookAt("remark");
        game.Tap("KeywordResultClickArea");
        // Row 0 was heard above and rows 1 to 3 are asked here. Row 4 is only tapped to bring up
        // the confirmation, which No then declines.
        for (int row = 1; row < 4; row++)
            game.Ask(keyword, Fixtures.Words(9, row));
        LookAt("questions");
        game.TapText(Fixtures.Words(9, 4));
        LookAt("confirm");
        game.Tap("KeywordNo");
        game.HearAnswer(keyword, Fixtures.Words(9));
        LookAt("replay");
        game.Tap("KeywordResultClickArea");

        game.ReturnToStory();
        game.Tap("StoryQuestion");
        foreach (var (_, options) in game.Story.Questions)
        {
            LookAt($"options-{options.Length}");
            game.TapText(options[1]);
        }

        game.UntilTappable("QuestionYes");
        // These two screens are only photographed, without LookAt's check that they are at rest.
        game.Screenshot("longest-hand-in");
        game.Tap("QuestionYes");
        game.Run(2);
        game.Screenshot("longest-suspense");
        game.BuyHint();
        LookAt("hint");
        game.Press(Key.Escape);
        game.Solve();
        game.ReadTruth();
        LookAt("truth");

        void LookAt(string screen)
        {
            // Four seconds let movement on the screen end. After the picture, one more second must
            // pass without anything making the renderer stale.
            game.Run(4);
            game.Screenshot("longest-" + screen);
            game.Run(1);
            Assert.False(game.Runtime.Renderer.IsStale, screen);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void A_player_who_clicks_everything_twice_pays_once_and_is_never_stuck(int framesApart)
    {
        using var game = TestGame.InStory("99", stamina: 10, pieces: 3, Fixtures.Stray);
        string[] road =
        [
            "提问", "门", "一把钥匙", "就问这个", "点击任意处继续", "一把钥匙", "点击任意处继续", "返回", "故事",
            "回答", "错的", "再想想", "错的", "交卷", "提示", "解锁提示", "是",
        ];
        Array.ForEach(road, DoubleClick);
        game.Tap("Close");
        Array.ForEach(["再试一次", "回答", "对的", "交卷", "看真相"], DoubleClick);
        game.UntilTappable("FinalTitle");

        // Stamina pays 1 for the question and 3 for each of two verdicts, then gets 3 back, which
        // makes 6. The hint costs one piece and the solution returns one, which leaves 3. Any tap
        // counted twice would shift these sums.
        Assert.Equal((10 - 1 - 3 - 3 + 3, 3 - 1 + 1), (game.Data.Sta.Value, game.Data.Piece.Value));
        Assert.Equal(10, game.At("FinalTruthImgBg").Y, tolerance: 0.01f);

        DoubleClick("回汤铺");
        game.UntilArrived();
        Assert.Equal("Title", game.SceneName);
        Assert.DoesNotContain(game.Logged, line => line.Contains("refused"));

        void DoubleClick(string words)
        {
            // Several labels can carry the same words, so this takes the last visible one that
            // belongs to a tappable control. It is looked up anew on each poll because screens
            // change.
            Label? Target() => game.VisibleLabels.LastOrDefault(label =>
                label.PlainText == words && label.Owner.GetInParents<Selectable>() is not null && TestApp.CanTap(label.Owner));
            game.Until(() => Target() is not null, what: words);

            // The point is fixed before the first tap, so the second hits the same place even if
            // something else is there by then.
            var point = TestApp.PointOf(Target()!.Owner);
            game.TapAt(point, times: framesApart == 0 ? 2 : 1);
            if (framesApart == 0)
                return;

            // A distance of 1 adds no frame between the taps and a distance of 9 adds eight.
            game.Step(framesApart - 1);
            game.TapAt(point);
        }
    }
}
