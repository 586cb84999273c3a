namespace SeasideSoup.Tests;

public sealed partial class TestGame
{
    /// <summary>The game from its real first scene on, but with nothing in "Title" and "Soup".</summary>
    public static TestGame WithBareScenes(TestOptions? options = null)
    {
        options ??= new();
        return new TestGame(options with
        {
            Catalogue = catalogue =>
            {
                catalogue.Scenes["Title"] = catalogue.Scenes["Soup"] = () => [EventSystem(), UICanvas()];
                options.Catalogue?.Invoke(catalogue);
            },
        });
    }

    /// <summary>Asks for a scene change and waits it out.</summary>
    public void ChangeScene(string scene, string? arg = null)
    {
        Controller.LoadSceneAndRunSenario(scene, null, arg);
        UntilArrived();
    }

    /// <summary>Puts an object on the scene's interface, and lets it settle.</summary>
    public SceneObject Place(SceneObject node)
    {
        node.MoveUnder(Controller.UIRoot!);
        Step(2);
        return node;
    }

    /// <summary>Runs a flow to its end, and tells how many frames that took.</summary>
    public int RunToEnd(IEnumerator flow)
    {
        var routine = Start(flow);
        return Until(() => routine.IsDone);
    }
}
