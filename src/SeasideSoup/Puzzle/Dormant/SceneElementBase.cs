namespace SeasideSoup;

/// <summary>Something in a scene that has named whole-number states.</summary>
public class SceneElementBase
{
    /// <summary>The state that an element with only one keeps it under.</summary>
    private const string MainState = "main";

    private readonly Dictionary<string, int> substates = [];

    /// <summary>Told the element's key, the state's name and the new value.</summary>
    public static Action<string?, string, int>? OnStateChnaged
    {
        get => App.Shared<Statics>().OnStateChnaged;
        set => App.Shared<Statics>().OnStateChnaged = value;
    }

    public string? Key { get; set; }

    /// <summary>Does nothing for the value it already has; a missing state counts as 0 here.</summary>
    public void SetState(string key, int value, bool notify)
    {
        if (value == substates.GetValueOrDefault(key))
            return;

        substates[key] = value;
        if (notify)
            OnStateChnaged?.Invoke(Key, key, value);
    }

    /// <summary>-1 for a missing state.</summary>
    public int GetState(string key) => substates.GetValueOrDefault(key, -1);

    public void SetStateCode(int value, bool notify) => SetState(MainState, value, notify);

    /// <summary>The main state; 0 while it is missing.</summary>
    public int GetStateCode() => substates.GetValueOrDefault(MainState);

    private sealed class Statics
    {
        public Action<string?, string, int>? OnStateChnaged;
    }
}

/// <summary>The state of a clue.</summary>
public sealed class CludInfo : SceneElementBase
{
    public CludInfo(string key, int value)
    {
        SetStateCode(value, notify: false);
        Key = key;
    }

    public string Name => "";

    public string Desc => "";

    public Dictionary<string, string>? Detail => null;
}

/// <summary>The state of a widget, and how far its events have come.</summary>
public sealed class WidgetInfo : SceneElementBase
{
    private int eventCode;

    public WidgetInfo(string key, int valueState, int valueEvent)
    {
        SetStateCode(valueState, notify: false);
        (eventCode, Key) = (valueEvent, key);
    }

    public int EventCode => eventCode;

    public void AdvEventCode() => eventCode++;

    public void SetInvestigated() => eventCode = -1;
}
