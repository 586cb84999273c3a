namespace SeasideSoup;

/// <summary>The way in: what a host needs in order to run the game.</summary>
public static class Game
{
    public const string Title = "海边汤铺";

    public static string Version { get; } = typeof(Game).Assembly.GetName().Version!.ToString(3);

    /// <summary>The stories, pictures and sounds that were installed beside the program.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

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
