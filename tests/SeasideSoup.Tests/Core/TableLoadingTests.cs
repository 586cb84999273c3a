/*
 * Checks how content files become the tables in GlobalDB and how mistakes in them are reported.
 * Most tests pass story files to Loaded, which adds them to a TestApp and loads the constant
 * tables, and then look at the keys and the logged errors. A malformed file costs only its own
 * story, while a repeated or missing id stops the table at that point.
 */
namespace SeasideSoup.Tests;

public class TableLoadingTests
{
    [Fact]
    public void A_story_file_gives_its_questions_and_its_keywords_and_ids_sort_as_numbers()
    {
        // q2 has options but no text and is left out. The keyword without key1 belongs to the door
        // before it, so three entries give two main keys.
        using var app = Loaded(("1000", """
            { "id": "1000", "q1": "what", "q1s": ["a", "b"], "q2s": ["lost"], "q3": "why",
              "keywords": [
                { "key1": "door", "key2": "open", "answerresult": "Yes", "unlock": ["f"], "good": true },
                { "key2": "shut", "answerresult": "Why" },
                { "key1": "key", "depend": ["f"], "key2": "lost", "answerresult": "No" }] }
            """));

        // Sorted as text, "1000" would come before "2".
        Assert.Equal(GlobalDB.StorysFlowData.Keys.OrderBy(int.Parse), GlobalDB.StorysFlowData.Keys);
        Assert.Equal([("what", 2), ("why", 0)], GlobalDB.StorysFlowData["1000"].Questions.Select(q => (q.Text, q.Options.Length)));
        Assert.Equal(
            ["door[]: open Yes True, shut Why False", "key[f]: lost No False"],
            GlobalDB.KeywordsData["1000"].MainKeywords.Select(keyword => $"{keyword.MainKey}[{string.Concat(keyword.Depend)}]: " +
                string.Join(", ", keyword.SubKeys.Select(sub => $"{sub.SubKey} {sub.Answerresult} {sub.Good}"))));
    }

    [Fact]
    public void A_repeated_id_stops_the_table_there_and_says_where()
    {
        // The second file repeats the id 900, so loading stops there and 901 is not reached. The
        // error names 900, the last id that went in.
        using var app = Loaded(("900", """{ "id": "900" }"""), ("900b", """{ "id": "900" }"""), ("901", """{ "id": "901" }"""));

        Assert.Equal("900", GlobalDB.StorysFlowData.Keys.Last());
        app.ExpectError("900附近有误");
        app.ExpectError(nameof(ArgumentException));
    }

    [Fact]
    public void A_story_without_an_id_stops_the_table_only_after_the_stories_with_one()
    {
        // The file without an id comes first by name, yet both others are loaded, so it must be
        // handled after them.
        using var app = Loaded(("000", """{ "q1": "no id" }"""), ("900", """{ "id": "900" }"""), ("901", """{ "id": "901" }"""));

        app.ExpectError("附近有误");
        app.ExpectError(nameof(ArgumentException));
        Assert.Equal(["900", "901"], GlobalDB.StorysFlowData.Keys.TakeLast(2));
    }

    /// <summary>
    /// The cases are text that breaks off, a member with an unknown name, and a keyword without its
    /// answerresult.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": "900", """)]
    [InlineData("""{ "id": "900", "titel": "misspelt" }""")]
    [InlineData("""{ "id": "900", "keywords": [{ "key1": "no answer" }] }""")]
    public void A_malformed_story_is_named_and_left_out(string text)
    {
        using var app = Loaded(("900", text), ("901", """{ "id": "901" }"""));

        app.ExpectError("Stories/900.json");
        Assert.Equal((false, true), (GlobalDB.StorysFlowData.ContainsKey("900"), GlobalDB.StorysFlowData.ContainsKey("901")));
    }

    [Fact]
    public void An_owned_item_reads_its_kind_from_the_item_table()
    {
        const string Items = """{ "dataArray": [{ "id": "shell", "name": "贝壳", "itemcatagory": "Material", "recipe": ["sand"] }] }""";
        using var app = new TestApp(files: new Dictionary<string, string> { ["Items.json"] = Items });
        // Puts the one item into the table by hand in place of a full load. It must be there
        // before the owned item is asked for its name, kind and recipe, since only an id and a
        // number are given to that.
        GlobalDB.ItemData["shell"] = App.Assets.ReadJson("Items", ContentJson.Of<ItemConfig>()).dataArray[0];

        var item = new InventoryInfo("shell", 2);

        Assert.Equal(("贝壳", ItemCatagory.Material, "sand"), (item.Name, item.ItemCatagoryType, item.Recipe.Single()));
    }

    /// <summary>
    /// The files must be in the app before the tables are loaded. File name and id are given
    /// separately so that they can disagree. The caller owns the app and disposes it.
    /// </summary>
    private static TestApp Loaded(params (string Name, string Text)[] stories)
    {
        var app = new TestApp(files: stories.ToDictionary(story => $"Stories/{story.Name}.json", story => story.Text));
        GlobalDB.LoadConstantData();
        return app;
    }
}
