namespace SeasideSoup;

/// <summary>The table of the story flags that a new game starts with.</summary>
public sealed class StorysVarConfig : Table<StorysVarConfigData>;

/// <summary>A story flag and its first value.</summary>
public sealed class StorysVarConfigData
{
    public string ID { get; set; } = "";

    public int Value { get; set; }
}
