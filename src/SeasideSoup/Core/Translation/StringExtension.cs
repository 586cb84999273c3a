namespace SeasideSoup;

/// <summary>Puts a text into the player's language.</summary>
public static class StringExtension
{
    public static string Translate(this string key) =>
        TmpData.Instance.Language == LanguageSupported.ZHCN ? key : TranslatorManager.Translate(key);
}
