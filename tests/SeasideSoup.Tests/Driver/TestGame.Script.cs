using MoonSharp.Interpreter;

namespace SeasideSoup.Tests;

// Story scripts and the developer console.
public sealed partial class TestGame
{
    public KWInterpreter Interpreter => KWInterpreter.Instance!;

    /// <summary>What Lua has printed with <c>note</c>, joined by blanks.</summary>
    public string Notes => string.Join(' ', Logged.Where(line => line.StartsWith("note:")).Select(line => line["note:".Length..]));

    /// <summary>The game in the script scene with nothing playing, where Lua's <c>note(text)</c> adds to <see cref="Notes"/>.</summary>
    public static TestGame InScriptScene(TestOptions? options = null)
    {
        options ??= new();
        var game = new TestGame(options with
        {
            Start = (options.Start ?? new DirectStart()) with { Scene = "Dialog", Arg = null },
            Files = new(options.Files ?? []) { ["Scripts/S101.txt"] = "" },
        });
        game.Interpreter.Trace = new StringWriter();
        game.Lua("function note(text) print('note:' .. text) end");
        return game;
    }

    /// <summary>Starts the script from its top, under the name "test".</summary>
    public Routine Play(string script)
    {
        Interpreter.SetScript("test", script, ascurrent: true);
        return Interpreter.StartRoutine(Interpreter.Run());
    }

    /// <summary>Plays the script to its end without touching anything, and tells how many frames that took.</summary>
    public int PlayThrough(string script)
    {
        var run = Play(script);
        return Until(() => run.IsDone);
    }

    public DynValue Lua(string code) => Interpreter.luaEnv.Interpreter.DoString(code);

    /// <summary>Opens the developer console if need be, enters a line, and tells what the console answers.</summary>
    public string Command(string code)
    {
        if (!Has("DebugConsole/Panel"))
            Press(Key.F12);
        At<InputField>("Panel/Code").Text = "";
        Tap("Panel/Code");
        Type(code);
        Press(Key.Enter);
        return TextAt("Answer/Result");
    }
}
