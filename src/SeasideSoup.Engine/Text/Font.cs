using System.Text;
using SkiaSharp;

namespace SeasideSoup.Engine.Text;

/// <summary>A TrueType font, with the glyphs that have been drawn in it.</summary>
public sealed class Font : IAsset<Font>
{
    private const float MeasuringSize = 100;

    private readonly SKFont font;
    private readonly Dictionary<Rune, float> advances = [];
    private readonly Dictionary<(Rune, float), SKTextBlob?> shapes = [];

    // Without these settings a moving glyph jumps from pixel to pixel.
    private Font(SKTypeface typeface) =>
        font = new SKFont(typeface) { Subpixel = true, BaselineSnap = false, LinearMetrics = true, Hinting = SKFontHinting.None };

    public static string Suffix => ".ttf";

    /// <remarks>
    /// The file is read as glyphs are wanted, not mapped into memory whole: each glyph read from a mapped file brought the pages
    /// around it into the game's memory, and the characters of the first few screens brought in 8 MiB of the 15 MiB font.
    /// </remarks>
    public static Font Read(string path, string file) =>
        new(SKTypeface.FromStream(new SKFileStream(file)) ?? throw new InvalidDataException("It is not a font."));

    /// <summary>Whether the font can draw the character. Only the content checks ask.</summary>
    internal bool Has(Rune character) => font.ContainsGlyph(character.Value);

    internal float AdvanceOf(Rune character, float size)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            font.Size = MeasuringSize;
            advance = advances[character] = font.MeasureText(character.ToString()) / MeasuringSize;
        }

        return advance * size;
    }

    internal SKTextBlob? ShapeOf(Rune character, float size)
    {
        if (!shapes.TryGetValue((character, size), out var shape))
        {
            font.Size = size;
            shape = shapes[(character, size)] = SKTextBlob.Create(character.ToString(), font);
        }

        return shape;
    }
}
