/*
 * Turns tagged text into a flat list of glyphs and the link ranges over it, in one pass of the
 * constructor. At a '<' it offers the text up to the next '>' to ReadTag, which either acts on the
 * tag or refuses it. Open colours and sizes lie on stacks, and Add stamps each glyph with the top
 * of both.
 */
using System.Globalization;
using System.Text;

namespace SeasideSoup.Engine.Text;

/// <summary>Text with its <c>color</c>, <c>size</c>, <c>sprite</c> and <c>link</c> tags read. Anything else is kept as written.</summary>
internal sealed class RichText
{
    private static readonly Rune SpritePlaceholder = new('\uFFFC');

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float?> sizes = [];
    private readonly Stack<TextLink> openLinks = [];
    private readonly IReadOnlyDictionary<string, Color>? palette;

    public RichText(string text, TextStyle style)
    {
        palette = style.Palette;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // If the tag is refused, only the '<' is added as a character and reading goes on just
            // after it. So "<b>" gives three glyphs, and a real tag behind a stray '<' is still
            // found.
            if (style.IsRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(rest, out var character, out int length);
            Add(character);
            rest = rest[length..];
        }

        while (openLinks.Count > 0)
            CloseLink();
    }

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLink> Links { get; } = [];

    /// <summary>
    /// A stack lists its top first, so the innermost open tag counts; with none open the value is
    /// null.
    /// </summary>
    private void Add(Rune character, int? sprite = null) =>
        Glyphs.Add(new Glyph(character) { SpriteNumber = sprite, Color = colors.FirstOrDefault(), TaggedSize = sizes.FirstOrDefault() });

    private bool ReadTag(string tag)
    {
        switch (tag.Split('=', 2).Select(part => part.Trim('"')).ToArray())
        {
            case ["color", var name] when Color.TryParse(name, out var color):
                // A palette colour takes precedence over the parsed one of the same name.
                colors.Push(palette?.GetValueOrDefault(name, color) ?? color);
                return true;
            // No sign, exponent or space is allowed, so "<size=-5>" stays in the text.
            case ["size", var number]
                when float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size):
                sizes.Push(size);
                return true;
            case ["sprite", var number] when int.TryParse(number, out int sprite):
                Add(SpritePlaceholder, sprite);
                return true;
            case ["link", var id]:
                openLinks.Push(new TextLink(id, Glyphs.Count, 0));
                return true;
            case ["/color"]:
                // A closing tag with nothing open is still swallowed, without effect.
                colors.TryPop(out _);
                return true;
            case ["/size"]:
                sizes.TryPop(out _);
                return true;
            case ["/link"]:
                CloseLink();
                return true;
            default:
                return false;
        }
    }

    private void CloseLink()
    {
        // In "ab<link=x>cd</link>" the link starts at 2 and closes at 4 glyphs, so its length is
        // 2. An inner link closes first and so comes before its outer one, which lets Label.LinkAt
        // find it first.
        if (openLinks.TryPop(out var link))
            Links.Add(link with { Length = Glyphs.Count - link.Start });
    }
}
