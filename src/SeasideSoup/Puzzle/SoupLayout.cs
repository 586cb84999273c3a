namespace SeasideSoup;

/// <summary>The measures and colours that the puzzle scene's templates and its flows must agree on.</summary>
public static class SoupLayout
{
    /// <summary>Where the heading over a list comes to rest.</summary>
    public const float HeadingY = 200;

    /// <summary>A list with more rows than this is set in two columns.</summary>
    public const int KeywordsInOneColumn = 4, OptionsInOneColumn = 5;

    /// <summary>An option's row, alone in its line and as one of two.</summary>
    public const float OptionWidth = 600, PairedOptionWidth = 460;

    public const float TruthFrameDrop = 250;

    public static readonly Vector2 StampSize = new(482, 221);

    /// <summary>The light on the story's place: barely dimmed while the player thinks, and low for the verdict.</summary>
    public static readonly Color Afternoon = new(0.8f, 0.78f, 0.88f), Dusk = new(0.52f, 0.5f, 0.66f);
}
