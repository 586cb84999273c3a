namespace SeasideSoup.Engine.Input;

/// <summary>A named action that took place.</summary>
public readonly record struct ActionEvent(string Action);

/// <summary>Named actions, bound to keys in maps that are switched on and off. An action takes place when its key is released.</summary>
public sealed class InputActions
{
    private readonly List<Binding> bindings = [];
    private readonly HashSet<Binding> held = [];
    private readonly HashSet<string> enabledMaps = [];
    private readonly List<(string Action, Action<ActionEvent> Handler)> listeners = [];

    public void Bind(string map, string action, Key key) =>
        bindings.Add(new Binding(map, key, new ActionEvent(action)));

    /// <summary>Maps start switched off.</summary>
    public void SetMapEnabled(string map, bool enabled) => _ = enabled ? enabledMaps.Add(map) : enabledMaps.Remove(map);

    public void Subscribe(string action, Action<ActionEvent> handler) => listeners.Add((action, handler));

    public void Unsubscribe(string action, Action<ActionEvent> handler) => listeners.Remove((action, handler));

    internal void Press(Key key) => held.UnionWith(bindings.Where(binding => binding.Key == key && enabledMaps.Contains(binding.Map)));

    internal void Release(Key key)
    {
        // Settled before anyone is told, so that what one handler opens or closes doesn't take the same key.
        var calls = bindings
            .Where(binding => binding.Key == key && held.Remove(binding) && enabledMaps.Contains(binding.Map))
            .Join(listeners, binding => binding.Event.Action, listener => listener.Action, (binding, listener) => (binding.Event, listener))
            .ToList();
        foreach (var (actionEvent, listener) in calls.Where(call => listeners.Contains(call.listener)))
            Log.Guard(listener.Handler, actionEvent);
    }

    private sealed record Binding(string Map, Key Key, ActionEvent Event);
}
