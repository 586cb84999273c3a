namespace SeasideSoup;

/// <summary>The table of pictures to collect.</summary>
public sealed class CGConfig : Table<CGConfigData>;

/// <summary>One picture to collect.</summary>
public sealed class CGConfigData
{
    public string ID { get; set; } = "";

    public string Title { get; set; } = "";
}
