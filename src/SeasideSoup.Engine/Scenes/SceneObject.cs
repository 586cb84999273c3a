namespace SeasideSoup.Engine.Scenes;

/// <summary>A named node of the scene tree that carries components. It comes to life when it is put under a live parent.</summary>
public sealed partial class SceneObject(string name) : ILifetime
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isTreeRoot;

    public string Name { get; set; } = name;

    /// <summary>A mark by which scripts can find objects of a kind.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later ones lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. See also <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether it is in a scene, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is destroyed or will be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path => Parent is null or { isTreeRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => Subtree().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The descendant at a path such as "Window/Title" or "Window/Title/", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>The component on the descendant at a path; null when the child is missing or has no such component.</summary>
    public T? Find<T>(string path) where T : class => Find(path)?.Get<T>();

    /// <summary>Like <see cref="Find(string)"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>This object and all below it, in drawing order.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Makes it the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void MoveUnder(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshLife();
        Redraw();
    }

    /// <summary>Makes it the last of its siblings, so that it is drawn on top of them.</summary>
    public void BringToFront()
    {
        if (Parent is not null)
            MoveUnder(Parent);
    }

    /// <summary>Takes it out of the scene, so that it outlives every scene load.</summary>
    public void SurviveSceneLoads() => MoveUnder(App.Scenes.Persistent);

    /// <summary>Destroys it at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        App.Scenes.Doom(this);
    }

    public override string ToString() => Path;

    internal static SceneObject TreeRoot(string name) => new(name) { isTreeRoot = true, IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        var nodes = Subtree().ToList();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.Destroyed();
        foreach (var node in nodes)
            node.IsDestroyed = node.IsDoomed = true;
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Redraw()
    {
        if (IsLive)
            App.Renderer.Invalidate();
    }

    private bool ShouldBeLive => Active && !IsDestroyed && (isTreeRoot || Parent is { IsLive: true });

    private void RefreshLife()
    {
        if (IsLive == ShouldBeLive)
            return;

        var affected = new List<Component>();
        SpreadLife(affected);
        App.Renderer.Invalidate();

        // All wake before any is enabled, so that being enabled may rely on the neighbours being set up.
        foreach (var component in affected)
            component.WakeIfLive();
        foreach (var component in affected)
            component.RefreshLife();
    }

    private void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;

        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }
}
