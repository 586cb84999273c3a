/*
 * Checks how the writer uncovers a line, takes input and reports to its listeners, and how text
 * with brace tags is split into tokens. A line passes through two stages: input while it is being
 * uncovered completes it, and input while it waits ends it together with its voice. The tests tell
 * the stages apart by Writer.IsWaitingForInput and the IsDone of the routine from Say.
 */
using Vantrel;

namespace SeasideSoup.Tests;

public class WriterTests
{
    private const string TenCharacters = "一二三四五<color=red>六七八九十</color>";

    [Fact]
    public void A_line_uncovers_itself_at_the_message_speed_and_then_waits()
    {
        using var talk = new Conversation();
        var line = talk.Say(TenCharacters);

        talk.Game.Run(0.25f);
        // Tags make no glyphs, so index 8 is 九. After 15 frames the third character is fully shown
        // and the ninth not yet begun.
        Assert.Equal((1, 0), (talk.Writer.TextObject.Glyphs[2].Alpha, talk.Writer.TextObject.Glyphs[8].Alpha));
        Assert.False(talk.Game.Has("Next"));
        // About 15 more frames make 30 for ten characters, or some 20 characters a second.
        Assert.InRange(talk.Game.Until(() => talk.Game.Has("Next")), 14, 16);

        talk.Game.Run(5);
        Assert.False(line.IsDone);
    }

    /// <summary>
    /// The expected calls hold no Glyph, so neither the ten frames before the tap nor the tap that
    /// completes the line report one. With a voice, the second Input comes before the second Wait.
    /// </summary>
    [Theory]
    [InlineData(null, "Start Input Wait Pause Wait Input Resume End")]
    [InlineData("v80", "Start Voice Input Wait Pause Input Resume Pause Wait Resume End")]
    public void One_tap_completes_a_line_and_the_next_ends_it_with_its_voice(string? voice, string calls)
    {
        using var talk = new Conversation();
        var heard = new Recorder();
        talk.Game.Data.MessageSpeed = 0;
        talk.Writer.AddListener(heard);
        // Input that comes before a line has started is dropped: it is not reported and does not
        // complete the line below.
        talk.Writer.OnNextLineEvent(isKey: false);
        var line = talk.Say(TenCharacters, voice);
        talk.Game.Step(10);
        Assert.False(talk.Writer.IsWaitingForInput);

        talk.Game.Tap("ClickArea");
        Assert.Equal((1, false), (talk.Writer.TextObject.Glyphs[^1].Alpha, line.IsDone));
        // Completing the text leaves the voice playing; only the input that ends the line stops
        // it.
        Assert.Equal(voice is not null, talk.Audio.IsPlayingVoice());

        talk.Game.Press(Key.Space);
        Assert.True(line.IsDone);
        Assert.False(talk.Audio.IsPlayingVoice());
        Assert.Equal(calls, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_line_replaces_one_that_is_still_shown(bool abandoned)
    {
        using var talk = new Conversation();
        var first = talk.Say(TenCharacters, "v80");
        talk.Game.Step(5);
        if (abandoned)
            first.Stop();

        var second = talk.Say("下一句");
        talk.Game.Run(1);

        // The first routine ends whether it was stopped or left running, so a flow waiting for it
        // is not stuck.
        Assert.Equal((true, false, "下一句"), (first.IsDone, second.IsDone, talk.Writer.Text));
    }

    [Fact]
    public void The_kits_own_input_passes_on_clicks_unless_it_is_disabled()
    {
        using var talk = new Conversation();
        var input = talk.Dialog.Owner.Add<DialogInput>();
        var line = talk.Say(TenCharacters);

        // In its initial mode the component ignores the flag; once CMode is ClickOnButton the same
        // call completes the line.
        input.SetButtonClickedFlag();
        talk.Game.Step(2);
        Assert.False(talk.Writer.IsWaitingForInput);

        input.CMode = ClickMode.ClickOnButton;
        input.SetButtonClickedFlag();
        talk.Game.Step(2);
        Assert.Equal((true, false), (talk.Writer.IsWaitingForInput, line.IsDone));

        TmpData.Instance.DialogClickedFlag = true;
        talk.Game.Step(2);
        // The shared flag is cleared when it is used, so one click cannot also count for the next
        // line.
        Assert.Equal((true, false), (line.IsDone, TmpData.Instance.DialogClickedFlag));
    }

    [Fact]
    public void Tags_in_braces_become_tokens()
    {
        using var app = new TestApp();

        var tokens = TextTagParser.Tokenize("甲{punch=10, 0.5}{}{what}{wc}\n 乙{/b} 丙");

        // Parameters are split at commas and trimmed, {} gives nothing, and an unknown tag is only
        // logged. White space is dropped after {wc} but kept after {/b}.
        Assert.Equal(
            ["Words:甲", "Punch:10|0.5", "WaitForInputAndClear:", "Words:乙", "BoldEnd:", "Words: 丙"],
            tokens.Select(token => $"{token.type}:{string.Join('|', token.paramList)}"));
        Assert.Equal(["Invalid text tag what"], app.Logged);
        // Each short digit is doubled, f80 to FF8800, and a missing alpha becomes FF.
        Assert.Equal("#FF8800FF", Writer.rgb2hex(Writer.hex2rgb("#f80")));
    }

    /// <summary>
    /// Keeps the names of the calls in order and drops their arguments, so that a whole line can be
    /// compared as one string.
    /// </summary>
    private sealed class Recorder : List<string>, IWriterListener
    {
        public void OnInput(bool isKey) => Add("Input");

        public void OnStart(string? audioFile) => Add("Start");

        public void OnPause() => Add("Pause");

        public void OnResume() => Add("Resume");

        public void OnEnd(bool stopAudio) => Add("End");

        public void OnGlyph() => Add("Glyph");

        public void OnVoiceover(string? voiceOverClip) => Add("Voice");

        public void OnWaitForInput() => Add("Wait");
    }
}
