namespace SeasideSoup;

/// <summary>The table of translations.</summary>
public sealed class TranslationConfig : Table<TranslationConfigData>;

/// <summary>A Simplified Chinese text, or the number of a story's long text, and its Traditional Chinese.</summary>
public sealed class TranslationConfigData
{
    public string Key { get; set; } = "";

    public string ZHTW { get; set; } = "";
}
