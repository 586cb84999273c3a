/*
 * Answers the ad calls with fixed results and keeps no state, so a showing is over as soon as it
 * is asked about.
 */
namespace SeasideSoup;

/// <summary>A developer's provider that grants every reward without an ad.</summary>
public sealed class AdProviderDummy : IAdProvider
{
    public void InitAdSDK() { }

    public void PreloadAd() { }

    public void LoadRwardAd(bool force) { }

    public void LoadInterstitial(bool force) { }

    public void ShowAd(AdType type) { }

    public AdStateType CheckAdReady(AdType type) => AdStateType.NotLoaded;

    /// <summary>
    /// True even before ShowAd, so a caller polling for the end passes at its first check.
    /// </summary>
    public bool IsFinished() => true;

    public bool HasReward()
    {
        Log.Info("HasReward!!!!!!!!!!!!!!!!!!");
        return true;
    }

    public string GetError(AdType type) => "";

    public void Purge() { }
}
