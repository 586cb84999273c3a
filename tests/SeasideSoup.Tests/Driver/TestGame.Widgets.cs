namespace SeasideSoup.Tests;

public sealed partial class TestGame
{
    /// <summary>The game, started straight in a scene of its catalogue.</summary>
    public static TestGame InScene(string scene) => new(new TestOptions { Start = new DirectStart(scene, Arg: null) });

    /// <summary>Puts a copy of a stored template on the scene's interface.</summary>
    public T Place<T>(string template) where T : class => Utils.Open<T>("Prefabs/" + template, Controller.UIRoot);
}
