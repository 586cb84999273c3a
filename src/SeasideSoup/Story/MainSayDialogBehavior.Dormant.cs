/*
 * Holds stubs that only log or do nothing, a reset of skip and auto mode together, and a way to
 * end the current line.
 */
namespace SeasideSoup;

// What no flow or button calls.
public sealed partial class MainSayDialogBehavior
{
    public void SetCharacterName(string name, Color color) => Log.Info("Set Character Name!");

    public void handleMainMenu() => TmpData.Instance.Skip = TmpData.Instance.Auto = false;

    public void handleLog() { }

    public void onLogButton(ActionEvent input) { }

    public void writerExit() => writer.Stop();
}
