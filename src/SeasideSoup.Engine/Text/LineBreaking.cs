using System.Text;

namespace SeasideSoup.Engine.Text;

/// <summary>
/// Chinese rules: a line may end anywhere, except that punctuation stays with its words and a Latin word or number stays whole.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）】》〉」』”’…—～·,.;:?!)]}% ";
    private const string NeverLast = "（【《〈「『“‘([{";

    public static bool CanBreakBetween(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsInWord(Rune character) => character.IsAscii && !Rune.IsWhiteSpace(character);
}
