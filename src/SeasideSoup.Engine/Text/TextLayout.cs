/*
 * Measures each glyph at the trial size, cuts the run into lines, stacks the lines from the top,
 * then slides the whole block vertically into the box. Glyph bounds are working storage as well as
 * the result: their widths decide the line breaks before their positions are known. Here y grows
 * downward, while the style's vertical alignment counts from the bottom, so an alignment of 1
 * means no vertical shift.
 */
using System.Runtime.InteropServices;

namespace SeasideSoup.Engine.Text;

/// <summary>Breaks glyphs into lines and gives each its place in a box.</summary>
internal static class TextLayout
{
    /// <summary>Where the baseline lies in a glyph's square, from its top.</summary>
    public const float Baseline = 0.86f;

    /// <summary>The width that an inline sprite takes, as a multiple of the text's size.</summary>
    public const float SpriteAdvance = 1.3f;

    /// <summary>Places the glyphs at a text size, and returns the size of the block they form.</summary>
    public static Vector2 Arrange(List<Glyph> text, Font font, TextStyle style, float size, Vector2 box)
    {
        // The list must not grow or shrink while this span over its storage is in use.
        var glyphs = CollectionsMarshal.AsSpan(text);
        foreach (ref var glyph in glyphs)
        {
            // Tagged sizes shrink in step with the rest: with a style size of 28 and a trial size
            // of 14, a tagged 40 becomes 20.
            float height = (glyph.TaggedSize ?? style.Size) * size / style.Size;
            float width = glyph.SpriteNumber is not null ? height * SpriteAdvance
                : IsNewLine(glyph) ? 0
                : font.AdvanceOf(glyph.Character, height);
            glyph.Bounds = new Rect(0, 0, width, height);
        }

        var block = Vector2.Zero;
        for (var rest = glyphs; !rest.IsEmpty;)
        {
            // At least 1 for a non-empty rest, even when a single glyph is wider than the box, so
            // the loop ends.
            int length = LineLength(rest, style.Wraps ? box.X : float.MaxValue, style.LetterSpacing);
            var line = PlaceLine(rest[..length], style, box.X, top: block.Y);
            block = new(Math.Max(block.X, line.X), block.Y + line.Y);
            rest = rest[length..];
        }

        Shift(glyphs, new(0, (box.Y - block.Y) * (1 - style.Alignment.Y)));
        return block;
    }

    private static bool IsNewLine(Glyph glyph) => glyph.Character.Value == '\n';

    private static int LineLength(ReadOnlySpan<Glyph> glyphs, float room, float spacing)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (IsNewLine(glyphs[i]))
                return i + 1;
            // Noted before the width check, so that a glyph which overflows can itself start the
            // next line.
            if (i > 0 && LineBreaking.CanBreakBetween(glyphs[i - 1].Character, glyphs[i].Character))
                lastBreak = i;

            width += glyphs[i].Bounds.Width;
            // Invisible glyphs may hang over the edge. Without a break opportunity the line is cut
            // just before the glyph that overflows.
            if (i > 0 && glyphs[i].IsVisible && width > room + 0.01f)
                return lastBreak > 0 ? lastBreak : i;
            width += spacing;
        }

        return glyphs.Length;
    }

    private static Vector2 PlaceLine(Span<Glyph> line, TextStyle style, float room, float top)
    {
        float tallest = 0;
        foreach (var glyph in line)
        {
            // A line break adds no height to a line with other glyphs, but alone it gives a blank
            // line its height.
            if (!IsNewLine(glyph) || line.Length == 1)
                tallest = Math.Max(tallest, glyph.Bounds.Height);
        }

        float height = tallest * style.LineHeight;
        // Glyphs of mixed sizes share this baseline. With tallest 20 and line height 1.4, the line
        // is 28 high and its baseline 4 + 17.2 = 21.2 below its top.
        float baseline = top + (height - tallest) / 2 + tallest * Baseline;
        float x = 0, width = 0;
        foreach (ref var glyph in line)
        {
            glyph.Bounds = glyph.Bounds with { Min = new(x, baseline - glyph.Bounds.Height * Baseline) };
            x = glyph.Bounds.Max.X + style.LetterSpacing;
            // Trailing spaces and letter spacing stay out of the width, so they don't push the
            // line off its alignment.
            if (glyph.IsVisible)
                width = glyph.Bounds.Max.X;
        }

        Shift(line, new((room - width) * style.Alignment.X, 0));
        return new(width, height);
    }

    private static void Shift(Span<Glyph> glyphs, Vector2 offset)
    {
        foreach (ref var glyph in glyphs)
            glyph.Bounds = glyph.Bounds with { Min = glyph.Bounds.Min + offset };
    }
}
