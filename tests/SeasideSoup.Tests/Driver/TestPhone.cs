/*
 * Plays a phone's bridge, permissions and tracking prompt in one object, and notes toasts,
 * requests and member calls in one list, in the order they come. The objects that the bridge hands
 * out share that list and return themselves from each member, so a chain of calls leaves one entry
 * per link.
 */
namespace SeasideSoup.Tests;

/// <summary>A phone's services, which only note down what they are asked to do.</summary>
public sealed class TestPhone : IPlatformBridge, IPermissions, ITrackingAuthorization
{
    public List<string> Calls { get; } = [];

    /// <summary>The permissions that have not been asked for yet.</summary>
    public string[] Unasked { get; init; } = [];

    public TrackingStatus Status { get; init; }

    /// <summary>What stands behind the latest proxy.</summary>
    public Action<string, object?[]>? Listener { get; private set; }

    public IPlatformObject CurrentActivity => new Remote("activity", Calls);

    /// <summary>
    /// Keeps only what follows the last dot, so Class("a.b.Toast").Call("show", 1) is noted as
    /// "Toast.show(1)".
    /// </summary>
    public IPlatformObject Class(string name) => new Remote(name.Split('.')[^1], Calls);

    public IPlatformObject New(string className) => Class(className);

    public IPlatformObject Proxy(string interfaceName, Action<string, object?[]> onCall)
    {
        Listener = onCall;
        return Class(interfaceName);
    }

    public void ShowToast(string text) => Calls.Add(text);

    public bool ShouldAsk(string permission) => Unasked.Contains(permission);

    public void Request(string permission) => Calls.Add(permission);

    public void Request() => Calls.Add("tracking");

    private sealed record Remote(string Name, List<string> Calls) : IPlatformObject
    {
        public IPlatformObject Call(string method, params object?[] arguments) => Get($"{method}({string.Join(", ", arguments)})");

        public IPlatformObject Get(string field)
        {
            Calls.Add($"{Name}.{field}");
            return this;
        }

        /// <summary>
        /// Gives the bare name when one of these objects is an argument in another's call.
        /// </summary>
        public override string ToString() => Name;
    }
}
