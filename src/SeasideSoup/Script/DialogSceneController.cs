namespace SeasideSoup;

/// <summary>Plays the script that the scene was loaded with, from the label that is its argument.</summary>
public sealed class DialogSceneController(KWInterpreter interpreter, MainSayDialogBehavior sayDialog, BranchMenuDialog menu)
    : Component, ISceneController
{
    private const string Folder = "Scripts", Extension = ".txt";

    public IEnumerator Prepare()
    {
        var position = PersistenceData.Current;
        sayDialog.Init();

        // The name plate is new and empty, whoever spoke last in the scene before.
        position.CurrentChapterInfo.CurrentSpeaker = null;

        interpreter.luaEnv.ResetSceneBind();
        interpreter.luaEnv.BindSceneComponent("menu", menu);

        var scripts = TextResource.LoadAll(Folder, Extension);
        foreach (var (name, text) in scripts)
            interpreter.SetScript(name, text, ascurrent: false);

        if (scripts.Find(script => script.Name == position.CurrentSenarioKey) is { } wanted)
            interpreter.LoadScript(wanted.Name, position.CurrentLoadArg ?? "", onlyChangeStack: true);
        else
            Log.Error($"There is no script {Folder}/{position.CurrentSenarioKey}{Extension}.");
        yield break;
    }

    public void Ready() => interpreter.StartRoutine(interpreter.Run());
}
