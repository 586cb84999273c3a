using System.Text.Json;
using System.Text.RegularExpressions;
using SeasideSoup.Translation;

namespace SeasideSoup.Tests;

public class TextContentTests
{
    [Fact]
    public void Every_text_has_an_up_to_date_translation_with_its_tags_that_the_font_can_show()
    {
        using var app = new TestApp();
        TranslatorManager.Reset(LanguageSupported.ZHTW);
        var font = App.Assets.Load<Font>(Theme.Body.Font)!;

        // A long text goes by its number, so an old translation of it is told by no longer having its shape: its tags,
        // its sentence marks (a half-width one may become full width) and, between them, about as many characters.
        // A Taiwanese word may be a character longer or shorter than the mainland one it stands for.
        static string[] Shape(string text) => Regex.Split(
            text.Replace('?', '？').Replace('!', '！').Replace(',', '，'), @"([\p{IsBasicLatin}，。？！]+)");
        static bool Alike(string[] translated, string[] simplified) => translated.Length == simplified.Length && translated
            .Zip(simplified, (mine, theirs) =>
                Regex.IsMatch(theirs, @"^[\p{IsBasicLatin}，。？！]+$") ? mine == theirs : Math.Abs(mine.Length - theirs.Length) <= 2)
            .All(alike => alike);

        Assert.All(Texts.All(), entry =>
        {
            string translated = TranslatorManager.Translate(entry.Key);
            Assert.True(Alike(Shape(translated), Shape(entry.Text)), $"Run tools/SeasideSoup.Translation: {entry.Text} is {translated}");
            Assert.DoesNotContain(translated.EnumerateRunes(), character => character.Value != '\n' && !font.Has(character));
        });
    }

    [Fact]
    public void Every_line_and_story_has_its_clip_and_a_narration_lasts_about_as_long_as_reading_it()
    {
        using var app = new TestApp();
        GlobalDB.LoadConstantData();

        var lines = App.Assets.ReadJson("Config/Lines", ContentJson.Of<Dictionary<string, JsonElement>>()).Keys.Where(key => Regex.IsMatch(key, @"^v\d+$"));
        string[] calls = ["vt", "Yes", "No", "Unrelated", "YourAnswer", "Correct", "Wrong"];
        Assert.All(lines.Concat(calls.SelectMany(call => new[] { call + "_yellow", call + "_blue" })), clip =>
            Assert.NotNull(Utils.LoadAudioClip(AudioType.Voice, clip)));

        Assert.All(GlobalDB.StorysFlowData.Values, story =>
            Assert.InRange(Utils.CalcTextWordCount(story.Story) / Utils.LoadAudioClip(AudioType.Voice, story.Voice)?.Length ?? 0, 6, 9));
    }

    [Fact]
    public void Every_effect_that_the_code_names_has_its_clip()
    {
        using var app = new TestApp();
        var named = Directory.GetFiles(Path.Combine(Texts.Repository, "src/SeasideSoup"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"(?:PlaySE|Sound)\(""(\w+)""|OnClick\([\w.]+, ""(\w+)"""))
            .Select(call => call.Groups[1].Value + call.Groups[2].Value)
            .ToHashSet();

        Assert.Contains("waterdrop1", named);
        Assert.All(named, effect => Assert.NotNull(Utils.LoadAudioClip(AudioType.SE, effect)));
    }
}
