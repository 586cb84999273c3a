using MoonSharp.Interpreter;
using Vantrel;
using LuaTable = MoonSharp.Interpreter.Table;

namespace SeasideSoup;

/// <summary>A Lua interpreter that knows the game: the script API as <c>api</c>, the clock and plain values under <c>utils</c>.</summary>
public partial class LuaEnvironment
{
    private Script? interpreter;
    private bool initialised;

    /// <summary>Built on first use, if nothing has asked for it before.</summary>
    public virtual Script Interpreter
    {
        get
        {
            if (interpreter is null)
                InitEnvironment();
            return interpreter!;
        }
    }

    private LuaTable? SceneTable => Interpreter.Globals.Get("scene").Table;

    /// <summary>Logs a Lua error together with its source, whose lines it numbers.</summary>
    public static void LogException(string decoratedMessage, string debugInfo) =>
        Log.Error(decoratedMessage + "\n" + string.Concat(debugInfo.Split('\r', '\n').Select((line, i) => $"{i + 1}: {line}\n")));

    public virtual void InitEnvironment()
    {
        if (initialised)
            return;

        Script.DefaultOptions.DebugPrint = Log.Info;
        interpreter = new Script(CoreModules.Preset_Complete);
        initTypes();
        initBind();
        initialised = true;
    }

    /// <summary>The chunk that was loaded last.</summary>
    public virtual string GetSourceCode() =>
        Interpreter.SourceCodeCount is > 0 and var count ? Interpreter.GetSourceCode(count - 1).Code : "";

    /// <summary>Makes the global <c>scene</c> a new, empty table.</summary>
    public void ResetSceneBind() => Interpreter.Globals["scene"] = new LuaTable(Interpreter);

    public void BindSceneComponent(string key, Component component) => SceneTable?.Set(key, HostObject(component));

    public void BindSceneGameObject(string key, SceneObject sceneObject) => SceneTable?.Set(key, HostObject(sceneObject));

    protected virtual void initTypes() => RegisterTypeLists(TextResource.LoadAll("Lua/Types", ".json"));

    protected virtual void initBind()
    {
        var utils = new LuaTable(Interpreter);
        Interpreter.Globals["utils"] = utils;
        Interpreter.Globals["api"] = StaticHostObject(typeof(GlobalAPI));
        utils["time"] = HostObject(App.Time);
        utils["factory"] = StaticHostObject(typeof(PODTypeFactory));
    }
}
