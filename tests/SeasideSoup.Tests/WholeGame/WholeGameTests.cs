/*
 * Drives one player from the day guide to the last story in a single run, then checks the flags
 * and cleared stories in the saved game. The steps share one Playthrough and build on each other's
 * progress: PlayTheDay covers chapters 1 to 4, PlayTheNight goes on from there with chapters 5 to
 * 8, and the test method plays the last talk. Moving a step therefore changes what the later ones
 * find.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData(LanguageSupported.ZHCN)]
    [InlineData(LanguageSupported.ZHTW)]
    public void A_new_player_taps_through_both_guides_all_six_talks_and_all_64_stories(LanguageSupported language)
    {
        using var player = new Playthrough(language);

        PlayTheDay(player);
        PlayTheNight(player);
        player.Game.Choose("互动", "切换到白天");
        player.Game.ReadUntilLeaving();
        player.Game.AssertRightMusic();
        // The sixth talk, after two by day and three by night. The six flags asserted below count
        // on that sum.
        player.PlayTalk();
        player.ComeBackTomorrow();

        var saved = player.Game.Saved!;
        Assert.Equal(64, saved.StoryInfos.Values.Count(story => story.Clear));
        Assert.All([DayGuide, NightGuide], guide => Assert.Equal(1, saved.StoryVars[guide]));
        Assert.All(
            [YellowCook1, YellowCook2, YellowBlueBack, BlueStory1, BlueStory2, BlueStory3],
            talk => Assert.Equal(Played, saved.StoryVars[talk]));
    }

    private static void PlayTheDay(Playthrough player)
    {
        player.Game.PlayDayGuide();
        player.DrawCapsules();
        player.PlayChapter(1);
        BreakOffAStoryAndTakeItUpAgain(player, "9");
        player.PlayChapter(2);
        player.PlayTalk();
        player.PlayChapter(3);
        player.PlayChapter(4);
        player.PlayTalk();
    }

    private static void PlayTheNight(Playthrough player)
    {
        player.Game.UntilArrived();
        player.Game.AssertRightMusic();
        player.GreetTheHost();
        foreach (int chapter in new[] { 5, 6, 7 })
        {
            player.PlayChapter(chapter);
            player.PlayTalk();
        }

        player.ComeBackTomorrow();
        player.DrawCapsules();
        player.PlayChapter(8);
    }

    private static void BreakOffAStoryAndTakeItUpAgain(Playthrough player, string id)
    {
        player.Game.GoToStory(id);
        player.Game.SkipReading();
        var (keyword, row) = (player.Game.Keywords[0].MainKey, player.Game.Keywords[0].SubKeys[0].SubKey);
        player.Game.Ask(keyword, row);
        player.ComeBackTomorrow();

        var game = player.Game;
        game.Choose("想玩", "好");
        game.ReadUntilLeaving();
        game.SkipReading();
        // Read just before the same question is put again, so the assertion holds only if
        // repeating it costs no stamina and the story is still the one broken off.
        int stamina = game.Data.Sta.Value;
        game.Ask(keyword, row);
        Assert.Equal((id, stamina), (game.Story.ID, game.Data.Sta.Value));

        // Leaves the story unfinished and returns to the title, from which the next chapter is
        // played.
        game.Tap("Status/Option");
        game.Tap("ReturnTitle");
        game.AnswerPopup();
        game.UntilArrived();
        game.AssertRightMusic();
    }
}
