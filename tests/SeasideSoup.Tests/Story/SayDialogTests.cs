/*
 * Drives the say dialog with taps and keys and checks what is seen and when a line ends. Say
 * returns the routine of a line, and its IsDone tells that the line was dismissed, be it by input
 * or by the auto and skip toggles. Some tests open a dialog from the status panel on top, to check
 * that a covered conversation is neither seen nor reached by input, yet runs on.
 */
namespace SeasideSoup.Tests;

public class SayDialogTests
{
    private const string Line = "你来啦？想挑战哪篇<color=#FDD353>海龟汤故事</color>呢？";

    [Fact]
    public void Three_full_rows_fit_the_box_without_shrinking()
    {
        using var talk = new Conversation();
        talk.Enter(Conversation.Yellow, "高兴");
        talk.Dialog.SetSpeaker(Conversation.Yellow);
        talk.Say(string.Concat(Enumerable.Repeat("汤在锅里，点心在炉里，<color=#66E1F3>故事</color>在书里，今天你想从哪一样开始呢？好", 3)));
        talk.Game.At("Next");

        talk.Game.Screenshot("say-day");
        // One repeat makes 30 glyphs, as the colour tags make none, so three repeats fill three
        // rows. Glyphs of one row share Min.Y, which makes each group a row.
        Assert.Equal(3, talk.Writer.TextObject.Glyphs.ToArray().CountBy(glyph => glyph.Bounds.Min.Y).Count(row => row.Value == 30));
        Assert.Equal(Theme.Body.Size, talk.Writer.TextObject.Glyphs[0].Bounds.Height);

        talk.Dialog.SetSpeaker("");
        Assert.False(talk.Game.Has("NamePlate"));
    }

    [Fact]
    public void Every_line_of_the_hosts_fits_the_box()
    {
        using var talk = new Conversation();
        talk.Say("");

        foreach (var line in App.Assets.ReadJson("Config/Lines", GameJson.Content.DictionaryStringDictionaryStringString).Values)
        {
            // Set on the writer itself, so no line has to be typed out and dismissed before the
            // next is measured.
            talk.Writer.Text = line["text"];
            talk.Game.AssertTextsFit();
        }
    }

    [Fact]
    public void Auto_and_skip_end_lines_by_themselves_until_a_tap_turns_them_off()
    {
        using var talk = new Conversation();
        var line = talk.Say(Line);
        talk.Game.TapText("自动");
        talk.Game.Until(() => talk.Writer.IsWaitingForInput);
        // Auto mode holds a finished line for about 30 frames, half a second at 60 frames a
        // second.
        Assert.InRange(talk.Game.Until(() => line.IsDone), 30, 32);

        talk.Game.Press(Key.Tab);
        Assert.True(talk.Dialog.skipToggle!.IsOn);
        line = talk.Say(Line, "v84");
        // Skipping does not wait for the voice clip to finish.
        Assert.Equal(2, talk.Game.Until(() => line.IsDone));

        talk.Game.Tap("ClickArea");
        line = talk.Say(Line);
        // Long enough to prove it: 16 glyphs at about 20 a second take 0.8 s, and auto mode would
        // end the line half a second later.
        talk.Game.Run(3);
        Assert.Equal((false, false, false), (line.IsDone, talk.Dialog.skipToggle.IsOn, talk.Dialog.autoToggle!.IsOn));
    }

    [Fact]
    public void The_skip_toggle_springs_back_when_skipping_is_not_allowed()
    {
        using var talk = new Conversation();
        talk.Game.Data.SkipAll = false;
        talk.Say(Line);

        talk.Game.TapText("跳过");

        // With SkipAll off the tap leaves neither the flag nor the lit state of the toggle behind.
        Assert.Equal((false, false), (TmpData.Instance.Skip, talk.Game.Has("Skip/On")));
    }

    [Theory]
    [InlineData("Option", "OptionDialog")]
    [InlineData("Sound", "AudioDialog")]
    public void A_dialog_from_the_status_panel_hides_the_line_and_gives_it_back(string button, string dialog)
    {
        using var talk = new Conversation();
        var line = talk.Say("你好");
        talk.Game.Tap("Status/" + button);
        talk.Game.At(dialog);
        talk.Game.Run(0.5f);

        // Two presses would complete the line and then end it if they got through the cover.
        talk.Game.Press(Key.Space, Key.Space);
        Assert.Equal((false, false), (talk.Game.Sees("你好"), line.IsDone));

        talk.Game.Tap("Close");
        talk.Game.UntilSeen("你好");
        talk.Game.Press(Key.Space);
        Assert.True(line.IsDone);
    }

    [Fact]
    public void A_say_dialog_hidden_under_a_cover_does_not_come_back_with_it()
    {
        using var talk = new Conversation();
        talk.Game.Start(talk.Dialog.ShowDialog(0));
        talk.Game.Tap("Status/Option");
        talk.Game.Start(talk.Dialog.HideDialog(0.3f));
        talk.Game.Run(0.5f);

        talk.Game.Tap("Close");
        talk.Game.Run(1);
        Assert.False(talk.Game.Has("SayDialog"));

        var line = talk.Say("");
        // An empty line has nothing left to uncover, so a single tap ends it.
        talk.Game.Tap("ClickArea");
        Assert.True(line.IsDone);
    }

    [Fact]
    public void A_conversation_that_runs_on_under_a_cover_stays_under_it()
    {
        using var talk = new Conversation();
        talk.Game.Start(talk.Dialog.ShowDialog(0.3f));
        talk.Game.Tap("Status/Sound");
        // The dialog is hidden and shown again while covered and still fading in; closing the
        // cover must bring back the latest state.
        talk.Game.Start(talk.Dialog.HideDialog(0));
        talk.Say("你好");
        talk.Offer("好", "不了");
        talk.Game.Run(1);
        Assert.False(talk.Game.Sees("你好"));
        Assert.False(TestApp.CanTap(talk.Game.At("SelectionItem")));

        talk.Game.Tap("Close");
        talk.Game.UntilSeen("你好");
        talk.Game.TapText("不了");
    }

    [Fact]
    public void One_portrait_is_shown_at_a_time_and_each_is_made_once()
    {
        using var talk = new Conversation(day: false);
        talk.Say(Line);
        talk.Dialog.SetSpeaker(Conversation.Blue);
        talk.Dialog.ShowPortrait(Conversation.Blue, "小蓝-普通", "生气");
        var blue = talk.Dialog.getCurrentActivePortrait()!;
        talk.Dialog.ShowPortrait(Conversation.Yellow, "小黄-普通", "高兴");
        Assert.False(blue.IsLive);

        talk.Dialog.ShowPortrait(Conversation.Blue, "小蓝-普通", "");
        Assert.Same(blue, talk.Dialog.getCurrentActivePortrait());
        // An empty face gives 正常 and does not keep the 生气 this portrait wore before.
        Assert.Equal("正常.b", blue.skAnim.GetAttachment("bow"));
        talk.Game.At("Next");
        talk.Game.TapText("自动");
        talk.Game.Screenshot("say-portrait");

        talk.Dialog.ShowPortrait("谁", "没有", null);
        talk.Game.ExpectError("Portrait can't be added to stage");
        // A portrait that cannot be made still takes the previous one away, so none is active.
        Assert.Null(talk.Dialog.getCurrentActivePortrait());
    }
}
