/*
 * Covers the script interpreter from parsing through branching and calls to saving and resuming.
 * PlayThrough runs a script to its end and returns the frames it took, while Play returns a run
 * that can be paused, saved or reloaded midway. Scripts call note to leave a trace, and Notes
 * joins those traces with spaces, so the order of execution can be compared as one string.
 */
namespace SeasideSoup.Tests;

// In the scripts here a "|" stands for a line break.
public class InterpreterTests
{
    /// <summary>
    /// A line holding only a comment stays as an empty line, while a repeated label is removed
    /// altogether. A backslash joins the next line without its indent, and one at the end of the
    /// text is dropped.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\rc", "a|b|c")]
    [InlineData("  a() // why\n// only this", "a() |")]
    [InlineData("a(\\\n  1, \\\n 2)\nb\\", "a(1, 2)|b")]
    [InlineData("@label x\n@label x // again\na", "@label x|a")]
    public void Parsing_drops_comments_and_repeated_labels_and_joins_lines(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new KWInterpreter { Trace = TextWriter.Null }.ParseScript("s", text).contents));

    [Theory]
    [InlineData("@if true|note(1)|@elseif true|note(2)|@else|note(3)|@endif|note(4)", "1 4")]
    [InlineData("@if false|note(1)|@elseif true|note(2)|@else|note(3)|@endif|note(4)", "2 4")]
    [InlineData("@if false|@if true|note(1)|@else|note(2)|@endif|note(3)|@else|note(4)|@endif", "4")]
    [InlineData("@if true|note(1)|@else|@if true|note(2)|@endif|note(3)|@endif|note(4)", "1 4")]
    [InlineData("@jump b|@label a|note(1)|@end|@label b|note(2)|@jump a", "2 1")]
    [InlineData("@call a|note(1)|@end|@label a|note(2)|@call far,other|note(3)|@return", "2 far 3 1")]
    [InlineData("@call a|note(1)|@end|@label a|@call b|note(2)|@label b|@return 2", "1")]
    [InlineData("@call a|note(1)|@end|@label a|@return 5", "1", "已经是最顶层Call栈，无法Return")]
    [InlineData("@return|note(1)|@return 0|note(2)", "1 2", "已经是最顶层Call栈，无法Return")]
    [InlineData("@call nowhere,other|note(1)", "top far 1", "文件<other>里找不到标签<nowhere>")]
    [InlineData("note(1)|@call a,missing|note(2)", "1")]
    [InlineData("note(1)|@label // nameless|note(2)", "1 2")]
    public void Commands_steer_the_run(string script, string notes, string remark = "")
    {
        using var game = TestGame.InScriptScene();
        // The second script is registered without becoming the current one, so the calls can reach
        // it by name.
        game.Interpreter.SetScript("other", "note('top')\n@label far\nnote('far')\n@return", ascurrent: false);

        game.PlayThrough(script.Replace('|', '\n'));

        Assert.Equal(notes, game.Notes);
        Assert.Contains(remark, game.Interpreter.Trace.ToString());
        Assert.False(game.Controller.IsChangingScene);
    }

    [Fact]
    public void Only_routines_are_waited_for_and_only_booleans_are_conditions()
    {
        using var game = TestGame.InScriptScene();

        Assert.Equal(120, game.PlayThrough("api.wait(1)\n@api.wait(1)\n7\n@api.stage()\n@if 1\nnote(1)\n@else\nnote(2)\n@endif"));

        Assert.Contains("3行，@开头的指令不是IEnumrator", game.Logged);
        game.ExpectError("If block exp is not boolean type");
        Assert.Equal("2", game.Notes);
    }

    [Fact]
    public void A_paused_run_is_taken_up_at_its_next_line()
    {
        using var game = TestGame.InScriptScene();
        var run = game.Play("api.wait(0.1)\nnote(1)");
        game.Interpreter.Pause();
        // The wait in progress still finishes, but the run ends before note(1).
        game.Until(() => run.IsDone);
        Assert.Equal("", game.Notes);

        game.Start(game.Interpreter.Run());
        Assert.Equal("1", game.Notes);
    }

    [Theory]
    [InlineData("note(0)|note(0)|@label a|note(1)|api.wait(1)|note(2)", "2")]
    [InlineData("note(0)|@label a|note(1)|note(3)|note(4)", "1 3 4")]
    [InlineData("note(0)|@label b|note(1)|note(3)|note(4)", "0 1 3 4")]
    public void A_snapshot_resumes_at_its_line_or_its_label_or_the_top(string edited, string notes)
    {
        using var game = TestGame.InScriptScene();
        var run = game.Play("'first'\n@label a\n'second'\n@api.wait(1)\nnote(2)");
        var snapshot = game.Interpreter.Save(atNextLine: true);
        // The next line has index 4, which is 3 after label a at index 1. Its text is saved too,
        // to recognise the line after an edit.
        Assert.Equal((4, 3, "note(2)"), (snapshot.CallStack[0].lineNo, snapshot.CallStack[0].lineOffset, snapshot.nextLine));

        // In the first case label a moves to index 2, and 2 + 3 finds note(2) again. In the
        // second, 1 + 3 finds note(4), so the run restarts at the label. In the third the label is
        // gone and the run starts from the top.
        game.Interpreter.SetScript("test", edited.Replace('|', '\n'), ascurrent: false);
        game.Interpreter.Load(snapshot);
        game.Until(() => run.IsDone);

        Assert.Equal(notes, game.Notes);
    }

    [Fact]
    public void A_snapshot_asked_for_during_a_call_restores_the_way_back()
    {
        using var game = TestGame.InScriptScene();
        var run = game.Play("@label outer\n@call inner\nnote(1)\n@end\n@label inner\napi.wait(0.1)\nnote(2)\n@return");
        game.Interpreter.SaveLater();
        // CurrentLabel still gives outer while the run waits inside inner.
        Assert.Equal("outer", game.Interpreter.CurrentLabel);
        game.Until(() => run.IsDone);

        game.Interpreter.Load(game.Interpreter.GetCurrentSaveData());
        game.Start(game.Interpreter.Run());

        Assert.Equal("2 1 2 1", game.Notes);
    }
}
