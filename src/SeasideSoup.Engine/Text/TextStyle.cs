namespace SeasideSoup.Engine.Text;

/// <summary>How a <see cref="Label"/> sets its text.</summary>
/// <param name="Font">The font's resource path.</param>
/// <param name="SpriteFolder">Where <c>&lt;sprite=N&gt;</c> finds the picture N.</param>
public sealed record TextStyle(string Font, string SpriteFolder)
{
    public float Size { get; init; } = 28;

    /// <summary>When set, text that doesn't fit its rectangle shrinks as far as this.</summary>
    public float? MinSize { get; init; }

    /// <summary>The colour a label starts with.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Colour names that mean something else in this style's tags than elsewhere.</summary>
    public IReadOnlyDictionary<string, Color>? Palette { get; init; }

    /// <summary>The point of the rectangle that the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The height of a line, as a multiple of its largest text.</summary>
    public float LineHeight { get; init; } = 1.4f;

    public float LetterSpacing { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public bool Wraps { get; init; } = true;

    /// <summary>Whether tags are read. Off for text that the player typed.</summary>
    public bool IsRich { get; init; } = true;
}
