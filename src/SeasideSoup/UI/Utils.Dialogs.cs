namespace SeasideSoup;

public static partial class Utils
{
    /// <summary>
    /// Where a dialog must go to be seen: on the loading canvas while that covers the screen, else on the scene's own root.
    /// </summary>
    public static SceneObject? GetForemostUIRoot() =>
        GlobalBehavior.Instance.LoadingCanvas is { Owner.Active: true } cover ? cover.UIRoot : GlobalBehavior.Instance.UIRoot;

    /// <summary>A copy of the template "Prefabs/Dialogs/<paramref name="name"/>" on the scene's root, not yet shown.</summary>
    public static T OpenDialog<T>(string name) where T : class => Open<T>("Prefabs/Dialogs/" + name, GlobalBehavior.Instance.UIRoot);

    public static PopupDialog ShowYesNoDialog(
        string content, string? title = null, string? yesDesc = null, string? noDesc = null, bool yesClose = false)
    {
        var popup = OpenPopup();
        popup.ShowDialogYesNo(content, title, yesDesc, noDesc, yesClose);
        return popup;
    }

    /// <summary>A notice with one button. <paramref name="okDesc"/> is shown as its title.</summary>
    public static PopupDialog ShowInfoDialog(string content, string? okDesc = null)
    {
        var popup = OpenPopup();
        popup.ShowDialogOK(content, titleText: okDesc, okDesc: null);
        return popup;
    }

    public static IEnumerator ShowWaitForAMomentDialog(
        string title, bool canBeCancelled, Func<bool> pred, Action<int>? onDone, float delay) =>
        OpenWait().ShowCancelable(title, canBeCancelled, pred, onDone, delay);

    public static IEnumerator ShowWaitForAMomentDialogCountDown(string title, float time, Func<bool> pred, Action<int>? onDone) =>
        OpenWait().ShowWithCountDown(title, time, pred, onDone);

    public static void ShowHelpDialog() => OpenDialog<HelpDialogBehavior>("HelpDialog").ShowDialog();

    /// <summary>The options as a story shows them, with the way back home.</summary>
    public static void ShowOptionDialog() => OpenDialog<OptionDialogBehavior>("OptionDialog").ShowInSoup();

    private static PopupDialog OpenPopup() => Open<PopupDialog>("Prefabs/Dialogs/PopupDialog", GetForemostUIRoot());

    private static WaitForAMomentDialog OpenWait() => Open<WaitForAMomentDialog>("Prefabs/WaitForAMomentDialog", GetForemostUIRoot());
}
