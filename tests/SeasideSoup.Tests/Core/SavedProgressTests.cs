/*
 * Checks the rules of the player's progress: what a new player gets, how older data is completed,
 * what clearing a story pays, and how flags and retries count. Most tests start a TestGame on the
 * small tables below, so the expected numbers follow from them and from a new player's 42 and 3.
 * Some work on a GlobalData built by hand, to control what it held before.
 */
namespace SeasideSoup.Tests;

public class SavedProgressTests
{
    /// <summary>
    /// 901 is free and 902 needs a piece. 901 stands in both chapters, and no chapter lists story
    /// 1, which the lookup test relies on.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["Stories/901.json"] = """{ "id": "901" }""",
        ["Stories/902.json"] = """{ "id": "902", "requirepiece": true }""",
        ["Config/StorysVarConfig.json"] = """{ "dataArray": [{ "id": "is_day", "value": 1 }, { "id": "new", "value": 2 }] }""",
        ["Config/ChaptersConfig.json"] = """
            { "dataArray": [{ "id": "free", "storyref": ["901"] }, { "id": "paid", "storyref": ["902", "901"] }] }
            """,
    };

    [Fact]
    public void A_new_player_has_the_first_gifts_every_story_locked_and_every_flag_at_its_first_value()
    {
        using var game = TestGame.InEmptyScene(new() { Files = Tables });

        Assert.Equal((42, 3), (game.Data.Sta.Value, game.Data.Piece.Value));
        Assert.True(Guid.TryParseExact(game.Data.UID, "D", out _));
        Assert.Equal(GlobalDB.StorysFlowData.Keys, game.Data.StoryInfos.Values.Select(story => story.ID));
        Assert.All(game.Data.StoryInfos.Values, story => Assert.Equal((1, false), (story.Locked, story.Clear)));
        Assert.Equal(new() { ["is_day"] = 1, ["new"] = 2 }, game.Data.StoryVars);
    }

    [Fact]
    public void Older_progress_gains_what_is_new_and_loses_nothing()
    {
        using var game = TestGame.InEmptyScene(new() { Files = Tables });
        var data = new GlobalData
        {
            UID = "old",
            StoryInfos = { ["901"] = new() { ID = "901", Clear = true }, ["retired"] = new() { ID = "retired" } },
            StoryVars = { ["is_day"] = 0, ["retired"] = 7 },
        };

        // Adds only what is missing: is_day keeps its 0 although the table says 1, "new" arrives
        // with 2, and retired entries stay.
        data.UpdateData();

        Assert.Equal(new() { ["is_day"] = 0, ["retired"] = 7, ["new"] = 2 }, data.StoryVars);
        Assert.Equal((true, false, true), (data.StoryInfos["901"].Clear, data.StoryInfos["retired"].Clear, data.MustBeBought("902")));
        Assert.Null(game.Saved);
    }

    [Fact]
    public void Only_the_first_clear_pays_and_a_chapter_counts_only_its_paid_stories()
    {
        using var game = TestGame.InEmptyScene(new() { Files = Tables });
        var data = game.Data;
        // Nothing is cleared yet, but "free" has no paid story to wait for and so counts as clear.
        // "paid" waits for 902 alone, although it also lists 901.
        Assert.Equal((true, false), (data.CheckChapterClear("free"), data.CheckChapterClear("paid")));

        Assert.Equal((true, false), (data.SetStoryClear("902"), data.SetStoryClear("902")));

        Assert.Equal((45, 4), (data.Sta.Value, data.Piece.Value));
        Assert.True(data.CheckChapterClear("paid"));
        // 901 is in both chapters and the later one is reported, with its position counted from 0.
        // A story in no chapter gives "0" and -1.
        Assert.Equal(("paid", 1), data.GetStoryChapterInfo("901"));
        Assert.Equal(("0", -1), data.GetStoryChapterInfo("1"));
    }

    [Fact]
    public void A_missing_flag_counts_as_zero()
    {
        var data = new GlobalData();
        data.SetAllVar(["a"], 1);

        Assert.True(data.AreAllVarGeaterThan([], 0));
        Assert.True(data.AreAllVarGeaterThan(["a"], 0));
        Assert.False(data.AreAllVarGeaterThan(["a"], 1));
        // The comparison is strict, so the missing b, counted as 0, is not greater than 0.
        Assert.False(data.AreAllVarGeaterThan(["a", "b"], 0));
    }

    [Fact]
    public void Retries_run_out_after_three()
    {
        using var game = TestGame.InEmptyScene();
        Assert.False(game.Data.ConsumeRetryCount("a"));

        game.Data.ReloadRetryCount("a");

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => game.Data.ConsumeRetryCount("a")).ToList());
        // Reloading saves the count but using a retry does not, so the file still holds 3 after
        // all are used up.
        Assert.Equal(3, game.Saved!.GetRetryCount("a"));
    }
}
