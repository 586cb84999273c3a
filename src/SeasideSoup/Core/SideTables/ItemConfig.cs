/*
 * Holds the rows of the item table, which ItemBaseInfo finds by id to answer for an item's kind,
 * name, rarity and limit.
 */
using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>The kinds of item.</summary>
public enum ItemCatagory { Raw, Material, Inventory, InventorySp, BonusBag, System }

/// <summary>The table of items.</summary>
public sealed class ItemConfig : Table<ItemConfigData>;

/// <summary>One item.</summary>
public sealed class ItemConfigData
{
    public string ID { get; set; } = "";

    public string Name { get; set; } = "";

    public string Desc { get; set; } = "";

    public string Sprite { get; set; } = "";

    public int[] Amount { get; set; } = [];

    /// <summary>
    /// The key is all lower case and differs from the property's name, so without this the kind
    /// would stay Raw, the enum's zero value.
    /// </summary>
    [JsonPropertyName("itemcatagory")]
    public ItemCatagory ItemCatagoryType { get; set; }

    public int Rare { get; set; }

    public string[] Recipe { get; set; } = [];

    public int Max { get; set; }

    public string FusionTo { get; set; } = "";
}
