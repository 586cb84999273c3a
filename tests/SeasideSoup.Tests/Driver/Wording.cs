using SeasideSoup.Translation;

namespace SeasideSoup.Tests;

/// <summary>Lets a test name things in Simplified Chinese, whatever language is on screen.</summary>
public static class Wording
{
    private static readonly Lazy<string[]> Keys = new(() => [.. Texts.All().Select(entry => entry.Key)]);

    /// <summary>Any part of a text. A translation has its original's length, so the part lies in the same place in both.</summary>
    public static string InPlayersLanguage(this string words) =>
        TmpData.Instance.Language != LanguageSupported.ZHCN && Keys.Value.FirstOrDefault(key => key.Contains(words)) is { } text
            ? text.Translate().Substring(text.IndexOf(words, StringComparison.Ordinal), words.Length)
            : words;
}
