namespace SeasideSoup;

/// <summary>An item's name and number, outlined in the colour of its rarity.</summary>
public sealed class ShopItemDetailDescBehavior : Component
{
    private static readonly Color Rare = new(0.45f, 0.95f, 1), Rarest = new(0.95f, 0.6139058f, 0.3041118f);

    private Label? nameText;
    private Label? costText;

    /// <summary>Remembered, since a common item takes the outline away and the next one may need it.</summary>
    private float outlineWidth;

    public Material? glowMat { get; init; }

    public void SetItem(string name, int count, int rare)
    {
        costText?.Text = $"{count}";
        if (nameText is null)
            return;

        nameText.Text = name;
        nameText.Style = rare switch
        {
            <= 3 => nameText.Style with { OutlineWidth = 0 },
            <= 6 => nameText.Style with { OutlineWidth = outlineWidth, OutlineColor = rare == 6 ? Rarest : Rare },
            _ => nameText.Style,
        };
        costText?.Style = costText.Style with { OutlineColor = nameText.Style.OutlineColor };
    }

    protected override void OnWake()
    {
        nameText = Owner.Find<Label>("Name/");
        costText = Owner.Find<Label>("Cost/");
        outlineWidth = nameText?.Style.OutlineWidth ?? 0;
    }
}
