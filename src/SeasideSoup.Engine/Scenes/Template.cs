namespace SeasideSoup.Engine.Scenes;

/// <summary>A stored tree of objects, of which any number of copies can be made.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>
    /// Builds a copy under <paramref name="parent"/>, or at the top of the scene. Under a live parent its components wake at once.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        copy.MoveUnder(parent ?? App.Scenes.Root);
        return copy;
    }
}
