namespace Vantrel;

/// <summary>Turns names from code into captions.</summary>
public static class StringFormatter
{
    public static string SplitCamelCase(string? text) =>
        string.Concat((text ?? "").Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>Captions for all values of <paramref name="e"/>'s type, with <paramref name="firstLabel"/> in place of the first.</summary>
    public static string[] FormatEnumNames(Enum e, string firstLabel) =>
        [.. Enum.GetNames(e.GetType()).Select((name, i) => SplitCamelCase(i == 0 ? firstLabel : name))];

    public static bool IsNullOrWhiteSpace(string? value) => string.IsNullOrWhiteSpace(value);
}
