namespace Vantrel;

// What the kit offers and the game does not use.
public partial class Writer
{
    public virtual bool Paused { get; set; }

    /// <summary>The opaque colour written as three or six hexadecimal digits, with or without "#".</summary>
    public static Color hex2rgb(string hex)
    {
        string digits = hex.TrimStart('#');
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.Hex(Convert.ToUInt32(digits[..6], 16));
    }

    public static string rgb2hex(Color color)
    {
        float[] parts = [color.R, color.G, color.B, color.A];
        return "#" + Convert.ToHexString([.. parts.Select(part => byte.CreateSaturating(part * 255 + 0.5f))]);
    }

    public virtual bool SupportsRichText() => true;
}
