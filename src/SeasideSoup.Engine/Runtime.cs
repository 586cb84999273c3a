using System.Collections.Concurrent;

namespace SeasideSoup.Engine;

/// <summary>One run of an application: all of its state, and the frame that advances it. Making one makes it current.</summary>
public sealed class Runtime : IDisposable
{
    // Async-local rather than static, so that tests can run games side by side on their own threads; work started
    // from a run, such as a picture loaded in the background, sees the run that started it.
    private static readonly AsyncLocal<Runtime?> current = new();

    private readonly ConcurrentDictionary<Type, object> shared = [];

    public Runtime(RuntimeOptions options)
    {
        current.Value = this;
        Options = options;
        Assets = new AssetLibrary(options.ContentFolders, options.Catalogue, options.LoadsInBackground);
        Scenes = new SceneTree(options.Catalogue);
    }

    public RuntimeOptions Options { get; }

    public FrameClock Time { get; } = new();

    public Display Display { get; } = new();

    public AssetLibrary Assets { get; }

    public SceneTree Scenes { get; }

    public InputState Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public Renderer Renderer { get; } = new();

    public bool IsPaused { get; private set; }

    public bool WantsToQuit { get; internal set; }

    internal static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime has been started.");

    internal ComponentRunner Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Advances everything by one frame. Drawing is a separate matter: see <see cref="Renderer"/>.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Mixer.Advance(seconds);
        Input.Dispatch();
        Components.Run(static component => component.StartIfNew());
        Components.Run(static component => component.Update());
        Routines.Resume();
        Tweens.Advance(Time.Delta);
        Components.Run(static component => component.Animate());
        Components.Run(static component => component.LateUpdate());
        Routines.ResumeAtEndOfFrame();
        Scenes.EndFrame();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Components.Run(component => component.PauseChanged(paused));
    }

    /// <summary>Ends the run: pauses it, tells the components that it quits, and destroys them.</summary>
    public void Dispose()
    {
        if (Scenes.Persistent.IsDestroyed)
            return;

        // Also when already paused: frames go on in the background, so there may be news since.
        IsPaused = false;
        SetPaused(true);
        Components.Run(static component => component.Quit());
        Scenes.DestroyAll();
        Renderer.Dispose();
    }

    /// <summary>Hands in the object that <see cref="App.Service{T}"/> answers with.</summary>
    public void Provide<T>(T service) where T : class => shared[typeof(T)] = service;

    internal T? Find<T>() where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    internal T FindOrMake<T>() where T : class, new() => (T)shared.GetOrAdd(typeof(T), static _ => new T());
}
