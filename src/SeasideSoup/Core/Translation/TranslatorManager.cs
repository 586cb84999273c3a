namespace SeasideSoup;

/// <summary>The Traditional Chinese of every text, looked up by its Simplified Chinese.</summary>
public static class TranslatorManager
{
    public const string NotFound = "Translation Not Found";

    private static Dictionary<string, string> targetDict => App.Shared<Statics>().targetDict;

    /// <summary>Reloads the table. It has one translated column, whatever the language.</summary>
    public static void Reset(LanguageSupported language)
    {
        targetDict.Clear();
        foreach (var row in App.Assets.ReadJson("Config/TranslationConfig", GameJson.Content.TranslationConfig).dataArray)
        {
            if (row.Key != "" && !row.Key.StartsWith("##", StringComparison.Ordinal))
                targetDict.TryAdd(row.Key.Replace(@"\n", "\n"), row.ZHTW.Replace(@"\n", "\n"));
        }

        Log.Info("Translation Loaded");
    }

    public static string Translate(string key) => targetDict.GetValue(key, NotFound);

    private sealed class Statics
    {
        public readonly Dictionary<string, string> targetDict = [];
    }
}
