namespace SeasideSoup;

/// <summary>What the channel platform's SDK runs in.</summary>
public static class ToviContext
{
    public const string SdkClass = "com.tovi.union.fcm.QuorvelSDK";

    public static IPlatformBridge Bridge => Platform.Current.Bridge;

    public static IPlatformObject CurrentActivity => Bridge.CurrentActivity;
}
