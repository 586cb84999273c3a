/*
 * Acts on callbacks from the channel platform's bridge. Receive picks out the one method it knows
 * by name and passes its code to onFcm, which shows a toast, fetches the user or quits the game.
 */
namespace SeasideSoup;

/// <summary>The player, as the channel platform knows them.</summary>
public sealed record QuorvelUser(IPlatformObject User);

/// <summary>Hears what the channel platform's anti-addiction service has decided.</summary>
public sealed class QuorvelListenerProxy
{
    private const int SignedIn = 100, YouthModeOff = 1001, YouthModeOn = 1002, NoContact = 1003, MustQuit = 2005;

    private static IPlatformBridge Bridge => ToviContext.Bridge;

    /// <summary>Takes a call as it comes over the bridge.</summary>
    public void Receive(string method, object?[] arguments)
    {
        // Other methods, a different number of arguments or a first one that is not an int are
        // ignored silently. A message that is not a string becomes null, and the code still takes
        // effect.
        if (method == nameof(onFcm) && arguments is [int code, var message])
            onFcm(code, message as string);
    }

    public void onFcm(int code, string? message)
    {
        Log.Info($"code = {code},msg = {message}");
        // A code outside the five constants is only logged.
        switch (code)
        {
            case SignedIn:
                _ = new QuorvelUser(Bridge.Class(ToviContext.SdkClass).Call("getUser"));
                break;
            case YouthModeOff:
                Bridge.ShowToast("青少年模式已关闭".Translate());
                break;
            case YouthModeOn:
                Bridge.ShowToast("青少年模式已开启".Translate());
                break;
            case NoContact:
                Bridge.ShowToast("游戏未设置找回密码联系方式".Translate());
                break;
            case MustQuit:
                Quit();
                break;
        }
    }

    private static void Quit()
    {
        // The bridge calls come before App.Quit, while the game is still running to make them.
        var launcher = Bridge.Class("com.tovi.fcm.sdk.LaunchActivity");
        launcher.Get("launchActivity");
        ToviContext.CurrentActivity.Call("finish");
        launcher.Call("exit");
        App.Quit();
    }
}
