namespace SeasideSoup;

/// <summary>The table of chapters.</summary>
public sealed class ChaptersConfig : Table<ChaptersConfigData>;

/// <summary>
/// One chapter. It is open once its <see cref="Depend"/> flags are set, and sets its <see cref="Unlock"/> flags when it is mostly cleared.
/// </summary>
public sealed class ChaptersConfigData
{
    public string ID { get; set; } = "";

    public string Title { get; set; } = "";

    public string Sprite { get; set; } = "";

    public string[] Depend { get; set; } = [];

    public string[] Unlock { get; set; } = [];

    /// <summary>Its stories' ids, in playing order.</summary>
    public string[] StoryRef { get; set; } = [];

    public bool Available { get; set; }
}
