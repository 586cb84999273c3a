namespace SeasideSoup;

/// <summary>
/// Ads from the ad network. Its listeners, which may be called on a thread of the SDK's own, only log, write plain fields, which the
/// frame loop polls, and ask for the next load.
/// </summary>
public sealed partial class AdNetworkProvider : IAdProvider
{
    private static readonly Dictionary<string, string> NoExtras = [];

    private readonly IAdNetwork sdk = Platform.Current.AdNetwork;
    private readonly KitContext inGame = new();

    /// <summary>Written last of all, so that whoever sees it set also sees the final reward.</summary>
    private volatile bool adClosedFlag;

    private bool adRewardGot;
    private AdStateType adRewardState = AdStateType.NotLoaded;
    private AdStateType adInterstitialState = AdStateType.NotLoaded;
    private InitListener? initListener;
    private InterstitalListener? interstitalListener;
    private RewardListener? rewardListener;
    private bool init;
    private string adRewardError = "";
    private string adInterstitalError = "";

    public static string APP_KEY => Platform.Current.Settings.Ads.AppKey;

    public static string APP_ID => Platform.Current.Settings.Ads.AppId;

    public static string BANNER_AD_ID => Platform.Current.Settings.Ads.BannerPlacement;

    public static string REWARD_AD_ID => Platform.Current.Settings.Ads.RewardPlacement;

    public static string CUTIN_AD_ID => Platform.Current.Settings.Ads.InterstitialPlacement;

    public void InitAdSDK()
    {
        (initListener, interstitalListener, rewardListener) = (new(this), new(this), new(this));
        sdk.SetGdprLevel(0);
        sdk.Initialize(APP_ID, APP_KEY, initListener);
    }

    public void PreloadAd() => LoadRwardAd(force: false);

    public void LoadRwardAd(bool force)
    {
        if (!init || adRewardState != AdStateType.NotLoaded && !force)
            return;

        (adRewardState, adRewardError) = (AdStateType.Loading, "");
        sdk.Load(AdType.Reward, REWARD_AD_ID, NoExtras);
    }

    public void LoadInterstitial(bool force)
    {
        if (adInterstitialState != AdStateType.NotLoaded && !force)
            return;

        (adInterstitialState, adInterstitalError) = (AdStateType.Loading, "");
        sdk.Load(AdType.Cutin, CUTIN_AD_ID, NoExtras);
    }

    public void ShowAd(AdType type)
    {
        if (type == AdType.Reward)
        {
            (adRewardGot, adRewardState) = (false, AdStateType.NotLoaded);
            // A video closed before it played earns nothing, even one that closes long after an earlier one began.
            rewardListener?.startTime = 0;
        }
        else if (type == AdType.Cutin)
        {
            adInterstitialState = AdStateType.NotLoaded;
        }

        // An SDK that never started would never report the end.
        adClosedFlag = !init;
        if (init && type != AdType.Banner)
            sdk.Show(type, type == AdType.Reward ? REWARD_AD_ID : CUTIN_AD_ID);
    }

    public AdStateType CheckAdReady(AdType type) => type switch
    {
        AdType.Reward when init => adRewardState,
        AdType.Cutin when init => adInterstitialState,
        _ => AdStateType.NotLoaded,
    };

    public bool IsFinished() => adClosedFlag;

    public bool HasReward() => adRewardGot;

    public string GetError(AdType type) => type == AdType.Reward ? adRewardError : adInterstitalError;

    public void Purge()
    {
        (initListener, interstitalListener, rewardListener) = (null, null, null);
        sdk.RewardedVideoListener = null;
    }

    public void HideCurrentAD() { }
}
