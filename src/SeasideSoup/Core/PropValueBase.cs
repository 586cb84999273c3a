using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>A value with listeners, who are called in the order they were added.</summary>
public class PropValueBase<T> where T : struct
{
    private Action<T>? listeners;

    [JsonInclude]
    protected internal T myValue { get; set; }

    public void AddListener(Action<T> func, bool forceCall)
    {
        listeners += func;
        if (forceCall)
            func(myValue);
    }

    public void RemoveListener(Action<T> key) => listeners -= key;

    public void ClearAllListener() => listeners = null;

    public void CallEvents(T val) => listeners?.Invoke(val);
}
