/*
 * Plays a story whose pictures and voice do not exist and one of whose sound files holds plain
 * text. The damage is laid over the real content through the Files option, and the story is then
 * gone through twice.
 */
using System.Text.Json.Nodes;

namespace SeasideSoup.Tests;

public class DamagedContentTests
{
    [Fact]
    public void A_story_whose_pictures_and_sounds_are_missing_or_broken_can_be_played_and_each_is_logged_once()
    {
        var story = JsonNode.Parse(File.ReadAllText(Path.Combine(Game.ContentFolder, "Stories/1.json")))!;
        (story["bg"], story["truthimg"], story["voice"]) = ("Lost", "Lost", "Lost");
        using var game = TestGame.InStory("1", options: new()
        {
            Start = new DirectStart(Language: LanguageSupported.ZHTW),
            Files = new() { ["Stories/1.json"] = story.ToJsonString(), ["Audio/SE/di4.ogg"] = "not a sound" },
        });

        game.Solve();
        game.ReadTruth();
        // The second visit needs the same resources again, yet the list below holds each path
        // once.
        game.Enter("1");
        game.SkipReading();
        game.ReadTruth();

        Assert.Equal(
            ["BG/Lost.svg", "Audio/Voice/Lost.ogg", "Audio/SE/di4.ogg", "UI/Soup/Truth/Lost.svg"],
            game.Logged.Where(line => line.StartsWith("The resource", StringComparison.Ordinal)).Select(line => line.Split(' ')[2]));
        game.ExpectError("di4.ogg cannot be read");
    }
}
