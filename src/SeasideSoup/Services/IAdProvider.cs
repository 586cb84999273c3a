namespace SeasideSoup;

/// <summary>The kinds of ad. Only rewarded videos are ever shown.</summary>
public enum AdType { Reward, Cutin, Banner }

/// <summary>Whether an ad is ready to be shown.</summary>
public enum AdStateType { Loaded, Loading, NotLoaded }

/// <summary>A source of ads, polled once a frame while one is loading or showing.</summary>
public interface IAdProvider
{
    void InitAdSDK();

    void PreloadAd();

    void LoadRwardAd(bool force);

    void LoadInterstitial(bool force);

    void ShowAd(AdType type);

    AdStateType CheckAdReady(AdType type);

    bool IsFinished();

    bool HasReward();

    /// <summary>The code of the last failed load, or the empty text.</summary>
    string GetError(AdType type);

    void Purge();
}
