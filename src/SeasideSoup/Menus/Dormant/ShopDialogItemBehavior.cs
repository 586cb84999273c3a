/*
 * Collects the parts of one shop item by their paths under its object, so that the shop can fill
 * them in without knowing the layout. It sets no text, picture or click handler itself.
 */
namespace SeasideSoup;

/// <summary>One of a shop's wares: its parts, for the shop to fill in after <see cref="Init"/>. A missing part is null.</summary>
public sealed class ShopDialogItemBehavior : Component
{
    private SceneObject? limitObj;
    private Picture? imageImg, costIcon;
    private Label? nameText, costText, descText, limitDescText;
    private Button? shopDialogItemBtn;

    /// <summary>
    /// Not touched by Init, so the shop has to assign it.
    /// </summary>
    public string? shopItemID { get; set; }

    public SceneObject? LimitBackground => limitObj;

    public Picture? ItemImage => imageImg;

    public Label? NameText => nameText;

    public Label? CostText => costText;

    public Picture? CostIcon => costIcon;

    public Label? DescText => descText;

    public Label? LimitDescText => limitDescText;

    public Button? ShopDialogItemBtn => shopDialogItemBtn;

    /// <summary>
    /// Until this has run, the properties for the parts return null.
    /// </summary>
    public void Init()
    {
        limitObj = Owner.Child("Limit/");
        imageImg = Owner.Find<Picture>("Image/");
        nameText = Owner.Find<Label>("Name/");
        costText = Owner.Find<Label>("CostBackground/CostDesc");
        costIcon = Owner.Find<Picture>("CostBackground/CostIcon");
        descText = Owner.Find<Label>("Desc/");
        // This label sits inside the Limit object, so hiding LimitBackground hides it too.
        limitDescText = Owner.Find<Label>("Limit/LimitDesc/");
        shopDialogItemBtn = Owner.Get<Button>();
    }
}
