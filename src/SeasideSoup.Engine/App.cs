namespace SeasideSoup.Engine;

/// <summary>The current <see cref="Runtime"/>, as the code running in it sees it.</summary>
public static class App
{
    public static FrameClock Time => Runtime.Current.Time;

    public static Display Display => Runtime.Current.Display;

    public static AssetLibrary Assets => Runtime.Current.Assets;

    public static SceneTree Scenes => Runtime.Current.Scenes;

    public static InputState Input => Runtime.Current.Input;

    public static Renderer Renderer => Runtime.Current.Renderer;

    public static Random Random => Runtime.Current.Options.Random;

    public static IHost Host => Runtime.Current.Options.Host;

    /// <summary>The run's one <typeparamref name="T"/>, made on first use. State that would otherwise be static lives in these.</summary>
    public static T Shared<T>() where T : class, new() => Runtime.Current.FindOrMake<T>();

    /// <summary>An object that was handed in with <see cref="Runtime.Provide{T}"/>.</summary>
    public static T Service<T>() where T : class =>
        Runtime.Current.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
