/*
 * Tests the shipped content: that StoryCheck finds no fault in it, that StoryCheck names a fault
 * when one is put in, that the answers' lengths give little away, and that the SVG pictures can be
 * drawn. Each test opens its own TestApp before it touches any assets.
 */
namespace SeasideSoup.Tests;

public class StoryContentTests
{
    [Fact]
    public void The_stories_and_chapters_have_no_faults()
    {
        using var app = new TestApp();
        var faults = StoryCheck.FindFaults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case gives a file, a piece of its text, what replaces it, and how the fault must begin.
    /// Taking out the key1 of 焦面包, for instance, joins its rows to 面包师 before it, which then has
    /// nine, one over the limit.
    /// </summary>
    [Theory]
    [InlineData("Stories/1", "\"keywords\": [", "\"keywords\": ", "Stories/1.json: ")]
    [InlineData("Stories/1", "\"hint\"", "\"hnit\"", "Stories/1.json: The JSON property 'hnit'")]
    [InlineData("Stories/1", "\"id\": \"1\"", "\"id\": \"2\"", "Stories/1.json: Stories/2.json has the same id")]
    [InlineData("Stories/1", "Bakery", "Brewery", "Stories/1.json: the picture BG/Brewery is missing")]
    [InlineData("Stories/1", "\"q3s\": [", "\"q3s\": [\"a\", \"b\", \"c\", \"d\", ", "Stories/1.json: 那天她为什么跑上山？ has 9 options")]
    [InlineData("Stories/1", "\"key1\": \"焦面包\", ", "", "Stories/1.json: 面包师 has 9 rows")]
    [InlineData("Stories/1", "\"depend\": [\"s1_regular\"]", "\"depend\": [\"s1_pride\"]", "Stories/1.json: 白送 can never open")]
    [InlineData("Stories/1", "\"unlock\": [\"s1_pride\"]", "\"unlock\": [\"s1_x\", \"s1_pride\"]",
        "Stories/1.json: 手头紧 would not announce 白送")]
    [InlineData("Stories/2", "\"unlock\": [", "\"unlock\": [\"s1_pride\", ", "Stories/2.json: Stories/1.json also uses the flag s1_pride")]
    [InlineData("Stories/1", "烤焦的面包", "烤焦的🥖", "Stories/1.json: the font lacks 🥖")]
    [InlineData("Stories/1", "自己爱吃", "她是不是自己就特别特别爱吃烤焦的面包皮呢", "Stories/1.json: a text overflows its box: 她是不是")]
    [InlineData("Config/ChaptersConfig", "\"unlock\": [\"chapter3\"]", "\"unlock\": []",
        "Config/ChaptersConfig.json: chapter 4 can never open")]
    public void A_fault_is_named_with_its_file(string path, string sound, string spoilt, string fault)
    {
        // Replace changes every occurrence, and only in the copy handed to the app. If the sound
        // piece is no longer in the file nothing is spoilt, and the case fails for want of its
        // fault.
        string text = File.ReadAllText(Path.Combine(Game.ContentFolder, path + ".json")).Replace(sound, spoilt);
        using var app = new TestApp(files: new Dictionary<string, string> { [path + ".json"] = text });
        // Other faults may turn up beside the expected one, as one change can break several rules.
        Assert.Contains(StoryCheck.FindFaults(), found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_right_option_does_not_give_itself_away_by_its_length()
    {
        using var app = new TestApp();
        GlobalDB.LoadConstantData();
        var options = GlobalDB.StorysFlowData.Values.SelectMany(story => story.Questions).Select(question => question.Options).ToList();
        // The first option is taken as the right one, and counts only when strictly longer than
        // all the others. At most three in ten may do so, rounded down: 25 questions allow 7.
        Assert.InRange(options.Count(texts => texts[0].Length > texts[1..].Max(text => text.Length)), 0, options.Count * 3 / 10);
    }

    [Fact]
    public void Every_picture_can_be_drawn()
    {
        using var app = new TestApp();
        Assert.All(Directory.GetFiles(Game.ContentFolder, "*.svg", SearchOption.AllDirectories), file =>
        {
            // A text element fails the picture even if it could be drawn.
            Assert.DoesNotContain("<text", File.ReadAllText(file));
            Sprite.Read(file, file).Rasterise(0.05f).Dispose();
        });
    }
}
