namespace SeasideSoup.Engine.Scenes;

/// <summary>Everything an application can build by name.</summary>
public sealed class Catalogue
{
    /// <summary>Scene names, and what builds each scene's top-level objects.</summary>
    public Dictionary<string, Func<SceneObject[]>> Scenes { get; } = [];

    /// <summary>Resource paths, and what builds each stored template.</summary>
    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];
}
