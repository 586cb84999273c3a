namespace SeasideSoup;

/// <summary>Sends a game that was not started in the usual way to a scene of its choosing.</summary>
public sealed class StartupBehavior : Component
{
    private bool flag;

    /// <summary>Set once anything has started the game, after which this component does nothing.</summary>
    public static bool HasStarted
    {
        get => App.Shared<Statics>().HasStarted;
        set => App.Shared<Statics>().HasStarted = value;
    }

    public string senariofile { get; init; } = "S101";

    public string sceneName { get; init; } = "Escape";

    public string? loadArg { get; init; } = "";

    public bool debugMode { get; init; }

    public LanguageSupported language { get; init; } = LanguageSupported.ZHCN;

    /// <summary>Goes there even if that is where the game believes it is.</summary>
    public bool forceNaviagation { get; init; }

    protected override void OnWake()
    {
        _ = GlobalBehavior.Instance;
        var position = PersistenceData.Current;
        if (HasStarted || senariofile == position.CurrentSenarioKey && sceneName == position.CurrentSceneName && !forceNaviagation)
            return;

        position.SetTarget(sceneName, senariofile, loadArg);
        flag = HasStarted = true;
        TmpData.Instance.DebugMode = debugMode;
    }

    protected override void OnFirstFrame()
    {
        if (!flag)
            return;

        TmpData.Instance.Language = language;
        GlobalBehavior.Instance.StartRoutine(GlobalBehavior.Instance.LoadSceneAndRunSenario());
    }

    private sealed class Statics
    {
        public bool HasStarted;
    }
}
