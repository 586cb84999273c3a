using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>An item and how many of it there are. What kind of thing it is comes from the item table.</summary>
public class ItemBaseInfo(string? id, int number)
{
    public string? Id { get; set; } = id;

    public PropValueInt Num { get; set => field = value ?? new(0); } = new(number);

    [JsonIgnore]
    public ItemCatagory ItemCatagoryType => Row.ItemCatagoryType;

    [JsonIgnore]
    public string Name => Row.Name;

    [JsonIgnore]
    public string Desc => Row.Desc;

    [JsonIgnore]
    public int Rare => Row.Rare;

    [JsonIgnore]
    public string Sprite => Row.Sprite;

    [JsonIgnore]
    public string FusionTo => Row.FusionTo;

    [JsonIgnore]
    public int[] Amount => Row.Amount;

    [JsonIgnore]
    public string[] Recipe => Row.Recipe;

    [JsonIgnore]
    public int Max => Row.Max;

    private ItemConfigData Row => GlobalDB.ItemData[Id ?? ""];
}

/// <summary>An item that the player owns.</summary>
public sealed class InventoryInfo(string? id, int number) : ItemBaseInfo(id, number)
{
    public InventoryInfo() : this(null, 0) { }
}
