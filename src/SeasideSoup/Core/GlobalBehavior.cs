/*
 * Runs the game's lifetime from one component. The first read of Instance loads the prefab, OnWake
 * registers it and makes the audio manager and save files, and OnFirstFrame applies the display
 * settings. After that the callbacks add up play time, apply input switches requested through
 * TmpData and save on a pause. A Statics object shared through App holds the instance and the mark
 * that OnDestroy sets to end creation.
 */
namespace SeasideSoup;

/// <summary>The game's one persistent controller. It is made on first use, survives every scene change and owns the services.</summary>
public sealed partial class GlobalBehavior : Component
{
    public const int FrameRate = 60;

    public Template? DebugConsolePrefab { get; init; }

    /// <summary>The controller. Once the run has ended and destroyed it, this is null and no other is made.</summary>
    public static GlobalBehavior Instance
    {
        get
        {
            var statics = App.Shared<Statics>();
            lock (statics._lock)
            {
                // Nothing is taken from the copy itself: OnWake must have set instance by the time
                // this call returns.
                if (statics.instance is null && !statics.isDestroy)
                    Utils.LoadPrefabsAndCopy("Prefabs/GlobalController", App.Scenes.Persistent);
                return statics.instance!;
            }
        }
    }

    public static string ScriptFilePath => Game.ContentFolder + "/lua";

    public bool DebugMode => TmpData.Instance.DebugMode;

    protected override void OnWake()
    {
        Owner.Name = "GlobalController";
        // Set before the services are made, so that a read of Instance from inside them finds this
        // controller and does not load another.
        App.Shared<Statics>().instance = this;
        AudioManager = Owner.Add<NativeAudioManager>();
        MakeSaveFiles();
        App.Time.Scale = 1;
    }

    protected override void OnEnable()
    {
        App.Scenes.Unloaded += onSceneUnloaded;
        App.Scenes.Loaded += onSceneLoaded;
    }

    protected override void OnDisable()
    {
        App.Scenes.Unloaded -= onSceneUnloaded;
        App.Scenes.Loaded -= onSceneLoaded;
    }

    protected override void OnFirstFrame()
    {
        Owner.SurviveSceneLoads();
        App.Display.TargetFrameRate = Platform.Current.IsMobile ? FrameRate : -1;
        App.Display.AllowedOrientations = Orientations.LandscapeLeft | Orientations.LandscapeRight;
        App.Display.SleepTimeout = TimeSpan.FromSeconds(600);
    }

    protected override void OnUpdate() => PersistenceData.Current.PlayTime += (uint)(App.Time.Delta * 1000);

    protected override void OnLateUpdate()
    {
        var state = TmpData.Instance;
        if (!state.inputStateFlag)
            return;

        // The request is used up even if the scene has no EventSystem. Several made before this
        // runs leave only the last state to apply.
        state.inputStateFlag = false;
        App.Scenes.Root.Find("EventSystem")?.Active = state.InputState;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused || DebugMode)
            return;

        Log.Info("Application paused");
        GameGlobalSave();
    }

    protected override void OnQuit() => LeaveAA();

    protected override void OnDestroy()
    {
        // Marked before the teardown below, so that a read of Instance during it gets null and
        // loads nothing.
        var statics = App.Shared<Statics>();
        (statics.isDestroy, statics.instance) = (true, null);
        aaManager?.Release();
        WaitForSaves();
    }

    private void onSceneUnloaded(string scene)
    {
        tmpObjectPool.Clear();
        BasePanelBehavior.Purge();
    }

    private void onSceneLoaded(string scene) { }

    private sealed class Statics
    {
        public readonly Lock _lock = new();
        public GlobalBehavior? instance;
        public bool isDestroy;
    }
}
