/*
 * Gathers every voice clip as a recipe from three sources: calls with a written tune, and talk
 * lines and stories whose tune Melody derives from their text. Each source picks a singer, and
 * Sung joins singer, tune and loudness into a recipe that sings only when it is run.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace SeasideSoup.Sound;

/// <summary>The voice clips: the hosts' calls, the lines of their talks and the stories' narrations.</summary>
public static class Voices
{
    private const double Lufs = -17;

    // A narration runs on for many seconds while the player reads.
    private const double NarrationLufs = -20;

    // Quick enough that, with its rests, a story takes about a second for every 7.5 characters.
    private static readonly Singer Storyteller = Singer.Narrator with { Pace = 8.3 };

    /// <summary>
    /// The list is built at once, so all JSON is read and all tunes are made before any clip is
    /// sung; a bad file stops the run even if other names were asked for.
    /// </summary>
    public static IEnumerable<Recipe> Recipes() => [.. Calls(), .. Lines(), .. Narrations()];

    /// <summary>
    /// A beat lasts one syllable at the singer's pace: at 8.3 a second, a note of 3 beats takes
    /// 0.36 seconds.
    /// </summary>
    private static IEnumerable<Recipe> Calls() =>
        from call in Read<Dictionary<string, Call>>(Library.Source("Calls.json"))
        let singer = Singer.For(call.Value.By)
        select Sung(call.Key, singer, [.. call.Value.Tune.Split(' ').Select(note => Syllable.Parse(note, 1 / singer.Pace))], Lufs);

    private static IEnumerable<Recipe> Lines() =>
        from line in Read<Dictionary<string, Line>>(Library.Content("Config", "Lines.json"))
        where Regex.IsMatch(line.Key, @"^v\d+$")
        let singer = Singer.For(line.Value.By)
        select Sung(line.Key, singer, Melody.For(line.Value.Text, singer), Lufs);

    /// <summary>
    /// Stories without a voice name get no clip.
    /// </summary>
    private static IEnumerable<Recipe> Narrations() =>
        from story in Directory.GetFiles(Library.Content("Stories"), "*.json").Select(Read<Tale>)
        where !string.IsNullOrEmpty(story.Voice)
        select Sung(story.Voice, Storyteller, Melody.For(story.Story, Storyteller), NarrationLufs);

    private static Recipe Sung(string name, Singer singer, List<Syllable> tune, double lufs) =>
        new(name, () => singer.Sing(tune).Level(lufs, Loudness.Overall));

    /// <summary>
    /// The web options ignore case, so "by" fills By. Unreadable or malformed files become a
    /// SoundException, which the program prints as a plain message.
    /// </summary>
    private static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), JsonSerializerOptions.Web)!;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            throw new SoundException($"{file}: {error.Message}");
        }
    }

    private sealed record Call(string By, string Tune);

    private sealed record Line(string? By, string Text);

    private sealed record Tale(string Voice, string Story);
}
