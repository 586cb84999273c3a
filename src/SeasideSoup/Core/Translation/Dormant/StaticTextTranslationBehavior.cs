namespace SeasideSoup;

/// <summary>Marks a text with its number in a numbered translation. It does nothing.</summary>
public sealed class StaticTextTranslationBehavior : Component
{
    public int id { get; init; }
}
