using System.Text;

namespace SeasideSoup.Engine.Text;

/// <summary>One character or inline sprite of a label. What has a public setter can change without a new layout.</summary>
public record struct Glyph(Rune Character)
{
    /// <summary>The number of the inline sprite that it is, if it is one.</summary>
    public int? SpriteNumber { get; init; }

    /// <summary>From a colour tag, or set later; null takes the label's.</summary>
    public Color? Color { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Design pixels from its place, y pointing up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees about its centre, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Its place, counted from the top left corner of the label with y pointing down.</summary>
    public Rect Bounds { get; internal set; }

    public readonly bool IsVisible => !Rune.IsWhiteSpace(Character);

    internal float? TaggedSize { get; init; }

    internal Sprite? Sprite { get; set; }
}

/// <summary>A run of glyphs inside a link tag.</summary>
public readonly record struct TextLink(string Id, int Start, int Length);
