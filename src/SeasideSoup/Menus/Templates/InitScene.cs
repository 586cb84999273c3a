namespace SeasideSoup;

/// <summary>The scene that the game starts in, and leaves at once.</summary>
public static class InitScene
{
    public static SceneObject[] Build() =>
    [
        EventSystem(),
        UICanvas(
            Dialog("LanguageDialog", (440, 340), out _,
                Icon("Globe", "globe", Theme.Gold).Sized(56, 56).At(Anchor.Top, y: -68),
                Column("Languages", 20,
                    LanguageButton("ChineseSimplified", "简体中文"),
                    LanguageButton("ChineseTraditional", "繁體中文")).At(y: -30))
            .Is(out var chooser)),
        Node("LanguageSelection").With(new LanguageSelectionBehavior(chooser)),
    ];

    /// <summary>What takes its place when the game is told where to start.</summary>
    public static SceneObject[] Directly(DirectStart start) =>
    [
        EventSystem(),
        UICanvas(),
        Node("Startup").With(new StartupBehavior
        {
            sceneName = start.Scene,
            loadArg = start.Arg,
            language = start.Language,
            debugMode = start.Debug,
        }),
    ];

    // Each language is named in itself, so these are not translated.
    private static SceneObject LanguageButton(string name, string caption) =>
        Button(name, Theme.Plain, width: 280).Holding(Node("Caption").With(new Label(Theme.ButtonText, caption)).Stretch(bottom: 4));
}
