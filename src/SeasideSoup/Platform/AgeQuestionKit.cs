namespace SeasideSoup;

/// <summary>Stands in for an anti-addiction kit: it asks whether the player is 18 or older, takes their word, and limits nothing.</summary>
public sealed class AgeQuestionKit : IAntiAddictionKit
{
    private Action<AntiAddictionAnswer>? onResult;

    public void Initialize(
        string clientId, bool limitsTime, bool limitsPayment, Action<AntiAddictionAnswer> onResult, Action<string> onFailure) =>
        this.onResult = onResult;

    public void Start(string userId, bool usePlatformLogin, string accessToken) => GlobalBehavior.Instance.StartRoutine(Ask());

    public void EnterGame() { }

    public void LeaveGame() { }

    private IEnumerator Ask()
    {
        var dialog = Utils.Open<PopupDialog>("Prefabs/Dialogs/AgeDialog", Utils.GetForemostUIRoot());
        dialog.ShowDialogYesNo("你年满18周岁了吗？".Translate(), null, "已满18周岁".Translate(), "还没有".Translate());
        yield return dialog.WaitForInteract();
        onResult?.Invoke(new(dialog.InteractResult == ButtonType.YES ? AntiAddictionAnswer.Adult : AntiAddictionAnswer.Minor));
    }
}
