/*
 * Turns the ad SDK's callbacks into the fields that the provider's polling methods read. Each
 * callback hands its work to inGame.Run. A load moves an ad's state from Loading to Loaded, or
 * back to NotLoaded with an error code; closing resets the state and asks for the next ad. ShowAd
 * clears the results of the previous showing, and a showing is over once adClosedFlag is set,
 * which IsFinished reports.
 */
namespace SeasideSoup;

public sealed partial class AdNetworkProvider
{
    /// <summary>A video watched for more whole seconds than this earns its reward even if the SDK doesn't say so.</summary>
    private const int LongEnoughSeconds = 24;

    /// <summary>
    /// Ends a showing without touching the reward: after a failed video HasReward stays false, as
    /// ShowAd left it, unless OnReward came first.
    /// </summary>
    private void EndAd(string report)
    {
        Log.Info(report);
        adClosedFlag = true;
    }

    private sealed class InitListener(AdNetworkProvider del) : IAdInitListener
    {
        public void OnInitialized() => del.inGame.Run(() =>
        {
            // Has to be set before LoadRwardAd below, which returns at once while init is false.
            // The listeners are attached before it too, so that they hear how that first load
            // ends.
            del.init = true;
            del.sdk.InterstitialListener = del.interstitalListener;
            del.sdk.RewardedVideoListener = del.rewardListener;
            del.LoadRwardAd(force: false);
            Log.Info("Developer Develop callback SDK initSuccess");
        });

        public void OnInitializationFailed(string message) => del.inGame.Run(() =>
        {
            // With init false, ShowAd raises adClosedFlag itself and CheckAdReady answers
            // NotLoaded, so nobody waits for an ad that cannot come.
            del.init = false;
            Log.Info("Developer callback SDK initFail:" + message);
        });
    }

    private sealed class RewardListener(AdNetworkProvider del) : IRewardedVideoListener
    {
        /// <summary>The clock's ticks when this showing began to play, or 0 while it has not.</summary>
        public long startTime;

        private static long Now => Platform.Current.Clock.GetUtcNow().Ticks;

        public void OnLoaded(string placement) => del.inGame.Run(() =>
        {
            del.adRewardState = AdStateType.Loaded;
            Log.Info("Developer onRewardedVideoAdLoaded------" + placement);
        });

        /// <summary>
        /// Does not retry. The code stays readable through GetError until the next load clears it,
        /// and NotLoaded lets that load through without force.
        /// </summary>
        public void OnLoadFailed(string placement, string code, string message) => del.inGame.Run(() =>
        {
            (del.adRewardError, del.adRewardState) = (code, AdStateType.NotLoaded);
            Log.Info($"Developer onRewardedVideoAdLoadFail------:code{code} {message}");
        });

        public void OnPlayStarted(string placement) => del.inGame.Run(() =>
        {
            // Counted from here and not from ShowAd, so a delay before the video begins does not
            // count as watching.
            startTime = Now;
            Log.Info("Developer onRewardedVideoAdPlayStart------" + placement);
        });

        public void OnPlayFailed(string placement, string code, string message) =>
            del.inGame.Run(() => del.EndAd($"Developer onRewardedVideoAdPlayFail------code:{code} {message}"));

        public void OnPlayEnded(string placement) => del.inGame.Run(() => Log.Info("Developer onRewardedVideoAdPlayEnd------" + placement));

        public void OnClicked(string placement) => del.inGame.Run(() => Log.Info("Developer onRewardVideoAdPlayClicked------" + placement));

        /// <summary>
        /// Records the reward but does not end the showing; IsFinished stays false until the video
        /// closes.
        /// </summary>
        public void OnReward(string placement) => del.inGame.Run(() =>
        {
            del.adRewardGot = true;
            Log.Info("Developer onReward------Reward Got:" + placement);
        });

        /// <summary>
        /// The isReward argument is only logged. The reward comes from an earlier OnReward or from
        /// the time watched.
        /// </summary>
        public void OnClosed(string placement, bool isReward) => del.inGame.Run(() =>
        {
            Log.Info("Developer onRewardedVideoAdPlayClosed------isReward:" + isReward);
            // Division drops the fraction: 24.9 seconds become 24, which is not more than
            // LongEnoughSeconds, while 25 seconds earn the reward. A video that never began counts
            // as 0.
            long seconds = startTime == 0 ? 0 : (Now - startTime) / TimeSpan.TicksPerSecond;
            // Must come before the load, which without force goes ahead only from NotLoaded.
            del.adRewardState = AdStateType.NotLoaded;
            del.LoadRwardAd(force: false);

            Log.Info("Developer RewardedVideo Time:" + seconds);
            if (seconds > LongEnoughSeconds)
            {
                Log.Info("Developer Reward Force to True:");
                del.adRewardGot = true;
            }

            // Stays last, after the time check may have granted the reward, because a poller may
            // read HasReward as soon as it sees this flag.
            del.adClosedFlag = true;
        });
    }

    private sealed class InterstitalListener(AdNetworkProvider del) : IInterstitialListener
    {
        public void OnLoaded(string placement) => del.inGame.Run(() =>
        {
            del.adInterstitialState = AdStateType.Loaded;
            Log.Info("Develop callback onInterstitialAdLoad :" + placement);
        });

        public void OnLoadFailed(string placement, string code, string message) => del.inGame.Run(() =>
        {
            (del.adInterstitalError, del.adInterstitialState) = (code, AdStateType.NotLoaded);
            Log.Info($"Develop callback onInterstitialAdLoadFail :{placement} {code} {message}");
        });

        public void OnShowFailed(string placement) =>
            del.inGame.Run(() => del.EndAd("Develop callback onInterstitialAdFailedToShow :" + placement));

        public void OnPlayFailed(string placement, string code, string message) =>
            del.inGame.Run(() => del.EndAd($"Develop callback onInterstitialAdFailedToPlayVideo :{placement} {code} {message}"));

        /// <summary>
        /// The showing counts as finished here, before OnClosed, which sets the flag again. Loading
        /// the next ad is left to OnClosed.
        /// </summary>
        public void OnPlayEnded(string placement) =>
            del.inGame.Run(() => del.EndAd("Develop callback onInterstitialAdEndPlayingVideo :" + placement));

        public void OnClosed(string placement) => del.inGame.Run(() =>
        {
            // Reset first, or LoadInterstitial would return without asking for anything.
            del.adInterstitialState = AdStateType.NotLoaded;
            del.LoadInterstitial(force: false);
            del.EndAd("Develop callback onInterstitialAdClose :" + placement);
        });

        public void OnShown(string placement) => del.inGame.Run(() => Log.Info("Develop callback onInterstitialAdShow :" + placement));

        public void OnClicked(string placement) => del.inGame.Run(() => Log.Info("Develop callback onInterstitialAdClick :" + placement));

        public void OnPlayStarted(string placement) =>
            del.inGame.Run(() => Log.Info("Develop callback onInterstitialAdStartPlayingVideo :" + placement));
    }
}
