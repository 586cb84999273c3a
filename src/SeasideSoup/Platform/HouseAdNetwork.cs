namespace SeasideSoup;

/// <summary>Stands in for an ad network: its one rewarded video is a clip of our own, and it has no interstitials.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public IRewardedVideoListener? RewardedVideoListener { private get; set; }

    public IInterstitialListener? InterstitialListener { private get; set; }

    public void SetGdprLevel(int level) { }

    public void Initialize(string appId, string appKey, IAdInitListener listener) => listener.OnInitialized();

    public void Load(AdType type, string placement, IReadOnlyDictionary<string, string> extras)
    {
        if (type == AdType.Reward)
            RewardedVideoListener?.OnLoaded(placement);
        else
            InterstitialListener?.OnLoadFailed(placement, "NoFill", "There are no interstitials.");
    }

    public void Show(AdType type, string placement)
    {
        if (type != AdType.Reward)
            InterstitialListener?.OnShowFailed(placement);
        else if (RewardedVideoListener is { } listener)
            Utils.Open<HouseAdBehavior>("Prefabs/HouseAd", null).Play(placement, listener);
    }
}
