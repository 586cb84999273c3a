namespace SeasideSoup;

/// <summary>An ad network's SDK. Its listeners may be called on any thread.</summary>
public interface IAdNetwork
{
    IRewardedVideoListener? RewardedVideoListener { set; }

    IInterstitialListener? InterstitialListener { set; }

    void SetGdprLevel(int level);

    void Initialize(string appId, string appKey, IAdInitListener listener);

    void Load(AdType type, string placement, IReadOnlyDictionary<string, string> extras);

    void Show(AdType type, string placement);
}

/// <summary>Hears how the SDK's start went.</summary>
public interface IAdInitListener
{
    void OnInitialized();

    void OnInitializationFailed(string message);
}

/// <summary>What every kind of ad reports.</summary>
public interface IAdListener
{
    void OnLoaded(string placement);

    void OnLoadFailed(string placement, string code, string message);

    void OnPlayStarted(string placement);

    void OnPlayFailed(string placement, string code, string message);

    void OnPlayEnded(string placement);

    void OnClicked(string placement);
}

/// <summary>Hears of a rewarded video. A whole showing goes: started, ended, reward, closed.</summary>
public interface IRewardedVideoListener : IAdListener
{
    void OnReward(string placement);

    void OnClosed(string placement, bool isReward);
}

/// <summary>Hears of an interstitial.</summary>
public interface IInterstitialListener : IAdListener
{
    void OnShown(string placement);

    void OnShowFailed(string placement);

    void OnClosed(string placement);
}
