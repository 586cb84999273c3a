using System.Runtime.CompilerServices;

namespace SeasideSoup.Tests;

/// <summary>The real frame loop with no window, on a stepped clock. An error in the log that the test did not expect fails it.</summary>
public partial class TestApp : IHost, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private bool hasFailed;

    /// <param name="files">Content files by name, which are laid over the game's own.</param>
    /// <param name="loadsInBackground">Pictures are made on other threads as they load, as in the window.</param>
    public TestApp(
        Catalogue? catalogue = null, int seed = 1, IReadOnlyDictionary<string, string>? files = null, bool loadsInBackground = false)
    {
        foreach (var (name, text) in files ?? new Dictionary<string, string>())
        {
            var file = new FileInfo(Path.Combine(Scratch, "content", name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Runtime = new Runtime(new RuntimeOptions
        {
            ContentFolders = [Path.Combine(Scratch, "content"), Game.ContentFolder],
            Catalogue = catalogue ?? new Catalogue(),
            Host = this,
            Random = new Random(seed),
            Log = Record,
            LoadsInBackground = loadsInBackground,
        });
    }

    public Runtime Runtime { get; }

    /// <summary>A folder of this run's own, deleted with it.</summary>
    public string Scratch { get; } = Directory.CreateTempSubdirectory("seaside-soup-").FullName;

    /// <summary>Every line of the log so far.</summary>
    public List<string> Logged { get; } = [];

    public string Clipboard { get; set; } = "";

    public bool IsEnteringText { get; private set; }

    public Sprite? Cursor { get; private set; }

    /// <summary>Called after every frame, for a test that watches for something all along.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>An application with one scene: an event system, and a canvas that holds what <paramref name="build"/> makes.</summary>
    public static TestApp Showing(Func<SceneObject> build, IReadOnlyDictionary<string, string>? files = null)
    {
        var app = new TestApp(new Catalogue { Scenes = { ["Test"] = () => [EventSystem(), UICanvas(build())] } }, files: files);
        TmpData.Instance.Language = LanguageSupported.ZHCN;
        App.Scenes.Load("Test");
        app.Step(2);
        return app;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Pictures made on other threads take time of their own, which frames stepped at once would not leave them.
            if (Runtime.Options.LoadsInBackground && Runtime.Assets.IsBusy)
                Thread.Sleep(2);
            Runtime.Step(FrameSeconds);
            EachFrame?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and tells how many frames that took.</summary>
    public int Until(Func<bool> condition, int frames = 3600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int taken = 0;
        for (; !condition(); taken++)
        {
            if (taken == frames)
                Fail($"Still waiting after {frames} frames for: {what}");
            Step();
        }

        return taken;
    }

    /// <summary>Checks that an error with these words was logged, and lets it pass.</summary>
    public void ExpectError(string words)
    {
        if (errors.RemoveAll(error => error.Contains(words)) == 0)
            Fail($"No error was logged that says: {words}");
    }

    /// <summary>Fails at once if an error has been logged, or even a warning.</summary>
    public void AssertNoComplaints()
    {
        if (errors.Count + warnings.Count > 0)
            Fail($"The log complains.\nWarnings: {string.Join("\n", warnings)}");
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (Directory.Exists(Scratch))
            Directory.Delete(Scratch, recursive: true);
        GC.SuppressFinalize(this);

        // A failure that is on its way out has told of the errors already.
        if (errors.Count > 0 && !hasFailed)
            Assert.Fail("Errors were logged:\n" + string.Join("\n", errors));
    }

    void IHost.StartTextEntry(Rect area) => IsEnteringText = true;

    void IHost.StopTextEntry() => IsEnteringText = false;

    void IHost.SetCursor(Sprite? picture, Vector2 hotspot) => Cursor = picture;

    public void Fail(string message)
    {
        hasFailed = true;
        Assert.Fail($"{message}\nOn screen: {string.Join(" | ", VisibleTexts)}\nErrors: {string.Join("\n", errors)}");
    }

    private void Record(LogLevel level, string message)
    {
        lock (Logged)
        {
            Logged.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
            else if (level == LogLevel.Warning)
                warnings.Add(message);
        }
    }
}
