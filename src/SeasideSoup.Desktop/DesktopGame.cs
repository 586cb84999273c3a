/*
 * Builds the window, runtime and sound device, starts the game on them and drives the loop. Play
 * is the way in: each turn handles events and steps the runtime, draws if something changed, then
 * sleeps until the next frame is due. The loop ends between frames, when a signal has cancelled
 * the token or the runtime wants to quit, and disposal follows. The constructor's order matters,
 * because each piece is handed those made before it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SeasideSoup.Desktop;

/// <summary>The game in a window: puts the pieces together and runs frames until it is told to stop.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>
    /// In bytes: 1 &lt;&lt; 20 is 1,048,576. HttpClient fails a request whose buffered reply is
    /// longer.
    /// </summary>
    private const int LongestReply = 1 << 20;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly SoundDevice? sound;
    private long lastFrame = Stopwatch.GetTimestamp();
    /// <summary>
    /// In Stopwatch ticks. It starts at zero, so the first wait finds its deadline long past and
    /// does not sleep.
    /// </summary>
    private long nextFrame;

    public DesktopGame(Launch launch)
    {
        Game.WarmUp();
        NativeHeap.GiveBackLargeBlocks();
        var platform = new Platform
        {
            Settings = ReadSettings(),
            DataFolder = MakeFolder(launch.DataFolder),
            Clock = TimeProvider.System,
            Http = new HttpClient { MaxResponseContentBufferSize = LongestReply },
            OpenUrl = OpenInBrowser,
        };

        window = new GameWindow();
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentFolders = [Game.ContentFolder],
            Catalogue = GameCatalogue.Create(),
            Host = window,
            Random = new Random(),
            Log = (level, message) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message),
            LoadsInBackground = true,
            GiveBackMemory = NativeHeap.GiveBackFreePages,
        });
        // The runtime needs the window as its host and the window needs the runtime's renderer, so
        // the second link is made here, once both exist. It also fits the renderer to the window,
        // which has to come before the letterbox scale is read below.
        window.Attach(Runtime);

        // Drawn while the window opens and the first fade runs, they are ready when the first scene is built. The save has not been
        // read yet, so this guesses: a new game, or one saved by day in the first language.
        if (launch.DirectStart is null)
        {
            foreach (string picture in Game.FirstScenesPictures())
                Sprite.DrawEarly(Path.Combine(Game.ContentFolder, picture + Sprite.Suffix), Runtime.Renderer.Letterbox.Scale);
        }
        events = new WindowEvents(window, Runtime);
        sound = SoundDevice.TryOpen(Runtime.Mixer);
        Game.Start(Runtime, platform, launch.DirectStart);
    }

    public Runtime Runtime { get; }

    public static void Play(Launch launch)
    {
        using var stop = new CancellationTokenSource();
        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive. The handler runs on
            // another thread, so it only sets the token, and the loop notices it after the current
            // frame.
            signal.Cancel = true;
            stop.Cancel();
        }

        // Left alone, .NET would end the process before the game could save.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        // Declared last and so disposed first: the signal handlers are still in place while the
        // game shuts down.
        using var game = new DesktopGame(launch);
        while (!stop.IsCancellationRequested && !game.Runtime.WantsToQuit)
        {
            game.Update();
            game.Draw();
            game.WaitForNextFrame();
        }
    }

    public void Update()
    {
        events.Pump();
        long now = Stopwatch.GetTimestamp();
        // Steps by the real time since the last update. For the first one that runs from the
        // object's creation, so it includes the constructor's work.
        Runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
    }

    /// <summary>Tells whether there was anything new to draw.</summary>
    public bool Draw() => window.Present();

    public void WaitForNextFrame()
    {
        int rate = Runtime.Display.TargetFrameRate > 0 ? Runtime.Display.TargetFrameRate : GlobalBehavior.FrameRate;
        long now = Stopwatch.GetTimestamp();
        // Deadlines follow from the previous deadline, not from the present, so small delays do
        // not add up. At 60 frames a second they are about 16.7 ms apart. A frame that overran its
        // deadline moves it to now, which gives no sleep and no burst of short frames to catch up.
        nextFrame = Math.Max(nextFrame + Stopwatch.Frequency / rate, now);
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrame).TotalNanoseconds);
    }

    public void Dispose()
    {
        // Sound goes first, because its thread mixes from the runtime's mixer. The window goes
        // last, since it owns the graphics context that the renderer was given.
        sound?.Dispose();
        Runtime.Dispose();
        window.Dispose();
    }

    private static Settings ReadSettings()
    {
        try
        {
            return Settings.Load(AppContext.BaseDirectory);
        }
        catch (InvalidDataException exception)
        {
            throw new StartupException(exception.Message);
        }
    }

    private static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be made: {exception.Message}");
        }
    }

    private static void OpenInBrowser(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"{url} could not be opened: {SDL_GetError()}");
    }
}
