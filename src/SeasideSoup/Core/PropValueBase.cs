using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>A value with listeners, who are called in the order they were added.</summary>
public class PropValueBase<T> where T : struct
{
    /// <summary>Immutable, so that a listener may add or remove others while it is being called.</summary>
    private ImmutableArray<Action<T>> listeners = [];

    [JsonInclude]
    protected internal T myValue { get; set; }

    public void AddListener(Action<T> func, bool forceCall)
    {
        listeners = listeners.Add(func);
        if (forceCall)
            func(myValue);
    }

    public void RemoveListener(Action<T> key) => listeners = listeners.Remove(key);

    public void ClearAllListener() => listeners = [];

    public void CallEvents(T val)
    {
        foreach (var listener in listeners)
            listener(val);
    }
}
