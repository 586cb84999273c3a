namespace SeasideSoup;

/// <summary>A week of login rewards, of which today's can be taken. It needs seven "B00" rows in the item table.</summary>
public sealed class DailyRewardDialog(Button takeLoginBonusBtn, LoginItemUnit[] loginItemUnits) : ModalDialogBehavior
{
    public const int Days = 7;

    private ItemConfigData[] bonusDB = [];
    private int currentLoginBonusIndex;
    private Action? onTakeCurrent;

    public SceneObject? promotionRoot { get; init; }

    /// <summary>Whether today's reward was still to be had when the dialog was shown.</summary>
    public bool isCurrentAvailable { get; private set; }

    /// <param name="day">Today, counted from 0.</param>
    /// <param name="onTakeCurrent">Grants the reward.</param>
    public void ShowDialog(int day, bool isCurrentAvailable, Action? onTakeCurrent)
    {
        (currentLoginBonusIndex, this.isCurrentAvailable, this.onTakeCurrent) = (day, isCurrentAvailable, onTakeCurrent);
        takeLoginBonusBtn.Interactable = isCurrentAvailable;
        var today = isCurrentAvailable ? LoginItemUnitState.CurrentNotTaken : LoginItemUnitState.CurrentTaken;
        for (int i = 0; i < Days; i++)
        {
            var state = i < day ? LoginItemUnitState.TakenBefore : i == day ? today : LoginItemUnitState.CannotTake;
            loginItemUnits[i].UpdateState(state, bonusDB[i]);
        }

        Open();
    }

    public void TakeLoginBonus()
    {
        takeLoginBonusBtn.Interactable = false;
        StartRoutine(loginItemUnits[currentLoginBonusIndex].TakeLoginBonusAnimationCoroutine());
        onTakeCurrent?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        allowCancel = true;
        takeLoginBonusBtn.Clicked += TakeLoginBonus;
        bonusDB = [.. GlobalDB.ItemData
            .Where(row => row.Key.StartsWith("B00", StringComparison.Ordinal))
            .OrderBy(row => row.Key, StringComparer.Ordinal)
            .Select(row => row.Value)];
    }
}
