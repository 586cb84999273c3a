using System.Text.RegularExpressions;
using SeasideSoup.Translation;

namespace SeasideSoup.Tests;

/// <summary>Tells a text that should have been put into Traditional Chinese by a character that no translation has.</summary>
public sealed partial class SimplifiedSpotter
{
    private readonly HashSet<char> simplifiedOnly;
    private readonly string[] meantToStay;

    /// <summary>The game must be running in Traditional Chinese.</summary>
    public SimplifiedSpotter()
    {
        var texts = Texts.All().ToList();
        // A mark that the Traditional texts write full width, such as "?", still shows as itself where no text is translated.
        simplifiedOnly = [.. texts.SelectMany(entry => entry.Text).Where(character => !char.IsAscii(character))
            .Except(texts.SelectMany(entry => entry.Key.Translate()))];
        meantToStay = [HostLines.Get("v316").Text, .. GlobalDB.ChaptersData.Values.Select(chapter => chapter.Title)];
    }

    /// <summary>A capsule's stamina, the title in the offer to go on with a story, and the keyword that an answer unlocks.</summary>
    [GeneratedRegex("获得<sprite=0> x|(?<=故事是：<color=#.{6}>)[^<]+|(?<=解鎖</color><color=#.{6}>)[^<]+")]
    private static partial Regex PartMeantToStay { get; }

    public bool IsUntranslated(string text) => text.Contains(TranslatorManager.NotFound)
        || !meantToStay.Contains(text) && PartMeantToStay.Replace(text, "").Any(simplifiedOnly.Contains);
}
