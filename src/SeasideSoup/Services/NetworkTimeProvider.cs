using System.Globalization;

namespace SeasideSoup;

/// <summary>A source of network time.</summary>
public interface INetworkTimeProvider
{
    /// <summary>Asks once, and only on success sets <see cref="TmpData.LastNetDateTime"/>.</summary>
    IEnumerator GetTime();
}

/// <summary>What the sources share: one request with a time limit, and a reply that may make no sense.</summary>
public abstract class NetworkTimeProvider : INetworkTimeProvider
{
    /// <summary>Seconds for one request. The wait after press start cannot be cancelled, so a source that never answers must
    /// not keep the player there.</summary>
    protected const float TimeLimit = 5;

    private static readonly DateTime BeijingEpoch = new(1970, 1, 1, 8, 0, 0);

    protected static Settings.HostSettings Hosts => Platform.Current.Settings.Hosts;

    public IEnumerator GetTime()
    {
        var request = Ask();
        yield return request;

        if (request.Body is { } reply && TryRead(reply) is { } time)
        {
            TmpData.Instance.LastNetDateTime = time;
            Log.Info(Describe(time));
        }
    }

    protected static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    protected static DateTime BeijingTimeAt(string unixMilliseconds) => BeijingEpoch.AddMilliseconds(Number(unixMilliseconds));

    protected static DateTime? Failed(string report)
    {
        Log.Info(report);
        return null;
    }

    protected abstract WebRequest Ask();

    /// <summary>It may throw for a number or date that isn't one.</summary>
    protected abstract DateTime? Read(string reply);

    protected abstract string Describe(DateTime time);

    private DateTime? TryRead(string reply)
    {
        try
        {
            return Read(reply);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
