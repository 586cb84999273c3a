/*
 * Shows rewarded ads from a list of providers that callers address by index. initAds fills the
 * list and starts the SDKs, and must run before an index is used. ShowRewardAdCorouting preloads,
 * waits, shows and then writes the result, so CurrentReturn counts only once the routine has
 * ended.
 */
namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    private readonly List<IAdProvider> adProviders = [];

    /// <summary>
    /// Shows a rewarded video, and leaves in <see cref="TmpData.CurrentReturn"/> whether it was earned. The caller grants the bonus.
    /// </summary>
    public IEnumerator ShowRewardAdCorouting(int index = 0)
    {
        var (provider, state) = (adProviders[index], TmpData.Instance);
        provider.PreloadAd();

        int outcome = WaitForAMomentDialog.Done;
        // The wait also ends when loading fails, since it watches for any state but Loading. An ad
        // that is ready skips it, and outcome keeps its initial Done.
        if (provider.CheckAdReady(AdType.Reward) != AdStateType.Loaded)
        {
            yield return StartRoutine(Utils.ShowWaitForAMomentDialogCountDown(
                "广告加载中，请稍候。".Translate(), 3, () => provider.CheckAdReady(AdType.Reward) != AdStateType.Loading, value => outcome = value));
        }

        // Cleared before the early exits, or a cancelled or failed load would leave the true of an
        // earlier ad.
        state.CurrentReturn = false;
        if (outcome == WaitForAMomentDialog.Cancelled)
            yield break;

        if (provider.GetError(AdType.Reward) != "")
        {
            yield return Utils.ShowInfoDialog("广告加载失败".Translate()).WaitForInteract();
            yield break;
        }

        AudioManager.PauseBGM(0);
        provider.ShowAd(AdType.Reward);
        yield return Wait.Until(provider.IsFinished);
        AudioManager.UnpauseBGM(0);

        state.CurrentReturn = provider.HasReward();
        if (state.CurrentReturn is false)
            yield return Utils.ShowInfoDialog("未能获得广告奖励".Translate()).WaitForInteract();
    }

    public void ShowRewardAd(int index) => StartRoutine(ShowRewardAdCorouting(index));

    public bool CheckAdReady(int index, AdType type) => adProviders[index].CheckAdReady(type) == AdStateType.Loaded;

    /// <summary>From now on every reward is granted without an ad.</summary>
    public void InsertDummyAdProvider()
    {
        // Inserting at 0 moves the other providers up by one, so callers that pass index 0 now
        // reach this one.
        adProviders.Insert(0, new AdProviderDummy());
        adProviders[0].InitAdSDK();
    }

    private void initAds()
    {
        adProviders.Add(new AdNetworkProvider());
        adProviders.ForEach(provider => provider.InitAdSDK());
    }
}
