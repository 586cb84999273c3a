namespace SeasideSoup;

/// <summary>A table of translations that passes unknown texts through. The game uses <see cref="TranslatorManager"/> instead.</summary>
public static class Translator
{
    public static Dictionary<string, string> TargetDict => App.Shared<Statics>().TargetDict;

    public static LanguageSupported currentLanguage => LanguageSupported.NotSet;

    public static void SetLanguageAndLoad(LanguageSupported language)
    {
        TargetDict.Clear();
        Log.Info("Translation Loaded");
    }

    public static string Translate(string key) => TargetDict.GetValue(key, key);

    private sealed class Statics
    {
        public readonly Dictionary<string, string> TargetDict = [];
    }
}
