namespace SeasideSoup;

/// <summary>Runs story scripts: lines of Lua, with "@" commands for labels, calls, jumps and conditions. See docs/scripts.md.</summary>
public sealed partial class KWInterpreter : Component
{
    /// <summary>The only scene in which a jump within a script needs no scene change.</summary>
    public const string ScriptScene = "Dialog";

    private readonly Dictionary<string, ScriptCache> scripts = [];
    private SaveState currentSave = new();
    private ScriptCache cache = new();

    /// <summary>Null in a scene that has none.</summary>
    public static KWInterpreter? Instance => App.Shared<Statics>().instance.Value.OrNull();

    public LuaEnvironment luaEnv { get; } = new();

    /// <summary>Where remarks for the script's author go.</summary>
    public TextWriter Trace { get; set; } = Console.Out;

    /// <summary>Of the outermost frame, not of the one that runs.</summary>
    public string CurrentScript => currentSave.CallStack[0].scriptName;

    /// <inheritdoc cref="CurrentScript"/>
    public string? CurrentLabel => currentSave.CallStack[0].labelName;

    private CallStackInfo stack => currentSave.CallStack[^1];

    /// <summary>Stores a script, in place of any of that name.</summary>
    public void SetScript(string name, string content, bool ascurrent)
    {
        scripts[name] = ParseScript(name, content);
        if (ascurrent)
            LoadScript(name, "", onlyChangeStack: true);
    }

    /// <summary>Moves the current frame to a label, or reloads the scene in order to start there.</summary>
    public void LoadScript(string name, string lable, bool onlyChangeStack)
    {
        Trace.WriteLine("Load script " + name);
        if (!onlyChangeStack && (name != stack.scriptName || App.Scenes.Root.Name != ScriptScene))
            ReloadSceneAt(name, lable);
        else if (scripts.TryGetValue(name, out var script))
            MoveTo(script, lable);
        else
            mRunning = false;
    }

    /// <param name="scriptName">Null or empty for the script that runs.</param>
    public void Jump(string lable, string? scriptName, bool refreshScene)
    {
        string name = NamedOrCurrent(scriptName);
        Trace.WriteLine(name);
        LoadScript(name, lable, onlyChangeStack: !refreshScene);
    }

    /// <summary>Runs a label in a new frame. It never changes the scene, which would lose the way back.</summary>
    public void Call(string lable, string? scriptName)
    {
        string name = NamedOrCurrent(scriptName);
        currentSave.CallStack.Add(new CallStackInfo());
        cache = new ScriptCache();
        LoadScript(name, lable, onlyChangeStack: true);
    }

    public void Return(int times)
    {
        var frames = currentSave.CallStack;
        for (; times > 0 && frames.Count > 1; times--)
            frames.RemoveAt(frames.Count - 1);
        if (times > 0)
            Trace.WriteLine("已经是最顶层Call栈，无法Return");

        cache = scripts.GetValueOrDefault(stack.scriptName) ?? new ScriptCache();
    }

    protected override void OnWake()
    {
        App.Shared<Statics>().instance.Value = this;
        currentSave.CallStack.Add(new CallStackInfo());
        readLabel = GlobalData.Instance.ReadLabel;
        luaEnv.InitEnvironment();
    }

    protected override void OnDestroy() => luaEnv.DetachDebugServer();

    private string NamedOrCurrent(string? scriptName) => string.IsNullOrEmpty(scriptName) ? stack.scriptName : scriptName;

    private void MoveTo(ScriptCache script, string lable)
    {
        // No label means the top, even in a script that has a label without a name.
        int? line = lable == "" ? 0 : script.LineOf(lable);
        if (line is null)
            Trace.WriteLine($"文件<{script.scriptName}>里找不到标签<{lable}>");

        currentSave.CallStack[^1] = new CallStackInfo { scriptName = script.scriptName, labelName = lable, lineNo = line ?? 0 };
        (cache, loadOver) = (script, true);
    }

    private void ReloadSceneAt(string name, string lable)
    {
        if (currentSave.CallStack.Count > 1)
            Trace.WriteLine("切换场景将清空call栈，请保证是在顶级call栈上进行切换脚本操作");

        // The old script must not start over from the fresh frame while the screen fades.
        currentSave.CallStack = [new CallStackInfo()];
        (cache, mRunning) = (new ScriptCache(), false);

        Trace.WriteLine("load new scene");
        GlobalBehavior.Instance.LoadSceneAndRunSenario(PersistenceData.Current.CurrentSceneName, name, lable);
    }

    private sealed class Statics
    {
        public readonly SceneInstance<KWInterpreter> instance = new();
    }
}
