using System.Text.Json;

namespace SeasideSoup.Tests;

/// <summary>The whole game in a <see cref="TestApp"/>, with a data folder, a clock and a network of its own.</summary>
public sealed partial class TestGame : TestApp
{
    /// <summary>Starts the game, and steps until its first scene is uncovered or the way there asks something of the player.</summary>
    public TestGame(TestOptions? options = null)
        : base(CatalogueFor(options ??= new()), options.Seed, options.Files, options.LoadsInBackground)
    {
        if (options.SaveText is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            File.WriteAllText(SavePath, options.SaveText);
        }

        Clock = new TestClock(options.Now, Runtime.Time);
        var platform = new Platform
        {
            Settings = options.Settings(Settings.Load(AppContext.BaseDirectory, environmentPrefix: "SEASIDESOUP_TEST_")),
            DataFolder = Scratch,
            Clock = Clock,
            Http = new HttpClient(options.Network ?? new LoopbackOnly()),
            OpenUrl = OpenedUrls.Add,
            AdNetwork = options.AdNetwork ?? new HouseAdNetwork(),
            AntiAddictionKit = options.AntiAddictionKit ?? new AgeQuestionKit(),
            Bridge = (IPlatformBridge?)options.Phone ?? new NoPhone(),
            Permissions = (IPermissions?)options.Phone ?? new NoPhone(),
            Tracking = (ITrackingAuthorization?)options.Phone ?? new NoPhone(),
        };
        Game.Start(Runtime, platform, options.Start);

        Until(() => GlobalData.Instance is not null);
        options.Progress?.Invoke(Data);
        UntilArrived();
    }

    public TestClock Clock { get; }

    public List<string> OpenedUrls { get; } = [];

    public GlobalBehavior Controller => GlobalBehavior.Instance;

    public GlobalData Data => GlobalData.Instance;

    public string SceneName => Runtime.Scenes.Root.Name;

    public string SavePath => Path.Combine(Scratch, "Saves", "global.sav");

    /// <summary>The save file's text, once the saves handed in so far are written.</summary>
    public string SavedText
    {
        get
        {
            GlobalBehavior.Instance?.WaitForSaves();
            return File.ReadAllText(SavePath);
        }
    }

    /// <summary>What the save file holds once the saves handed in so far are written, or null while it is empty.</summary>
    public GlobalData? Saved => SavedText is { Length: > 0 } text
        ? JsonSerializer.Deserialize(
            Utils.RijndaelManagedEncryption.DecryptRijndael(text, Platform.Current.Settings.SaveFile.Salt), GameJson.Save.GlobalData)
        : null;

    /// <summary>The game in a scene that holds nothing but a backdrop, for trying out a dialog or a service.</summary>
    public static TestGame InEmptyScene(TestOptions? options = null)
    {
        options ??= new();
        return new TestGame(options with
        {
            Start = (options.Start ?? new DirectStart()) with { Scene = "Empty", Arg = null },
            Catalogue = catalogue =>
            {
                catalogue.Scenes["Empty"] = () => [EventSystem(), UICanvas(Picture("Backdrop", "BG/Pier"))];
                options.Catalogue?.Invoke(catalogue);
            },
        });
    }

    /// <summary>Starts a flow on the global controller.</summary>
    public Routine Start(IEnumerator flow) => Controller.StartRoutine(flow);

    /// <summary>Waits out the scene change that is under way, unless it stops to offer a locked story.</summary>
    public void UntilArrived() => Until(() => !Controller.IsChangingScene || Has("UnlockStoryDialog"));

    /// <summary>Says yes to an offer of an ad, and watches it to its end.</summary>
    public void WatchAd()
    {
        Tap("PopupDialog/Viewport/Window/Content/Buttons/Yes");
        At("HouseAd");
        Until(() => !Has("HouseAd"));
        Step(2);
    }

    /// <summary>Presses a popup's Yes, or OK, or No, and waits for it to go.</summary>
    public void AnswerPopup(bool yes = true)
    {
        var popup = At("PopupDialog");
        Tap("PopupDialog/Viewport/Window/Content/Buttons/" + (yes ? "Yes" : "No"));
        Until(() => popup.IsDestroyed);
    }

    private static Catalogue CatalogueFor(TestOptions options)
    {
        var catalogue = GameCatalogue.Create();
        options.Catalogue?.Invoke(catalogue);
        return catalogue;
    }
}
