namespace SeasideSoup;

/// <summary>What a desktop has in place of a phone's services: every call comes to nothing, and there is nothing to ask.</summary>
public sealed class NoPhone : IPlatformBridge, IPlatformObject, IPermissions, ITrackingAuthorization
{
    public IPlatformObject CurrentActivity => this;

    public TrackingStatus Status => TrackingStatus.Denied;

    public IPlatformObject Class(string name) => this;

    public IPlatformObject New(string className) => this;

    public IPlatformObject Proxy(string interfaceName, Action<string, object?[]> onCall) => this;

    public IPlatformObject Call(string method, params object?[] arguments) => this;

    public IPlatformObject Get(string field) => this;

    public bool ShouldAsk(string permission) => false;

    public void ShowToast(string text)
    {
    }

    public void Request(string permission)
    {
    }

    public void Request()
    {
    }
}
