namespace SeasideSoup;

/// <summary>A text that is shown as it was written, in every language.</summary>
public sealed class TranslatedString(string content = "")
{
    public string Value { get; set; } = content;

    public string OriginalValue => Value;

    public static string Translate(string content) => content;

    public static bool IsPlantTextMode() => true;

    public TranslatedString Clone() => new(Value);
}
