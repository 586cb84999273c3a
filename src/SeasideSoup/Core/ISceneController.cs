namespace SeasideSoup;

/// <summary>The component on a scene's "SceneController" object, to which a scene change hands over.</summary>
public interface ISceneController : ILifetime
{
    /// <summary>Runs after the scene has loaded, while the screen is still covered.</summary>
    IEnumerator Prepare();

    /// <summary>Called once the screen is uncovered.</summary>
    void Ready();
}
