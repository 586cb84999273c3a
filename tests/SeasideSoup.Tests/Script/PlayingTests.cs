/*
 * Plays whole scripts as a player meets them, with dialogue, menus, scene changes and skipping.
 * ReadUntil reads on through the dialogue until a condition holds, and Heard keeps the speakers
 * and lines that came up on the way. Most checks compare Heard or Notes as a whole, so a line that
 * is missing, repeated or from the wrong branch shows up.
 */
namespace SeasideSoup.Tests;

public class PlayingTests
{
    [Fact]
    public void A_script_plays_to_its_end_through_the_branch_that_the_player_picks()
    {
        using var game = TestGame.InScriptScene(new() { Progress = data => data.MenuItemRead["bakery"] = true });
        var run = game.Play(File.ReadAllText("Script/Fixtures/Outing.txt"));

        game.ReadUntil(() => game.Has("BranchMenu"));
        game.Run(1);
        // One second has used a quarter of the bar, as a four-second countdown would. The
        // tolerance allows for a few frames.
        Assert.Equal(0.75f, game.At<Slider>("Countdown").Value, tolerance: 0.02f);
        game.Screenshot("branch-menu");

        game.TapText("去灯塔吹吹风");
        // The picture is taken half a second after the transition has begun, so that it shows the
        // change under way.
        game.Until(() => RenderTextureBehavior.Instance!.transiting);
        game.Run(0.5f);
        game.Screenshot("script-transition");
        game.ReadUntil(() => run.IsDone);

        Assert.Equal([(null, "海边的早晨。"), ("小黄", "今天去哪儿？"), ("小蓝", "风很大。")], game.Heard);
        Assert.Equal(("Dialog", "lighthouse"), (game.SceneName, game.Interpreter.CurrentLabel));
    }

    /// <summary>
    /// One line fails when it runs and the other cannot even be compiled. Both must end the script
    /// before its last note, and a later script must still play.
    /// </summary>
    [Theory]
    [InlineData("api.nothing()", "nothing")]
    [InlineData("note('unclosed'", "expected")]
    public void A_Lua_error_is_logged_and_ends_the_script_but_not_the_game(string line, string error)
    {
        using var game = TestGame.InScriptScene();
        game.PlayThrough($"note('before')\n{line}\nnote('after')");
        game.ExpectError(error);

        game.PlayThrough("api.wait(0.1)\nnote('again')");
        Assert.Equal("before again", game.Notes);
    }

    [Fact]
    public void A_jump_to_another_script_goes_on_in_a_fresh_scene()
    {
        const string Next = "@end\n@label there\napi.say('小黄', '二')";

        using var game = TestGame.InScriptScene(new() { Files = new() { ["Scripts/Next.txt"] = Next } });
        // The first interpreter is kept to show that it was destroyed with its scene. The single
        // "once" shows that the first script did not run again.
        var first = game.Interpreter;
        game.Play("note('once')\napi.say('小黄', '一')\n@jump there,Next");

        game.ReadUntil(() => game.Heard.Count == 2);

        Assert.Equal([("小黄", "一"), ("小黄", "二")], game.Heard);
        Assert.Equal(("once", true, "Next"), (game.Notes, first.IsDestroyed, game.Interpreter.CurrentScript));
    }

    [Fact]
    public void Only_lines_that_were_read_before_can_be_skipped()
    {
        // With SkipAll off, skipping depends on what was read before.
        using var game = TestGame.InScriptScene(new() { Progress = data => data.SkipAll = false });
        // Logs whether skipping is allowed at the moment the line runs, in the form that Notes
        // collects.
        game.Interpreter.luaEnv.Interpreter.Globals["look"] = () => Log.Info("note:" + (TmpData.Instance.CanSkip ? "read" : "new"));
        string script = "@label a\n" + string.Join('\n', Enumerable.Repeat("look()", 5));

        game.PlayThrough(script);
        game.PlayThrough(script);

        // The first pass is new throughout. On the second, three lines count as read and the last
        // two still as new.
        Assert.Equal("new new new new new read read read new new", game.Notes);
        Assert.Equal((true, false), (game.Interpreter.IsLabelReaded("test", "a"), game.Interpreter.IsLabelReaded("test", "b")));

        game.Enter("1");
        Assert.False(TmpData.Instance.CanSkip);
    }

    [Fact]
    public void The_sample_script_plays_both_of_its_branches()
    {
        // No script is named here, so the Dialog scene plays its sample.
        using var game = new TestGame(new() { Start = new("Dialog", Arg: null) });
        foreach (string option in new[] { "去面包店看看", "去灯塔吹吹风" })
        {
            game.ReadUntil(() => game.Has("BranchMenu"));
            game.TapText(option);
            game.Until(() => !game.Has("BranchMenu"));
        }

        game.ReadUntil(() => game.Has("BranchMenu"));
        // After both branches the script is back at its menu, and the last line heard is its
        // opening line again.
        Assert.Equal(game.Heard[0], game.Heard[^1]);
    }
}
