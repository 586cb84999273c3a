namespace SeasideSoup.Engine.Scenes;

/// <summary>The loaded scene, and the objects that outlive it.</summary>
public sealed class SceneTree
{
    private readonly Catalogue catalogue;
    private readonly Queue<SceneObject> doomed = [];
    private string? requested;

    internal SceneTree(Catalogue catalogue) => this.catalogue = catalogue;

    public event Action<string>? Loaded;

    public event Action<string>? Unloaded;

    /// <summary>The parent of the scene's top-level objects. It bears the scene's name.</summary>
    public SceneObject Root { get; private set; } = SceneObject.TreeRoot("");

    /// <summary>The parent of the objects that survive scene loads.</summary>
    public SceneObject Persistent { get; } = SceneObject.TreeRoot("Persistent");

    /// <summary>The object at a path that starts with a top-level object's name, active or not.</summary>
    public SceneObject? Find(string path) => Root.Find(path) ?? Persistent.Find(path);

    /// <summary>Replaces the scene at the end of this frame. The wait ends when the new one is live and its pictures are ready.</summary>
    public IWait Load(string name)
    {
        if (!catalogue.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));

        requested = name;
        return Wait.Until(() => requested is null && !App.Assets.IsBusy);
    }

    internal void Doom(SceneObject victim) => doomed.Enqueue(victim);

    internal void EndFrame()
    {
        if (requested is { } name)
        {
            requested = null;
            Log.Guard(Replace, name);
        }

        while (doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    internal void DestroyAll()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }

    private void Replace(string name)
    {
        // The old scene goes first, so that its pictures are freed before the new one's are made and the two never take memory together.
        Root.DestroyNow();
        if (Root.Name != "")
            Unloaded?.Invoke(Root.Name);

        Root = SceneObject.TreeRoot("");
        App.Assets.ReleaseUnused();
        Root = SceneObject.TreeRoot(name).Hidden().Holding(catalogue.Scenes[name]());
        Root.Active = true;
        Loaded?.Invoke(name);
    }
}
