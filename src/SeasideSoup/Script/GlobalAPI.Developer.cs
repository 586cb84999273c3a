using MoonSharp.Interpreter;

namespace SeasideSoup;

// Commands for the developer console.
public static partial class GlobalAPI
{
    /// <summary>Makes every daily gift due.</summary>
    public static void timetreat()
    {
        Data.NetworkLoginForDailyRewardDateTime = Data.NetworkLoginForStaDateTime = Data.localLoginDateTime = new DateTime(2000, 1, 1);
        Controller.GameGlobalSave();
        TmpData.Instance.LastNetDateTime = new DateTime(2001, 1, 1);
    }

    /// <summary>Asks every source of network time at once, if the time has been checked before.</summary>
    public static void timeservertest()
    {
        foreach (var source in Controller.NetTimeProviders ?? [])
            Controller.StartRoutine(source.GetTime());
    }

    public static void stageclear() => (Controller.CurrentSceneController() as SoupSceneController)?.StageClear();

    /// <summary>Opens the hint dialog of the story that is being played.</summary>
    public static void dbgcmd()
    {
        // Without its story the dialog would stand half built over the scene.
        if (PersistenceData.Current.CurrentLoadArg is not { } id || !GlobalDB.StorysFlowData.ContainsKey(id))
            throw new ScriptRuntimeException("No story is being played.");

        Utils.OpenDialog<HintDialogBehavior>("HintDialog").ShowDialog(id);
    }

    public static void setstoryvar(string key, int v) => Data.StoryVars[key] = v;

    public static void setpiece(int v) => Data.Piece.Value = v;

    public static void setsta(int v) => Data.Sta.Value = v;

    public static void clearhint() => Data.HintShown = [];

    public static void clearkeyword() => Data.KeywordCheckFlag = [];

    /// <summary>Shows a rewarded ad, for no reward.</summary>
    public static void ad() => Controller.ShowRewardAd(0);

    public static void noad() => Controller.InsertDummyAdProvider();

    /// <summary>Logs how often each capsule comes in ten thousand draws.</summary>
    public static void gacya()
    {
        var picker = new RandomPick<int>();
        picker.Reset(RandomWeightAlgrithm.Fair);
        foreach (var (capsule, weight) in GlobalDB.GacyaData.Index())
            picker.Add(capsule, weight);

        var draws = picker.PickArray(10_000);
        for (int capsule = 0; capsule < GlobalDB.GacyaData.Count; capsule++)
            Log.Info($"{capsule}:{draws.Count(drawn => drawn == capsule)}");
    }
}
