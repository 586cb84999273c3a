namespace SeasideSoup;

/// <summary>An item and how many of it there are.</summary>
public class ItemBaseInfo(string? id, int number)
{
    public string? Id { get; set; } = id;

    public PropValueInt Num { get; set => field = value ?? new(0); } = new(number);
}

/// <summary>An item that the player owns.</summary>
public sealed class InventoryInfo(string? id, int number) : ItemBaseInfo(id, number)
{
    public InventoryInfo() : this(null, 0) { }
}
