namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    private const float SceneFadeSeconds = 0.5f;
    private const string Home = "Title";

    private readonly List<Action> notABDependency = [];
    private bool hasInited;

    /// <summary>
    /// What the home scene had loaded, kept while a story is played: every story ends back there. It is let go if the time of day has
    /// changed meanwhile, since the home then looks different.
    /// </summary>
    private (bool IsDay, IReadOnlyList<object> Assets)? homeWhileAway;

    /// <summary>Whether a scene change is under way. Another one asked for meanwhile is refused.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>Queues an action for the next scene change to run behind its cover.</summary>
    public void AddNotABDependencyData(Action act) => notABDependency.Add(act);

    /// <summary>Starts a scene change and returns at once.</summary>
    public void LoadSceneAndRunSenario(string sceneName, string? senarioKey, string? loadArg)
    {
        if (!IsChangingScene)
            PersistenceData.Current.SetTarget(sceneName, senarioKey, loadArg);
        StartRoutine(LoadSceneAndRunSenario());
    }

    /// <summary>
    /// The scene change to the target in <see cref="PersistenceData.Current"/>. It must run on this controller, which outlives the scene.
    /// </summary>
    public IEnumerator LoadSceneAndRunSenario()
    {
        if (IsChangingScene)
        {
            Log.Warning("A scene change is under way, so another was refused.");
            yield break;
        }

        IsChangingScene = true;
        try
        {
            yield return ChangeScene();
        }
        finally
        {
            IsChangingScene = false;
        }

        CurrentSceneController()?.Ready();
    }

    private IEnumerator ChangeScene()
    {
        var position = PersistenceData.Current;
        var (sceneName, loadArg) = (position.CurrentSceneName, position.CurrentLoadArg);
        Log.Info($"LoadScene:{sceneName} Senario:{position.CurrentSenarioKey} LoadArg:{loadArg}");
        tmpObjectPool.Clear();
        bool isFirst = !hasInited;
        if (sceneName == Home)
            DrawHomeEarly();

        yield return FadeOut(SceneFadeSeconds, withLoadingAnimation: false);
        BasePanelBehavior.Purge();
        yield return Initialize();
        if (isFirst && (sceneName != Home || !GlobalData.Instance.IsDay))
            Sprite.ForgetEarly(); // The host guessed the first scene wrong, if it drew one early.

        if (sceneName == "Soup" && GlobalData.Instance.MustBeBought(loadArg!))
        {
            yield return OfferStory(loadArg!);
            if (GlobalData.Instance.MustBeBought(loadArg!))
                position.SetTarget(sceneName = Home, null, "ReturnFromSoup");
        }

        yield return processLoadScene(sceneName);
        position.CurrentChapterInfo ??= new PersistenceChapterInfo();

        if (CurrentSceneController() is { } controller)
            yield return controller.Prepare();
        yield return Wait.Until(() => !App.Assets.IsBusy);
        yield return FadeIn(SceneFadeSeconds);
    }

    private IEnumerator Initialize()
    {
        if (hasInited)
            yield break;

        if (DebugMode)
            DebugConsolePrefab?.Instantiate();
        GlobalDB.LoadConstantData();
        TranslatorManager.Reset(TmpData.Instance.Language);
        GameGlobalLoad();
        UpdateVolumes();
        InitAA();
        App.Display.TargetFrameRate = FrameRate;
        initAds();
        hasInited = true;
    }

    /// <summary>Ends when the player has bought the story or declined to.</summary>
    private IEnumerator OfferStory(string storyID)
    {
        var dialog = Utils.Open<UnlockStoryDialogBehavior>("Prefabs/Dialogs/UnlockStoryDialog", Utils.GetForemostUIRoot());
        dialog.ShowDialog(storyID);
        yield return dialog.WaitForInteract();

        while (dialog.InteractResult == ButtonType.USER_1)
        {
            string offer = string.Format("<sprite=1>不足，观看一条广告可以获得{0}枚<sprite=1>".Translate(), GlobalDB.PieceBonus);
            yield return AdOffer.ForPieces(offer, "请确认".Translate());
            yield return dialog.WaitForInteract();
        }
    }

    /// <summary>
    /// Starts drawing the home's largest pictures while the cover fades in, when the home is to be built anew: they are most of what
    /// would keep the cover up. The first time, the save is not read yet, and the host has drawn what it guessed.
    /// </summary>
    private void DrawHomeEarly()
    {
        if (!hasInited || homeWhileAway?.IsDay == GlobalData.Instance.IsDay)
            return;

        foreach (string picture in RoomTemplates.Largest(GlobalData.Instance.IsDay))
        {
            if (App.Assets.Locate(picture + Sprite.Suffix) is { } file)
                Sprite.DrawEarly(file, App.Renderer.Letterbox.Scale);
        }
    }

    private IEnumerator processLoadScene(string name)
    {
        yield return Wait.EndOfFrame;
        if (homeWhileAway?.IsDay != GlobalData.Instance.IsDay)
            homeWhileAway = null;

        // Released before the home is held, so that only what it still uses is kept, not what earlier scenes left for the collector.
        App.Assets.ReleaseUnused();
        if (App.Scenes.Root.Name == Home && name != Home)
            homeWhileAway = (GlobalData.Instance.IsDay, App.Assets.HoldLoaded());
        LoadingCanvas?.ShowLoadingAnimation();

        if (notABDependency.Count > 0)
        {
            for (int i = 0; i < notABDependency.Count; i++)
            {
                yield return null;
                notABDependency[i]();
            }

            yield return Wait.Seconds(1);
            notABDependency.Clear();
        }

        yield return Wait.EndOfFrame;
        yield return App.Scenes.Load(name);
        Sprite.ForgetEarly();
        yield return Wait.EndOfFrame;
        if (name == Home)
            homeWhileAway = null;
        App.Assets.ReleaseUnused();
        LoadingCanvas?.HideLoadingAnimation();
        yield return Wait.EndOfFrame;
    }
}
