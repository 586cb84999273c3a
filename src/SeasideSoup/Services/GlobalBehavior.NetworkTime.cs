namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    /// <summary>The hour at which the game's day turns.</summary>
    public const int DayTurnsAt = 6;

    private IReadOnlyList<INetworkTimeProvider>? netTimeProviders;

    /// <summary>Null until the first check.</summary>
    public IReadOnlyList<INetworkTimeProvider>? NetTimeProviders => netTimeProviders;

    /// <summary>In the order they are asked.</summary>
    public static IReadOnlyList<INetworkTimeProvider> CreateNetTimeProviders() =>
        [new KestrelwoodTimeCommonProvider(), new NetworkTimeHKOProvider(),
            new NetworkTimeBJTProvider(), new NetworkTimeWorldTimeProvider()];

    /// <summary>Fetches Beijing time if a new day may have begun, and leaves the outcome in <see cref="TmpData"/>.</summary>
    public IEnumerator UpdateNetworkTime()
    {
        var state = TmpData.Instance;
        if (state.IsGettingNetTime)
            yield break;

        netTimeProviders ??= CreateNetTimeProviders();
        var now = Platform.Current.LocalNow;
        state.UpdateNetworkTimePassed = !IsFetchDue(last: GlobalData.Instance.localLoginDateTime, now);
        if (state.UpdateNetworkTimePassed)
            yield break;

        (state.IsGettingNetTime, state.LastNetDateTime) = (true, DateTime.MinValue);
        try
        {
            for (int i = 0; i < netTimeProviders.Count && state.LastNetDateTime == DateTime.MinValue; i++)
                yield return netTimeProviders[i].GetTime();
        }
        finally
        {
            // Also when the scene that started the check goes first; otherwise no check would ever run again.
            state.IsGettingNetTime = false;
        }

        if (state.LastNetDateTime == DateTime.MinValue)
            yield break;

        state.UpdateNetworkTimePassed = true;
        GlobalData.Instance.LocalLoginDateTime = now;
    }

    private static bool IsFetchDue(DateTime last, DateTime now) =>
        last <= now && (last.Date == now.Date ? last.Hour < DayTurnsAt && now.Hour >= DayTurnsAt : now - last > TimeSpan.FromHours(6));
}
