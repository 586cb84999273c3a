/*
 * Draws one day's reward from its item row and its state. Background colour and stamp together
 * tell the four states apart, and the unit appears only once UpdateState has filled it in.
 */
namespace SeasideSoup;

/// <summary>Where a day of the login rewards stands.</summary>
public enum LoginItemUnitState { TakenBefore, CurrentNotTaken, CurrentTaken, CannotTake }

/// <summary>One day of the login rewards. It is hidden until it is given its state.</summary>
public sealed class LoginItemUnit : Component
{
    private static readonly Color TAKEN_BACKGROUND_COLOR = Color.Grey(0.5f);
    private static readonly Color CURRENT_BACKGROUND_COLOR = Color.Red;
    private static readonly Color CANNOTTAKE_BACKGROUND_COLOR = Color.White;

    private readonly SpriteAtlas atlas = new("UI/FusionGame/ItemsAtlas");

    private Picture backgroundImg => Owner.Child<Picture>("Background/");

    private Picture iconImg => Owner.Child<Picture>("Content/");

    private Picture stampImg => Owner.Child<Picture>("Stamp/");

    private Label nameText => Owner.Child<Label>("Name/");

    private Label countText => Owner.Child<Label>("Num/");

    /// <summary>
    /// Needs at least one entry in the item's Amount, as only the first is shown: an Amount
    /// starting with 5 reads "x5". Red marks today whether taken or not, and the stamp makes the
    /// difference. A state outside the enum keeps the present look.
    /// </summary>
    public void UpdateState(LoginItemUnitState state, ItemConfigData data)
    {
        iconImg.Texture = atlas.GetSprite(data.Sprite);
        countText.Text = $"x{data.Amount[0]}";
        nameText.Text = data.Name;
        (backgroundImg.Color, stampImg.Owner.Active) = state switch
        {
            LoginItemUnitState.TakenBefore => (TAKEN_BACKGROUND_COLOR, true),
            LoginItemUnitState.CurrentNotTaken => (CURRENT_BACKGROUND_COLOR, false),
            LoginItemUnitState.CurrentTaken => (CURRENT_BACKGROUND_COLOR, true),
            LoginItemUnitState.CannotTake => (CANNOTTAKE_BACKGROUND_COLOR, false),
            _ => (backgroundImg.Color, stampImg.Owner.Active),
        };
        Owner.Active = true;
    }

    /// <summary>
    /// Adds the stamp to today's red background, which gives the same look as CurrentTaken without
    /// another UpdateState. It finishes in its first step.
    /// </summary>
    public IEnumerator TakeLoginBonusAnimationCoroutine()
    {
        stampImg.Owner.Active = true;
        yield break;
    }

    protected override void OnWake() => Owner.Active = false;
}
