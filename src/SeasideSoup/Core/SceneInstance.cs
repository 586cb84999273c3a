namespace SeasideSoup;

/// <summary>
/// The component that the rest of the game reaches as the scene's one instance of its kind. It is held weakly: a strong hold would keep
/// the component's whole scene in memory, with every picture in it, long after the scene had gone. A component need not have woken, nor
/// be told that it is destroyed, for this to let go.
/// </summary>
public sealed class SceneInstance<T> where T : Component
{
    private WeakReference<T>? held;

    public T? Value
    {
        get => held is not null && held.TryGetTarget(out var component) ? component : null;
        set => held = value is null ? null : new WeakReference<T>(value);
    }
}
