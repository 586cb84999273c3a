using System.Text.Json;

namespace SeasideSoup;

/// <summary>The way in: what a host needs in order to run the game.</summary>
public static class Game
{
    public const string Title = "海边汤铺";

    public static string Version { get; } = typeof(Game).Assembly.GetName().Version!.ToString(3);

    /// <summary>The stories, pictures and sounds that were installed beside the program.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Gets the reader of content files ready on another thread. Its first use builds the serializer's caches, and took about 100 ms
    /// when the readers were found by reflection; started before the window opens, it is over before the first frame.
    /// </summary>
    public static void WarmUp() => Task.Run(static () => JsonSerializer.Deserialize(
        File.ReadAllText(Path.Combine(ContentFolder, NativeAudioManager.Mixer + ".json")), GameJson.Content.AudioBus));

    /// <summary>
    /// The pictures of the scene that a new game shows first, the home by day, largest first, for a host to draw while its window
    /// opens. A test keeps the list in step with the scene.
    /// </summary>
    public static IEnumerable<string> FirstScenesPictures()
    {
        string list = Path.Combine(ContentFolder, FirstScenesList);
        return File.Exists(list) ? File.ReadLines(list).Where(line => line.Length > 0) : [];
    }

    internal const string FirstScenesList = "UI/Home/first-scene.txt";

    /// <summary>Readies a new runtime for the game and asks for the first scene.</summary>
    public static void Start(Runtime runtime, Platform platform, DirectStart? directStart = null)
    {
        runtime.Provide(platform);
        InputMaps.Bind(runtime.Input.Actions);

        if (directStart is not null)
            runtime.Options.Catalogue.Scenes["init"] = () => InitScene.Directly(directStart);
        runtime.Scenes.Load("init");
    }
}
