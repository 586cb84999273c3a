/*
 * Plays the host's talks in the home scene and checks the lines heard, the choices offered and the
 * progress flags left behind. Most tests enter through Begin, which sets one talk's flag to 1,
 * opens that talk from the menu and forgets what was heard on the way. The tests then answer
 * choices by part of their text, read on and compare the heard lines with a compact list of
 * numbers, ranges and names. The last test instead starts with cleared stories and goes through
 * the talks in the order the menu offers them.
 */
namespace SeasideSoup.Tests;

public class TalkTests
{
    /// <summary>
    /// The names are separated by single spaces because the ending is both joined into the expected
    /// lines and split to find its fourth entry, lunge.openMouth here and flee.swallowed below.
    /// Reordering them moves the screenshot.
    /// </summary>
    private const string Lunge = "lunge.notMyVoice lunge.sheSmiles lunge.cold lunge.openMouth lunge.swallowed";
    private const string Flee = "flee.run flee.oneStepBehind flee.noBoat flee.swallowed flee.lookUp";

    [Theory]
    [InlineData("yellow_cook1", "", "225-232")]
    [InlineData("yellow_blueback", "见到 很高兴", "288-298 301-304 306")]
    [InlineData("yellow_blueback", "见到 骗子 开玩笑", "288-300 302-304 306")]
    [InlineData("blue_story1", "大福", "307-319")]
    [InlineData("blue_story2", "板着脸", "320 322-339 341")]
    [InlineData("blue_story3", "两个人 说谎 做梦 撞过去 做梦 撞过去 人类", "342 343 351 352 346-350 346-350 344 345 353-357")]
    public void A_talk_plays_once_and_returns_to_the_menu(string flag, string answers, string lines)
    {
        using var game = Begin(flag);

        // Removing empty entries turns "" into no choices at all; a plain Split would pass one
        // empty answer.
        game.Choose(answers.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        game.Choose("互动");
        game.ReadOn();

        game.AssertHeard(lines);
        Assert.Equal(["我要走了，再见", "返回主选单"], game.Choices);
        // Finishing the talk raises its flag from 1 to 2 in memory, while the last saved copy
        // still holds 1 at this point.
        Assert.Equal((2, 1), (game.Data.StoryVars[flag], game.Saved!.StoryVars[flag]));
    }

    [Theory]
    [InlineData("只剩四个 抹茶", "247 248 ", "绿福", "自愿 人数 自愿", "252 253 252 ", "杀了她", Lunge, 1)]
    [InlineData("草莓", "", "粉福", "", "", "逃走", Flee, 2)]
    public void The_daifuku_end_in_darkness_and_the_night_begins(
        string flavour, string aboutFour, string picture, string questions, string replies, string reaction, string ending, int recorded)
    {
        using var game = Begin("yellow_cook2");
        Look(game, "v235", "daifuku-served");
        game.Choose(flavour.Split(' '));
        Look(game, "daifuku.coldFingers", picture);
        Assert.True(game.Has(picture));

        game.Choose(["还差点意思", .. questions.Split(' ', StringSplitOptions.RemoveEmptyEntries), "离开这座岛", "草莓"]);
        Look(game, "pill.inHand", "pill");
        game.Choose("犹豫", "哪里来的");
        Look(game, "v280", "pill-confession");
        Look(game, "v285", "pill-close");
        game.Choose(reaction);
        Look(game, ending.Split(' ')[3], $"pill-ending-{recorded}");
        game.ReadUntil(() => game.Controller.IsChangingScene);
        // The picture must already be black when the scene change begins, so the check stands
        // before the wait for the next scene.
        Assert.Equal(SkiaSharp.SKColors.Black, game.PixelAt(0, 200));

        // aboutFour and replies bring their own trailing space, so an empty value leaves no double
        // gap: "246 247 248 daifuku.coldFingers" in the first case, "246 daifuku.coldFingers" in
        // the second.
        game.AssertHeard($"233-237 daifuku.familiar 238-243 245 246 {aboutFour}daifuku.coldFingers daifuku.firstBite daifuku.secondOne "
            + $"daifuku.herSmile daifuku.promise daifuku.quietIsland daifuku.whereIsEveryone 249-251 {replies}254-267 "
            + $"pill.bitterness pill.roar pill.inHand 268-270 272-284 pill.tooClose 285 pill.drownedOut {ending} "
            + "blackout.realWaves blackout.yellowSkirt blackout.poison blackout.metBefore blackout.goodbye");
        Assert.Equal((2, recorded), (game.Data.StoryVars["yellow_cook2"], game.Data.StoryVars["skill_yellow_sel"]));

        game.UntilArrived();
        game.PressStart();
        game.TapHost();
        game.ReadOn();
        game.AssertHeard("96 97");
    }

    [Fact]
    public void The_dreamer_is_shown_the_tree()
    {
        using var game = Begin("blue_story3");
        game.Choose("两个人", "做梦");
        // Reading stops as soon as the camera stands at X = -1.8; the check after the talk proves
        // that its size and position are put back.
        game.ReadUntil(() => App.Renderer.MainCamera!.Owner.X == -1.8f);
        game.Screenshot("the-tree");

        game.ReadOn();
        Assert.Equal((3.6f, Vector2.Zero), (App.Renderer.MainCamera!.Size, App.Renderer.MainCamera.Owner.Position));
    }

    [Fact]
    public void Cleared_chapters_bring_the_talks_one_after_another_and_at_last_the_way_back_to_the_day()
    {
        using var game = TestGame.AtHome(progress: data =>
        {
            // All stories count as cleared from the start, so the talks are held back only by one
            // another.
            foreach (var story in data.StoryInfos.Values)
                story.Clear = true;
        });

        PlayWhileThereIsNews(talks: 2);
        game.PressStart();
        game.TapHost();
        game.FinishConversation();
        // The key must be missing altogether; a stored zero would fail too.
        Assert.False(game.Data.StoryVars.ContainsKey("allow_switch"));
        PlayWhileThereIsNews(talks: 3);

        Assert.Contains("有新内容", game.Choices.Last());
        game.Choose("互动", "切换到白天");
        game.ReadUntilLeaving();
        PlayWhileThereIsNews(talks: 1);
        Assert.Equal("和小黄互动", game.Choices.Last());

        // Each round demands the news mark on the last choice before playing, so a talk that comes
        // too late fails here and not further on.
        void PlayWhileThereIsNews(int talks)
        {
            for (int i = 0; i < talks; i++)
            {
                game.ReadOn();
                Assert.Contains("有新内容", game.Choices.Last());
                game.PlayTalk();
            }
        }
    }

    private static TestGame Begin(string flag)
    {
        // The flag's prefix picks both the half of the day and the menu entry: "yellow_cook1"
        // starts by day with "有话要说", "blue_story1" by night with "有话想对".
        bool byDay = flag.StartsWith("yellow", StringComparison.Ordinal);
        var game = TestGame.AtHome(byDay, progress: data => data.StoryVars[flag] = 1);
        game.Choose("互动", byDay ? "有话要说" : "有话想对");
        // The menu's own lines are dropped here, so that AssertHeard compares only what the talk
        // says.
        game.Heard.Clear();
        return game;
    }

    private static void Look(TestGame game, string line, string name)
    {
        game.ReadTo(line);
        game.Run(2);
        game.Screenshot(name);
    }
}
