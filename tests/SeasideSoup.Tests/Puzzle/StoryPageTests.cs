/*
 * Follows a story's page from its opening reading to the page at rest, with its replay, picture
 * view and status bar. AtOpeningOf starts a game at the reading and InStory one on the finished
 * page. Time is simulated at 60 frames a second, so lengths are checked by running seconds or
 * counting the frames that Until returns.
 */
namespace SeasideSoup.Tests;

public class StoryPageTests
{
    [Fact]
    public void The_first_reading_lasts_as_long_as_its_narration_and_ends_in_the_help()
    {
        using var game = TestGame.AtOpeningOf("1");
        game.UntilSeen("1-" + game.Story.Title);
        game.Run(1.5f);
        game.Screenshot("soup-title");

        game.At("StorySkip");
        float narration = game.Controller.AudioManager.GetPlayingVoiceLength();
        // The two runs add up to the narration plus 0.1 seconds: one second before its end the
        // reading must still be on, and just after it the help can be dismissed.
        game.Run(narration - 1);
        game.Screenshot("soup-reading");
        Assert.StartsWith("Mist", game.Controller.AudioManager.GetPlayingBGMName());
        Assert.False(game.Has("Status") || game.Has("StoryKeyword"));

        game.Run(1.1f);
        game.TapText("知道了");
        game.UntilTappable("StoryKeyword");
        game.Screenshot("soup-story");
        Assert.Equal(1, game.Data.StoryVars["firstguide2"]);
        Assert.False(game.Has("StoryTruth") || game.Has("StorySkip"));
    }

    [Fact]
    public void A_story_without_narration_is_read_at_its_own_pace_whoever_spoke_before()
    {
        using var game = TestGame.AtOpeningOf("99", Fixtures.Stray);
        game.UntilSeen("0-野汤");
        // Another story's voice is playing when the reading starts, and its length must not become
        // the length of this reading.
        game.Controller.PlayVoice("story1");
        game.At("StorySkip");

        // 600 frames are ten seconds, with one frame of tolerance either way.
        Assert.InRange(game.Until(() => game.Has("Status")), 599, 601);
    }

    [Fact]
    public void Hammering_on_skip_ends_the_reading_once()
    {
        // Setting firstguide2 beforehand keeps the first-time help from opening, so the dialog
        // counted at the end comes from the tap on Help.
        using var game = TestGame.AtOpeningOf("1", new() { Progress = data => data.StoryVars["firstguide2"] = 1 });
        var skip = game.At("StorySkip");
        // Until polls this block, so two taps land on each poll until the button is gone, within
        // 30 frames at most.
        game.Until(() =>
        {
            game.TapAt(TestApp.PointOf(skip), times: 2);
            return !skip.IsLive;
        }, frames: 30);

        Assert.False(game.Controller.AudioManager.IsPlayingVoice());
        Assert.All(game.At<Label>("Story/Story").Glyphs.ToArray(), glyph => Assert.Equal(1, glyph.Alpha));

        // A second ending would have bound the bar's buttons a second time.
        game.Run(30);
        game.Tap("Status/Help");
        Assert.Single(game.LiveObjects, node => node.Name == "HelpDialog");
    }

    [Fact]
    public void The_narration_can_be_replayed_and_the_picture_looked_at()
    {
        using var game = TestGame.InStory("1");
        // The same button starts the narration on the first tap and stops it on the second.
        foreach (bool playing in new[] { true, false })
        {
            game.Tap("StoryRead");
            Assert.Equal(playing, game.Controller.AudioManager.IsPlayingVoice());
        }

        game.Tap("StoryHide");
        game.Screenshot("soup-picture");
        // Looking at the picture hides all text but the hint to tap, and lifts the grey that dims
        // the picture behind the story.
        Assert.Equal(["点击任意处返回"], game.VisibleTexts);
        Assert.Equal(Color.White, game.At<Picture>("StroyBG").Color);

        game.Tap("StroyBG");
        Assert.True(game.Has("Story/Story") && game.Has("Status") && game.Has("StoryKeyword"));
        Assert.Equal(Color.Grey(0.51f), game.At<Picture>("StroyBG").Color);
    }

    [Fact]
    public void The_status_bar_trades_an_ad_for_stamina_and_opens_its_dialogs()
    {
        using var game = TestGame.InStory("1", stamina: 7);
        game.Tap("Status/Sta");
        game.AnswerPopup(yes: false);
        Assert.Equal("7/20", game.TextAt("Status/Sta/Value"));

        game.Tap("Status/Sta");
        game.WatchAd();
        // The ad adds 16 to the 7 left after the refusal. The sum may pass the maximum of 20, and
        // it must already be in the saved data.
        Assert.Equal(("23/20", 23), (game.TextAt("Status/Sta/Value"), game.Saved!.Sta.Value));

        foreach (string dialog in new[] { "Help", "Audio", "Option" })
        {
            game.Tap("Status/" + dialog);
            game.Run(0.3f);
            Assert.True(game.Has(dialog + "Dialog"));
            // Escape closes the dialog, so that the next button can be reached.
            game.Press(Key.Escape);
        }
    }
}
