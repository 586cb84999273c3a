/*
 * Draws from the capsule machine and checks that the payout, the saved data and the display agree.
 * OpenMachine sets the progress and opens the dialog, and opening it already makes the first draw,
 * so the tests begin with one draw fewer than they set.
 */
namespace SeasideSoup.Tests;

public class CapsuleTests
{
    [Fact]
    public void The_guaranteed_gold_egg_is_saved_before_it_is_shown_and_cannot_be_interrupted()
    {
        using var game = OpenMachine(data => (data.AdRewardCount, data.adBonusActive, data.AdRewardGuaranteenDrawCount) = (2, true, 1));
        var saved = game.Saved!;
        // The draw is already paid and saved here, before any frame of the animation has been run
        // by the test: 10 stamina added to reach 52, and one of two draws used.
        Assert.Equal((52, 1, false, 0), (saved.Sta.Value, saved.AdRewardCount, saved.adBonusActive, saved.AdRewardGuaranteenDrawCount));

        var heard = new List<string>();
        // A clip is added in each frame it plays, so the list is full of repeats; Distinct below
        // leaves the order in which the clips were first heard.
        game.EachFrame = () => heard.AddRange(game.Controller.Owner.Subtree().SelectMany(node => node.Components).OfType<AudioSource>()
            .Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
        game.Run(1.8f);
        game.Screenshot("capsule-machine");
        Assert.False(game.Has("Yes"));
        Assert.True(game.Sees("收下"));
        Assert.False(game.At<Button>("Close").IsInteractable);
        game.Press(Key.Escape);
        game.Run(1.1f);
        game.Screenshot("capsule-burst");
        game.UntilSeen("再抽一次");

        Assert.Equal("<color=#DF6D4E>获得<sprite=0> x 10</color>", game.TextAt("StamDescs"));
        Assert.Equal(["appear", "eggonground", "shakeshake", "reward1", "good2"], heard.Distinct());
        game.Screenshot("capsule-gold");
    }

    [Fact]
    public void Every_draw_shows_what_it_paid_until_none_is_left()
    {
        const int Draws = 40;

        using var game = OpenMachine(data => data.AdRewardCount = Draws);
        var dialog = game.At<GacyaDialog>("GacyaDialog");
        var (stamina, pieces) = (GlobalDB.InitSta, GlobalDB.InitPiece);
        for (int left = Draws - 1; left >= 0; left--)
        {
            game.Until(() => game.At<Button>("Close").IsInteractable, what: "the end of the draw");
            stamina += int.Parse(game.At<Label>("StamDescs").PlainText.Split(' ')[^1]);
            // The increment runs only when the extra piece is announced, and comparing the old
            // value takes the screenshot for the first piece alone.
            if (game.Sees("额外获得") && pieces++ == GlobalDB.InitPiece)
                game.Screenshot("capsule-piece");

            Assert.Equal((stamina, pieces, left), (game.Data.Sta.Value, game.Data.Piece.Value, game.Data.AdRewardCount));
            Assert.Equal(left > 0, game.Has("Yes"));
            // The double tap must start a single draw, since the next round expects the count to
            // be lower by just one.
            if (left > 0)
                game.TapAt(TestApp.PointOf(game.At("Yes")), times: 2);
        }

        Assert.InRange(pieces - GlobalDB.InitPiece, 1, 12);
        // For 40 draws the total must lie between 81 and 200: more than 2 each on average, and at
        // most 5.
        Assert.InRange(stamina - GlobalDB.InitSta, 2 * Draws + 1, 5 * Draws);
        game.TapText("收下");
        Assert.Equal(ButtonType.CLOSE, dialog.InteractResult);
    }

    private static TestGame OpenMachine(Action<GlobalData> progress)
    {
        var game = TestGame.InEmptyScene(new() { Progress = progress });
        Utils.OpenDialog<GacyaDialog>("GacyaDialog").ShowDialog();
        return game;
    }
}
