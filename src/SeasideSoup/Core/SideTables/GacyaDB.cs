namespace SeasideSoup;

/// <summary>A table of capsules that hold items.</summary>
public sealed class GacyaDB
{
    public List<GacyaItem> GacyaItems { get; set; } = [];

    /// <summary>Draws a capsule, of which there must be at least one.</summary>
    public GacyaItem Take(out int index)
    {
        var drawn = Utils.RandomPick(GacyaItems, GacyaItems.ConvertAll(item => item.Rate));
        index = GacyaItems.IndexOf(drawn);
        return drawn;
    }
}

/// <summary>One capsule: what it holds, and its weight in the draw.</summary>
public sealed class GacyaItem
{
    public List<GacyaKeyValuePair> Targets { get; set; } = [];

    public int Rate { get; set; }
}

/// <summary>So many of one item.</summary>
public sealed class GacyaKeyValuePair
{
    public string Id { get; set; } = "";

    public int Count { get; set; }
}
