/*
 * Reaches the platform's SDK by class name through the bridge. InitSDK builds the parameters and a
 * listener, then keeps the SDK's class object in fcmSDKClass, which Release uses later. StartAA
 * does nothing and CheckAAState gives 0 whatever has happened, so neither tells a caller anything
 * about the player.
 */
namespace SeasideSoup;

/// <summary>The channel platform's own anti-addiction service, for a build that is sold there.</summary>
public sealed class TOVIAAManager : IAntiAddiction
{
    private IPlatformObject? fcmSDKClass;

    public void InitSDK()
    {
        var (bridge, settings) = (ToviContext.Bridge, Platform.Current.Settings.AntiAddiction);
        var parameters = bridge.New("com.tovi.union.fcm.QuorvelParam$Builder")
            .Call("setGameId", settings.ChannelGameId)
            .Call("setDefaultPassword", settings.ChannelPassword)
            .Call("setContact", settings.ChannelContact)
            .Call("setOrientation", 0)
            .Call("setMode", 0)
            .Call("build");
        var listener = bridge.Proxy("com.tovi.union.fcm.QuorvelListener", new QuorvelListenerProxy().Receive);

        fcmSDKClass = bridge.Class(ToviContext.SdkClass);
        fcmSDKClass.Call("initSDK", ToviContext.CurrentActivity, parameters, listener);
        fcmSDKClass.Call("setDebug", true);
    }

    public void StartAA()
    {
    }

    public int CheckAAState() => 0;

    public void Release()
    {
        // Before InitSDK the field is null: the call is skipped, but the line below is still
        // logged.
        fcmSDKClass?.Call("releaseSDK");
        Log.Info("fcmSDKClass : releaseSDK");
    }
}
