namespace SeasideSoup;

/// <summary>
/// One showing of the house clip, over everything else. Watched to its end it earns the reward; closed early it earns nothing.
/// </summary>
public sealed class HouseAdBehavior(SkeletonView clip, Label countdown, Button closeButton) : Component
{
    private bool closedEarly;

    public void Play(string placement, IRewardedVideoListener listener)
    {
        Owner.SurviveSceneLoads();
        closeButton.Clicked += () => closedEarly = true;
        StartRoutine(Showing(placement, listener));
    }

    private IEnumerator Showing(string placement, IRewardedVideoListener listener)
    {
        listener.OnPlayStarted(placement);
        Owner.Require<Group>().FadeIn(0.2f);

        var playing = clip.Play(0, "play");
        int SecondsLeft() => (int)MathF.Ceiling(playing.Duration - playing.Time);
        while (!closedEarly && SecondsLeft() is > 0 and var shown)
        {
            countdown.Text = string.Format("{0} 秒后获得奖励".Translate(), shown);
            yield return Wait.Until(() => closedEarly || SecondsLeft() != shown);
        }

        if (playing.IsDone)
        {
            listener.OnPlayEnded(placement);
            listener.OnReward(placement);
        }

        listener.OnClosed(placement, isReward: playing.IsDone);
        Owner.Destroy();
    }
}
