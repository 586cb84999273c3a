namespace SeasideSoup;

/// <summary>The measures that the puzzle scene's templates and its flows must agree on.</summary>
public static class SoupLayout
{
    /// <summary>Where the heading over a list comes to rest.</summary>
    public const float HeadingY = 200;

    /// <summary>A list with more rows than this is set in two columns.</summary>
    public const int KeywordsInOneColumn = 4, OptionsInOneColumn = 5;

    public const float TruthFrameDrop = 250;

    public static readonly Vector2 StampSize = new(482, 221);
}
