namespace SeasideSoup;

/// <summary>One of a shop's wares: its parts, for the shop to fill in after <see cref="Init"/>. A missing part is null.</summary>
public sealed class ShopDialogItemBehavior : Component
{
    public string? shopItemID { get; set; }

    public SceneObject? LimitBackground { get; private set; }

    public Picture? ItemImage { get; private set; }

    public Label? NameText { get; private set; }

    public Label? CostText { get; private set; }

    public Picture? CostIcon { get; private set; }

    public Label? DescText { get; private set; }

    public Label? LimitDescText { get; private set; }

    public Button? ShopDialogItemBtn { get; private set; }

    public void Init()
    {
        LimitBackground = Owner.Child("Limit/");
        ItemImage = Owner.Find("Image/")?.Get<Picture>();
        NameText = Owner.Find("Name/")?.Get<Label>();
        CostText = Owner.Find("CostBackground/CostDesc")?.Get<Label>();
        CostIcon = Owner.Find("CostBackground/CostIcon")?.Get<Picture>();
        DescText = Owner.Find("Desc/")?.Get<Label>();
        LimitDescText = Owner.Find("Limit/LimitDesc/")?.Get<Label>();
        ShopDialogItemBtn = Owner.Get<Button>();
    }
}
