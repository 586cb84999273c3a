using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>How something in the shop is paid for.</summary>
public enum ShopCatagory { Token, Exchange }

/// <summary>The table of what a shop sells.</summary>
public sealed class ShopConfig : Table<ShopConfigData>;

/// <summary>One offer of a shop.</summary>
public sealed class ShopConfigData
{
    public string ID { get; set; } = "";

    [JsonPropertyName("shopcatagory")]
    public ShopCatagory ShopCatagoryType { get; set; }

    public string Name { get; set; } = "";

    public string Desc { get; set; } = "";

    public string Sprite { get; set; } = "";

    public int Limit { get; set; }

    public int Cost { get; set; }

    public string[] ItemIDRef { get; set; } = [];

    public int[] Amount { get; set; } = [];

    public string[] PackRef { get; set; } = [];
}
