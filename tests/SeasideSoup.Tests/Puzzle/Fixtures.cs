/*
 * Builds whole stories as anonymous objects, turns them into JSON and hands them to a game as
 * files, so that tests can enter stories with properties they choose. Stray and Longest are the
 * two stories, Words and Options make filler text, and WithStory wraps a story into TestOptions.
 * The member names of the anonymous objects are the keys in the JSON, so renaming one changes what
 * the game reads. A keyword row with a missing or empty key1 belongs to the keyword above it.
 */
using System.Text.Json;

namespace SeasideSoup.Tests;

/// <summary>Stories made for the puzzle scene's tests.</summary>
internal static class Fixtures
{
    /// <summary>Story 99, which no chapter lists: no narration, 75 characters, one question, and keywords that need two flags.</summary>
    public static TestOptions Stray => WithStory("99", new
    {
        id = "99",
        title = "野汤",
        bg = "Pier",
        story = Words(75),
        truth = "真相如此。",
        hint = "想一想。",
        q1 = "为什么？",
        q1s = new[] { "对的", "错的" },
        keywords = new object[]
        {
            new { key1 = "门", key2 = "一把钥匙", answerstatement = "有一把钥匙吗？", answerresult = "Yes", unlock = new[] { "a" } },
            new { key2 = "两把钥匙", answerstatement = "有两把钥匙吗？", answerresult = "Why", unlock = new[] { "a", "b" } },
            new { key1 = "暗室", depend = new[] { "a", "b" }, key2 = "黑", answerstatement = "黑吗？", answerresult = "No" },
            new { key1 = "地窖", depend = new[] { "b", "a" }, key2 = "冷", answerstatement = "冷吗？", answerresult = "Unrelated" },
        },
    });

    /// <summary>Story 33, by night, with every text and list as long as a story may have it.</summary>
    public static TestOptions Longest => WithStory("33", new
    {
        id = "33",
        title = Words(7),
        bg = "SnowLodge",
        truthimg = "33",
        story = string.Join('\n', Words(30), Words(20), Words(30), Words(15), Words(15), Words(30)),
        truth = Words(200),
        hint = Words(45),
        q1 = Words(24),
        q1s = Options(8),
        q2 = Words(24),
        q2s = Options(5),
        q3 = Words(24),
        q3s = Options(6),
        keywords = Enumerable.Range(0, 8).SelectMany(keyword => Enumerable.Range(0, 8).Select(row => new
        {
            key1 = row == 0 ? Words(6, keyword) : "",
            depend = keyword >= 6 ? new[] { "open" } : [],
            key2 = Words(9, row),
            answerstatement = Words(26),
            answerresult = ((AnswerResult)(3 - row % 4)).ToString(),
            optiondesc = Words(30),
            unlock = new[] { "open" },
            good = row == 3,
        })),
    });

    /// <summary>So many characters. Texts with different offsets differ.</summary>
    public static string Words(int length, int offset = 0) =>
        string.Concat(Enumerable.Repeat("海边汤铺里每天都有一个说不通的故事等着客人来猜", 10)).Substring(offset, length);

    /// <summary>
    /// Each option begins one character later than the last, so no two are alike within a question.
    /// </summary>
    private static string[] Options(int count) => [.. Enumerable.Range(0, count).Select(option => Words(18, option))];

    /// <summary>
    /// The id names the file and should match the id inside the story. As the parameter is of type
    /// object, the serializer goes by the runtime type and writes all members.
    /// </summary>
    private static TestOptions WithStory(string id, object story) =>
        new() { Files = new() { [$"Stories/{id}.json"] = JsonSerializer.Serialize(story) } };
}
