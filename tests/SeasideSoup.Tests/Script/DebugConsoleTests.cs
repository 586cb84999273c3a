/*
 * Exercises the in-game console that debug mode adds, from typing a command to reading its answer.
 * Some tests use the real field and keys, while others go through Command, which returns the
 * console's answer. They also check that the console outlives a change of scene and shares the
 * script's Lua state without stealing the player's keys.
 */
namespace SeasideSoup.Tests;

public class DebugConsoleTests
{
    private static readonly TestOptions Debugging = new() { Start = new(Debug: true) };

    [Fact]
    public void The_console_reaches_the_developer_commands_and_follows_the_player_from_scene_to_scene()
    {
        using var game = TestGame.InStory("1", options: Debugging);
        game.Screenshot("console-folded");

        game.Tap("DebugConsole/Tab");
        game.Type("api.setsta(7)");
        game.Press(Key.Enter);
        game.UntilSeen("7/20");
        game.Screenshot("console");

        // Clearing the stage loads the next story's scene. The sum afterwards shows that the
        // console still answers there.
        game.Command("api.stageclear()");
        game.UntilArrived();
        Assert.Equal("2", game.Story.ID);
        Assert.EndsWith("42", game.Command("6 * 7"));

        game.Press(Key.F12);
        Assert.False(game.IsEnteringText);
    }

    /// <summary>
    /// Bare expressions and chunks with their own return both give a result. Several values are
    /// joined by a space, markup is shown as plain text, and a routine answers done once it has
    /// ended.
    /// </summary>
    [Theory]
    [InlineData("x = 20; return x + 1", "21")]
    [InlineData("utils.factory.vector2(3, 4).Length(), '<b>'", "5 <b>")]
    [InlineData("api.wait(0.1)", "done")]
    [InlineData("1 +", "Error: unexpected symbol")]
    [InlineData("api.setsta('many')", "Error: cannot convert")]
    [InlineData("api.dbgcmd()", "Error: No story is being played.")]
    public void It_shows_the_result_or_the_error(string code, string answer)
    {
        // No story is loaded in this scene, which is what makes api.dbgcmd fail.
        using var game = TestGame.InEmptyScene(Debugging);
        game.Command(code);
        game.UntilSeen(answer);
    }

    [Fact]
    public void It_shows_an_error_that_comes_up_while_a_command_runs()
    {
        using var game = TestGame.InEmptyScene(Debugging);

        Assert.Equal("Error: This scene has no say dialog.", game.Command("api.say('小黄', '有人吗？')"));

        game.ExpectError("no say dialog");
        game.Screenshot("console-error");
    }

    [Fact]
    public void Its_keys_and_the_players_keys_stay_apart()
    {
        using var game = TestGame.InScriptScene(Debugging);
        game.Play("api.say(nil, '一')\napi.say(nil, '二')");
        game.Run(1);

        game.Command("note('shared')");
        // Space, A and Tab go to the console while it has the focus, so the story must still show
        // its first line. F12 then gives the keys back.
        game.Press(Key.Space, Key.A, Key.Tab, Key.F12);
        game.Run(1);
        Assert.Equal(("shared", true), (game.Notes, game.Sees("一")));

        var popup = Utils.ShowYesNoDialog("？");
        game.Run(0.3f);
        // With the console left, the arrows and Enter reach the popup.
        game.Press(Key.Up, Key.Up, Key.Enter);
        Assert.Equal(ButtonType.YES, popup.InteractResult);
    }

    [Fact]
    public void There_is_none_outside_debug_mode()
    {
        using var game = TestGame.InEmptyScene();
        Assert.False(game.Has("DebugConsole"));
    }
}
