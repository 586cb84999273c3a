/*
 * Lets a RandomPlayer loose on the game from several points of progress, once for each seed. Play
 * alternates between bouts of random moves and a search for a way out of the scene. Now and then
 * the game is closed and reopened from the options that Close returns, until the game time is used
 * up.
 */
using System.Globalization;
using static SeasideSoup.HomeFlags;

namespace SeasideSoup.Tests;

/// <summary>RANDOM_PLAY_SEEDS (such as 7 or 1-50) and RANDOM_PLAY_MINUTES (of game time for each seed) make it a longer run.</summary>
public class RandomPlayTests
{
    /// <summary>
    /// The mean length: a bout lasts this times 2 times a random number from 0 to 1, so up to 240
    /// seconds.
    /// </summary>
    private const float BoutSeconds = 120;

    /// <summary>
    /// Chosen by the seed modulo 5, so the default seeds 1 to 5 start once from each.
    /// </summary>
    private static readonly Func<TestOptions, TestGame>[] PointsOfProgress =
    [
        options => new TestGame(options),
        PennilessAtAVerdict,
        options => TestGame.AtHome(progress: data => Clear(data, stories: 24), options: options),
        options => TestGame.AtHome(byDay: false, "PressStart", data => data.StoryVars[NightGuide] = 0, options),
        options => TestGame.AtHome(byDay: false, progress: NearTheEnd, options: options),
    ];

    public static TheoryData<int> Seeds()
    {
        // A single number such as 7 gives an array of one, whose first and last are the same, so
        // one seed runs.
        int[] ends = [.. Setting("RANDOM_PLAY_SEEDS", "1-5").Split('-').Select(int.Parse)];
        return [.. Enumerable.Sequence(ends[0], ends[^1], 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds), DisableDiscoveryEnumeration = true)]
    public void Nothing_a_player_does_breaks_the_game_or_leaves_no_way_on(int seed)
    {
        double secondsLeft = 60 * double.Parse(Setting("RANDOM_PLAY_MINUTES", "4"), CultureInfo.InvariantCulture);
        var random = new Random(seed);
        var start = new DirectStart(Language: seed % 2 == 0 ? LanguageSupported.ZHTW : LanguageSupported.ZHCN);
        var game = PointsOfProgress[seed % PointsOfProgress.Length](new TestOptions { Seed = seed, Start = start });
        // The loop replaces game, so a using declaration would not do; the finally block disposes
        // whichever one is current.
        try
        {
            while (secondsLeft > 0)
            {
                var player = new RandomPlayer(game, random);
                double began = game.Runtime.Time.Now;
                player.Play(BoutSeconds * 2 * random.NextSingle());
                // Only the bout counts against the time; the search for a way on comes after and
                // is free.
                secondsLeft -= game.Runtime.Time.Now - began;

                bool closesTheWindow = random.Next(8) == 0;
                if (!closesTheWindow)
                    player.FindTheWayOn();
                if (closesTheWindow || game.Runtime.WantsToQuit)
                    game = new TestGame(game.Close() with { Seed = random.Next() });
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    private static string Setting(string name, string otherwise) => Environment.GetEnvironmentVariable(name) ?? otherwise;

    private static TestGame PennilessAtAVerdict(TestOptions options)
    {
        var game = TestGame.InStory("6", stamina: 3, pieces: 0, options with { Progress = data => data.StoryVars[DayGuide] = 1 });
        game.Solve();
        return game;
    }

    private static void Clear(GlobalData data, int stories)
    {
        for (int id = 1; id <= stories; id++)
            data.StoryInfos[$"{id}"].Clear = true;
        data.CommentFlag = 0;
    }

    private static void NearTheEnd(GlobalData data)
    {
        Clear(data, stories: 60);
        data.SetAllVar([YellowCook1, YellowCook2, BlueStory1], Played);
        data.Piece.Value = 40;
    }
}
