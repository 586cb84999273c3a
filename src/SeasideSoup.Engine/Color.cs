/*
 * Holds a colour as four floats and makes one from numbers, hexadecimal digits or a name. TryParse
 * sends text to FromDigits or FromName by its first character, and a null from either becomes a
 * false result with white as the colour. Nothing clamps the channels, so arithmetic may leave the
 * range from 0 to 1.
 */
using System.Globalization;

namespace SeasideSoup.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads a plain colour name, or "#" and three, four, six or eight hexadecimal digits.</summary>
    public static bool TryParse(string text, out Color color)
    {
        var parsed = text.StartsWith('#') ? FromDigits(text[1..]) : FromName(text);
        color = parsed ?? White;
        return parsed is not null;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static Color? FromDigits(string digits)
    {
        // Doubles each digit of the short forms, so "f80" becomes "ff8800" and then gets the
        // opaque "FF" below.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // The last byte is the opacity: "FF800080" splits into 0xFF8000 and 128 / 255, about 0.5.
        // Any other length, or a character that is no hexadecimal digit, gives null.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Hex(rgba >> 8, (rgba & 255) / 255f)
            : null;
    }

    /// <summary>
    /// Matching is exact, so "Red" gives null.
    /// </summary>
    private static Color? FromName(string name) => name switch
    {
        "white" => White,
        "black" => Black,
        "red" => Red,
        "green" => Hex(0x00FF00),
        "blue" => Hex(0x0000FF),
        "yellow" => Hex(0xFFEB04),
        "orange" => Hex(0xFF8000),
        "purple" => Hex(0xA020F0),
        "grey" or "gray" => Grey(0.5f),
        _ => null,
    };
}
