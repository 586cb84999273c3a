namespace SeasideSoup;

/// <summary>Something on offer in a shop.</summary>
public sealed class ShopItemInfo
{
    public string? Key { get; set; }

    public string? Desc { get; set; }

    public string? Price { get; set; }
}
