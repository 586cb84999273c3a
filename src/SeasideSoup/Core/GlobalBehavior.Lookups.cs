namespace SeasideSoup;

// The objects that every scene provides. Each is looked up on first use and kept until the scene changes; a scene without it gives null.
public sealed partial class GlobalBehavior
{
    private readonly Dictionary<string, ILifetime> tmpObjectPool = [];

    public SceneObject? UIRoot => LookUp("UIRoot", "UICanvas/UIRoot", found => found);

    public Group? UIGg => LookUp("UICg", "UICanvas", found => found.Get<Group>());

    public EventRouter? UIEventSystem => LookUp("UIEventSystem", "EventSystem", found => found.Get<EventRouter>());

    public ISceneController? CurrentSceneController() =>
        LookUp("SceneController", "SceneController", found => found.Get<ISceneController>());

    private T? LookUp<T>(string key, string path, Func<SceneObject, T?> take) where T : class, ILifetime
    {
        if (tmpObjectPool.GetValueOrDefault(key).OrNull() is T cached)
            return cached;
        if (App.Scenes.Find(path) is not { } found || take(found) is not { } wanted)
            return null;

        tmpObjectPool[key] = wanted;
        return wanted;
    }
}
