/*
 * Checks ready-made dialogs from opening to answer: the yes/no popup, the help dialogs and the
 * offer of a house ad. A dialog is opened through Utils or AdOffer, given 0.3 s or more to settle,
 * then answered by tap or key. Results are read from InteractResult, IsDestroyed or the stamina.
 */
namespace SeasideSoup.Tests;

public class DialogTests
{
    [Theory]
    [InlineData("是", ButtonType.YES)]
    [InlineData("否", ButtonType.NO)]
    public void A_popup_tells_the_waiting_flow_which_button_was_pressed(string button, ButtonType answer)
    {
        using var game = TestGame.InEmptyScene();
        var popup = Utils.ShowYesNoDialog("<sprite=1>不足，观看一条广告可以获得3枚<sprite=1>", "请确认");
        var waiting = game.Start(popup.WaitForInteract());
        game.Run(0.3f);
        game.Screenshot("popup");

        game.TapText(button);

        // The waiting flow is released by the tap itself, while the popup takes some more frames
        // to close and be destroyed.
        Assert.True(waiting.IsDone);
        Assert.Equal(answer, popup.InteractResult);
        game.Until(() => popup.IsDestroyed, frames: 10);
    }

    [Theory]
    [InlineData("HelpDialog")]
    [InlineData("TitleHelpDialog")]
    public void Escape_closes_only_the_front_dialog(string name)
    {
        using var game = TestGame.InEmptyScene();
        var (under, over) = (Utils.OpenDialog<HelpDialogBehavior>(name), Utils.OpenDialog<HelpDialogBehavior>(name));
        under.ShowDialog();
        over.ShowDialog();
        game.Run(0.3f);

        // Both dialogs have the same name, so only the order of showing can decide which one
        // Escape closes.
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.Equal((false, true), (under.IsDestroyed, over.IsDestroyed));
        game.Screenshot(name);

        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.True(under.IsDestroyed);
    }

    [Fact]
    public void The_house_ad_pays_only_when_it_is_watched_to_its_end()
    {
        using var game = TestGame.InEmptyScene();
        game.Start(AdOffer.ForStamina("?"));
        game.AnswerPopup();
        game.Run(2);
        game.Screenshot("house-ad");
        game.TapText("放弃奖励");
        game.UntilSeen("未能获得广告奖励");
        game.AnswerPopup();
        Assert.Equal(42, game.Data.Sta.Value);

        game.Start(AdOffer.ForStamina("?"));
        game.WatchAd();
        // Giving up left the stamina at 42. Watching to the end adds 16, and the check reads the
        // saved data, so the reward must have been stored too.
        Assert.Equal(58, game.Saved!.Sta.Value);
    }
}
