/*
 * Checks how a text finds its translation, either in the table of Config/TranslationConfig.json or
 * in numbered CSV files. The table tests share one set of content files and pick the language
 * through TmpData.Instance.Language, while the tests that import CSV bring their own. A TestApp
 * fails its test on disposal if an error was logged that the test did not expect.
 */
namespace SeasideSoup.Tests;

public class TranslatorTests
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""";

    /// <summary>
    /// Holds the awkward rows: a key given twice, where the first wins (湯, not "second"), a key
    /// that starts with ##, which is not found, and a row with no key. JSON turns the doubled
    /// backslash into a backslash and an n, which must still match a real line break.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Config/TranslationConfig.json"] = """
            { "dataArray": [
              { "key": "汤", "zhtw": "湯" }, { "key": "汤", "zhtw": "second" }, { "key": "## 注", "zhtw": "note" }, { "zhtw": "no key" },
              { "key": "两\\n行", "zhtw": "兩\\n行" },
              { "key": "1", "zhtw": "story" }, { "key": "101", "zhtw": "truth" }, { "key": "201", "zhtw": "hint" }] }
            """,
        ["Signs/Open.svg"] = Square,
        ["Signs/Open_ZHTW.svg"] = Square,
        ["Signs/Shut.svg"] = Square,
    };

    /// <summary>
    /// ZHCN gives the text back even when no row has it, and EN shows the zhtw text. A miss in ZHTW
    /// gives a fixed notice, also for an empty text.
    /// </summary>
    [Theory]
    [InlineData(LanguageSupported.ZHCN, "汤", "汤")]
    [InlineData(LanguageSupported.ZHCN, "没有", "没有")]
    [InlineData(LanguageSupported.ZHTW, "汤", "湯")]
    [InlineData(LanguageSupported.EN, "汤", "湯")]
    [InlineData(LanguageSupported.ZHTW, "两\n行", "兩\n行")]
    [InlineData(LanguageSupported.ZHTW, "没有", "Translation Not Found")]
    [InlineData(LanguageSupported.ZHTW, "## 注", "Translation Not Found")]
    [InlineData(LanguageSupported.ZHTW, "", "Translation Not Found")]
    public void A_text_is_the_key_to_its_translation(LanguageSupported language, string text, string shown)
    {
        using var app = new TestApp(files: Files);
        TranslatorManager.Reset(LanguageSupported.ZHCN);
        // Set after Reset, so the lookup has to follow this language and not the one given to
        // Reset.
        TmpData.Instance.Language = language;

        Assert.Equal(shown, text.Translate());
    }

    [Fact]
    public void Fixed_texts_pictures_and_a_storys_long_texts_follow_the_language()
    {
        using var game = TestGame.InEmptyScene(new() { Files = Files, Start = new(Language: LanguageSupported.ZHTW) });
        string? Shown(StaticImageTranslationBehavior translation) =>
            game.Place(Picture("Sign", "Signs/Shut").With(translation)).Require<Picture>().Texture?.ToString();

        Assert.Equal("湯", game.Place(Label("Fixed", Theme.Body, "汤")).Require<Label>().Text);
        var keyed = Label("Keyed", Theme.Body).With(new StaticRichTextTranslationBehavior { refKey = "汤" });
        Assert.Equal("湯", game.Place(keyed).Require<Label>().Text);
        Assert.Equal("Signs/Open_ZHTW", Shown(new("Signs/Open")));
        Assert.Equal("Signs/Open_ZHTW", Shown(new("Open") { atlas = new("Signs") }));
        // Shut has no _ZHTW twin: the behaviour leaves no picture at all, whereas LoadSprite below
        // falls back to the plain one.
        Assert.Null(Shown(new("Signs/Shut")));
        Assert.Equal(("Signs/Open_ZHTW", "Signs/Shut"), (Utils.LoadSprite("Signs/Open")!.Path, Utils.LoadSprite("Signs/Shut")!.Path));

        var story = GlobalDB.StorysFlowData["1"];
        Assert.Equal(("story", "truth", "hint"), (story.TranslatedStory, story.TranslatedTruth, story.TranslatedHint));
    }

    /// <summary>
    /// Quotes guard commas even in the middle of a field, so pre"a,b"post becomes prea,bpost, and a
    /// doubled quote inside quotes stands for one.
    /// </summary>
    [Theory]
    [InlineData("a,b,,c", "a|b||c")]
    [InlineData("1,\"x,y\",z", "1|x,y|z")]
    [InlineData("\"a,\",\",b\"", "a,|,b")]
    [InlineData("1,\"say \"\"hi\"\", then go\",pre\"a,b\"post", "1|say \"hi\", then go|prea,bpost")]
    public void A_line_splits_at_the_commas_outside_quotes(string line, string fields) =>
        Assert.Equal(fields.Split('|'), CsvUtils.SmartSplit(line));

    [Fact]
    public void Numbered_texts_are_read_from_a_file_and_its_phrases()
    {
        using var app = new TestApp(files: new Dictionary<string, string>
        {
            ["translation/a.csv"] = "# note\r\n\r\n 1,one\\ntwo ",
            ["translation/a_Phrase.csv"] = "2," + CsvUtils.FormatToCSV("yes, \"really\" so"),
        });

        Assert.Equal(new() { [1] = "one\ntwo", [2] = "yes, \"really\" so" }, CsvUtils.ImportTranslation("a", LanguageSupported.ZHTW));
    }

    /// <summary>
    /// A missing comma, a number that does not parse and a number used twice must all end in the
    /// same exception type.
    /// </summary>
    [Theory]
    [InlineData("alone", "error from string: alone")]
    [InlineData("one,text", "one")]
    [InlineData("7,a\n7,b", "7")]
    public void A_faulty_numbered_line_is_logged_and_thrown(string text, string logged)
    {
        using var app = new TestApp(files: new Dictionary<string, string> { ["translation/a.csv"] = text });

        Assert.Throws<FormatException>(() => CsvUtils.ImportTranslation("a", LanguageSupported.ZHTW));
        app.ExpectError(logged);
    }
}
