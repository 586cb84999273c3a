namespace SeasideSoup;

/// <summary>Reaches the classes of a phone's own platform by name.</summary>
public interface IPlatformBridge
{
    IPlatformObject CurrentActivity { get; }

    /// <summary>A class, for its static members.</summary>
    IPlatformObject Class(string name);

    IPlatformObject New(string className);

    /// <summary>An object of the platform's interface that hands each call, by method name, to <paramref name="onCall"/>.</summary>
    IPlatformObject Proxy(string interfaceName, Action<string, object?[]> onCall);

    void ShowToast(string text);
}

/// <summary>An object or a class on the other side of the <see cref="IPlatformBridge"/>.</summary>
public interface IPlatformObject
{
    IPlatformObject Call(string method, params object?[] arguments);

    IPlatformObject Get(string field);
}
