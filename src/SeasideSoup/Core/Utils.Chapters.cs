using System.Globalization;

namespace SeasideSoup;

// A scenario key is a letter, its chapter and two more digits: "S1501" is the first scenario of chapter 15.
public static partial class Utils
{
    private static string? CurrentSenarioKey => PersistenceData.Current.CurrentSenarioKey;

    /// <summary>A scene that was entered without a scenario is in chapter 0.</summary>
    public static int GetChapterID(string? key) => string.IsNullOrEmpty(key) ? 0 : int.Parse(key[1..], CultureInfo.InvariantCulture) / 100;

    public static string GetChapterName(string? senario) => $"C{GetChapterID(senario)}";

    public static int GetCurrentChapterID() => GetChapterID(CurrentSenarioKey);

    public static string GetCurrentChapterName() => GetChapterName(CurrentSenarioKey);

    /// <summary>The key of the next chapter's first scenario.</summary>
    public static string GetNextChapterName(string? key) => $"S{GetChapterID(key) + 1}01";

    public static string GetCurrentNextChapterName() => GetNextChapterName(CurrentSenarioKey);

    public static bool HasNextChapter(string? currentKey) => false;
}
