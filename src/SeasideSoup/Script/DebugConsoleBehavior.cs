using MoonSharp.Interpreter;

namespace SeasideSoup;

/// <summary>Debug mode's line of Lua. It outlives scenes, and stays folded into a small tab until that or F12 is pressed.</summary>
public sealed class DebugConsoleBehavior(Button tab, Button fold, SceneObject panel, InputField field, Label result) : Component
{
    private readonly LuaEnvironment ownLua = new();

    /// <summary>Where a script plays, the console shares its variables.</summary>
    private Script Lua => (KWInterpreter.Instance?.luaEnv ?? ownLua).Interpreter;

    protected override void OnWake()
    {
        Owner.SurviveSceneLoads();
        tab.Clicked += Toggle;
        fold.Clicked += Toggle;
        field.Submitted += Submit;
        App.Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(Key.F12))
            Toggle();
    }

    protected override void OnDestroy() => App.Scenes.Unloaded -= OnSceneUnloaded;

    private static string Describe(Exception exception) =>
        exception is InterpreterException ? exception.Message : exception.GetBaseException().Message;

    /// <summary>What a command began belongs to the scene it began in.</summary>
    private void OnSceneUnloaded(string scene) => StopAllRoutines();

    private void Toggle()
    {
        (panel.Active, tab.Owner.Active) = (!panel.Active, panel.Active);
        if (panel.Active)
            field.Select();
    }

    private void Submit()
    {
        string code = field.Text.Trim();
        if (code == "")
            return;

        try
        {
            var value = Lua.Call(Compile(code));
            field.Text = "";
            if (value.ToScalar().UserData?.Object is IEnumerator steps)
                StartRoutine(Follow(code, steps));
            else
                ShowResult(code, value.IsVoid() ? "done" : value.ToPrintString());
        }
        catch (Exception exception)
        {
            // The line stays in the field, to be corrected.
            ShowError(exception);
        }
    }

    /// <summary>As an expression if it is one, so that its value can be shown; else as statements.</summary>
    private DynValue Compile(string code)
    {
        const string ChunkName = "console";

        try
        {
            return Lua.LoadString("return " + code, codeFriendlyName: ChunkName);
        }
        catch (SyntaxErrorException)
        {
            return Lua.LoadString(code, codeFriendlyName: ChunkName);
        }
    }

    private IEnumerator Follow(string code, IEnumerator steps)
    {
        ShowResult(code, "running");
        var routine = StartRoutine(steps);
        yield return routine;

        if (routine.Failure is { } failure)
            ShowError(failure);
        else
            ShowResult(code, "done");
    }

    private void ShowResult(string code, string value) => Show($"{code}  →  {value}", Theme.Cyan);

    private void ShowError(Exception exception) => Show("Error: " + Describe(exception), Theme.Coral);

    private void Show(string text, Color color) => (result.Text, result.Color) = (text.Replace('\t', ' ').ReplaceLineEndings(" "), color);
}
