/*
 * Tests the options dialog as opened at home and in a story, and the volume dialog. All start in
 * an empty scene, work the dialogs by taps and keys, and then look at what is visible, which scene
 * is loaded and what was saved.
 */
namespace SeasideSoup.Tests;

public class OptionTests
{
    [Fact]
    public void At_home_the_options_hide_the_say_box_and_lead_to_the_pages_and_to_code_entry()
    {
        using var game = TestGame.InEmptyScene();
        // Stands for the box the host speaks in; its IsLive must stay false while the options or
        // the code entry cover it and return soon after closing.
        var sayBox = game.At("Backdrop").Add(new BasePanelBehavior { windowLayerTag = "DialogUI" });
        sayBox.Show();

        Utils.OpenDialog<OptionDialogBehavior>("OptionDialog").ShowInTitle();
        game.TapText("用户协议");
        game.TapText("隐私政策");
        game.Screenshot("options-home");
        Assert.Equal(["设置", "兑换码", "用户协议", "隐私政策"], game.VisibleTexts);
        Assert.Equal(["terms.html", "EULA.html"], game.OpenedUrls.Select(Path.GetFileName));

        game.TapText("兑换码");
        game.Run(0.3f);
        Assert.False(game.Has("OptionDialog"));
        // Escape leaves the code entry and brings the options back, not the say box.
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((true, false), (game.Has("OptionDialog"), sayBox.IsLive));

        game.Tap("Close");
        game.Until(() => sayBox.IsLive, frames: 20);
    }

    /// <summary>
    /// Saying no must close the options too, but leave the scene and the load argument alone.
    /// </summary>
    [Theory]
    [InlineData(true, "Title")]
    [InlineData(false, "Empty")]
    public void In_a_story_the_way_home_is_confirmed_and_either_answer_closes_the_options(bool leave, string scene)
    {
        using var game = TestGame.InEmptyScene();
        Utils.ShowOptionDialog();
        game.Run(0.3f);
        game.Screenshot("options-story");

        game.TapText("返回主界面");
        game.AnswerPopup(leave);
        game.UntilArrived();

        Assert.Equal((scene, false), (game.SceneName, game.Has("OptionDialog")));
        Assert.Equal(leave, PersistenceData.Current.CurrentLoadArg == "ReturnFromSoup");
    }

    [Fact]
    public void Volumes_change_at_once_by_tap_drag_and_key_and_are_saved_on_closing()
    {
        using var game = TestGame.InEmptyScene(new() { Progress = data => data.VoiceVolum = 0.4f });
        Utils.OpenDialog<AudioDialogBehavior>("AudioDialog").ShowDialog();
        game.Run(0.3f);

        game.Tap("Bgm/Slider");
        // The drag goes far beyond the left end, so the value has to stop at 0, and the movement
        // of 200 upwards must not matter.
        game.Drag(TestApp.PointOf(game.At("Se/Slider/Track/Knob")), new(-600, 200));
        // The keys move down to the voice slider, and one step to the right raises it from 0.4 to
        // 0.5.
        game.Press(Key.Down, Key.Down, Key.Down, Key.Right);
        game.Screenshot("volumes");
        Assert.Equal((0.5f, 0, 0.5f), (game.Data.BgmVolum, game.Data.SeVolum, game.Data.VoiceVolum));
        Assert.Equal("50%", game.TextAt("Voice/Percent"));
        // The new volumes are already in the data, but nothing is written until Escape closes the
        // dialog.
        Assert.Null(game.Saved);

        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.Equal((0.5f, 0, 0.5f), (game.Saved!.BgmVolum, game.Saved.SeVolum, game.Saved.VoiceVolum));
    }
}
