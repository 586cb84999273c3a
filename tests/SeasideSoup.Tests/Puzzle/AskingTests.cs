/*
 * Plays the questioning part of a story: choose a keyword, choose a question, confirm it and hear
 * the answer. Asking costs stamina and sets flags in KeywordCheckFlag, and those flags in turn
 * open further keywords. Most tests use story 1; the one on combined flags uses the made-up story
 * 99 from Fixtures. Several break the flow on purpose, by leaving, declining an ad or tapping too
 * often, and then check stamina, flags and what is on screen.
 */
namespace SeasideSoup.Tests;

public class AskingTests
{
    /// <summary>
    /// Three questions take the stamina from 5 to 2 and leave one flag each. Hearing the first
    /// again changes neither, and none of this saves the game.
    /// </summary>
    [Fact]
    public void A_question_costs_one_stamina_and_is_answered_again_for_free()
    {
        using var game = TestGame.InStory("1", stamina: 5);

        Assert.Equal("否", game.Ask("面包师", "是失误吗"));
        Assert.Equal("是", game.Ask("焦面包", "价钱"));
        Assert.Equal("没有关联", game.Ask("面包师", "生意"));
        game.Screenshot("soup-questions");
        game.HearAnswer("面包师", "是失误吗");
        game.Screenshot("soup-replay");

        Assert.Equal("否", game.TextAt("KeywordResultDesc"));
        Assert.Equal("2/20", game.TextAt("Status/Sta/Value"));
        Assert.Equal([0, 2, 101], game.Data.KeywordCheckFlag.Keys.Order());
        Assert.Null(game.Saved);
    }

    /// <summary>
    /// The first question sets flag a alone, so both keywords that need a and b still read "???".
    /// The second sets b as well and opens both, but only 暗室 is announced, whose list begins with
    /// a; 地窖 lists b first. That 地窖 is open too shows when it can be asked about.
    /// </summary>
    [Fact]
    public void A_keyword_opens_when_all_its_flags_are_set_and_is_announced_by_its_first()
    {
        using var game = TestGame.InStory("99", options: Fixtures.Stray);
        game.Ask("门", "一把钥匙");
        game.Tap("KeywordPrev");
        game.UntilTappable("KeywordStory");
        Assert.Equal([false, false], game.VisibleLabels.Where(label => label.Text == "???").Select(label => TestApp.CanTap(label.Owner)));

        game.HearAnswer("门", "两把钥匙");
        Assert.Equal("解锁“暗室”", game.At<Label>("KeywordCheckOptDesc").PlainText);
        game.Tap("KeywordResultClickArea");

        Assert.Equal("没有关联", game.Ask("地窖", "冷"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_an_answer_does_not_lose_the_keyword_it_opens()
    {
        using var game = TestGame.InStory("1");
        game.OpenKeyword("面包师");
        game.TapText("在担心");
        game.UntilTappable("KeywordYes");
        game.Screenshot("soup-confirm");
        game.Tap("KeywordYes");
        game.At("KeywordGood");
        game.Run(1.4f);
        game.Screenshot("soup-stamp");

        // Enters the story again while the answer is still playing. The flag must have been stored
        // before the answer ended, or the keyword it opens would be missing here.
        game.Enter("1");
        game.SkipReading();
        game.Tap("StoryKeyword");
        game.UntilTappable("KeywordStory");
        game.Screenshot("soup-keywords");

        Assert.True(game.Sees("那个人"));
        Assert.Equal([4], game.Data.KeywordCheckFlag.Keys);
    }

    /// <summary>
    /// Progress left over from story 2 is in place when story 1 is entered: its flags must be
    /// dropped, GacyaAvaiable reset to true and the story remembered as the latest.
    /// </summary>
    [Fact]
    public void Another_story_starts_with_nothing_asked()
    {
        using var game = TestGame.InStory("1", options: new()
        {
            Progress = data => (data.LastActiveSenario, data.KeywordCheckFlag[0], data.GacyaAvaiable) = ("2", true, false),
        });

        Assert.Empty(game.Data.KeywordCheckFlag);
        Assert.Equal(("1", true), (game.Data.LastActiveSenario, game.Data.GacyaAvaiable));
    }

    [Fact]
    public void Without_stamina_a_question_waits_for_an_ad()
    {
        using var game = TestGame.InStory("1", stamina: 0);
        game.OpenKeyword("面包师");
        game.TapText("生意");
        game.Tap("KeywordYes");
        game.AnswerPopup(yes: false);
        // Time passes to show that a declined ad does not let the question through later. The
        // confirmation stays open, so Yes can be tapped again.
        game.Run(5);
        Assert.Empty(game.Data.KeywordCheckFlag);

        game.Tap("KeywordYes");
        game.WatchAd();
        game.UntilTappable("KeywordResultClickArea");
        game.Screenshot("soup-answer");
        // The ad gives 16 stamina and the waiting question is then asked for 1 of it, leaving 15.
        Assert.Equal(("15/20", 15), (game.TextAt("Status/Sta/Value"), game.Saved!.Sta.Value));
    }

    /// <summary>
    /// After Yes, further taps on either button must not charge twice or cancel; after No, they
    /// must not ask the question after all.
    /// </summary>
    [Theory]
    [InlineData("KeywordYes", "KeywordYes", 4)]
    [InlineData("KeywordYes", "KeywordNo", 4)]
    [InlineData("KeywordNo", "KeywordYes", 5)]
    public void Only_the_first_tap_on_a_confirmation_counts(string first, string second, int staminaLeft)
    {
        using var game = TestGame.InStory("1", stamina: 5);
        game.OpenKeyword("面包师");
        game.TapText("生意");
        // Taken before the first tap, as the button may be gone afterwards.
        var secondPlace = TestApp.PointOf(game.At(second));

        game.Tap(first);
        game.TapAt(secondPlace, times: 2);
        // After No the list is reached directly, while an answer has to be tapped away first. The
        // pattern binds tapArea only when the name returned is not KeywordPrev.
        if (game.UntilTappable("KeywordResultClickArea", "KeywordPrev") is not "KeywordPrev" and var tapArea)
            game.Tap(tapArea);
        game.UntilTappable("KeywordPrev");

        Assert.Equal(staminaLeft, game.Data.Sta.Value);
        Assert.False(game.Has("KeywordYes") || game.Has("KeywordResult"));
    }
}
