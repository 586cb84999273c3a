using System.Globalization;
using System.Text.RegularExpressions;

namespace SeasideSoup;

/// <summary>The studio's server, which answers in milliseconds.</summary>
public sealed class KestrelwoodTimeCommonProvider : NetworkTimeProvider
{
    protected override WebRequest Ask() => StudioServer.Request(HttpMethod.Get, "/utc", TimeLimit);

    protected override DateTime? Read(string reply) => BeijingTimeAt(reply);

    protected override string Describe(DateTime time) => $"Kestrelwood Common Time {time:D} {time:T}";
}

/// <summary>The Hong Kong Observatory, whose second number is milliseconds.</summary>
public sealed class NetworkTimeHKOProvider : NetworkTimeProvider
{
    private const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/45.0.2454.101 Safari/537.36";

    public static string? url => Addresses.On(Hosts.HongKongObservatory, "/cgi-bin/gts/time5a.pr?a=1");

    protected override WebRequest Ask() => new(HttpMethod.Get, url, TimeLimit, UserAgent);

    protected override DateTime? Read(string reply) =>
        Regex.Matches(reply, "[0-9]{1,}") is [_, var milliseconds] ? BeijingTimeAt(milliseconds.Value) : Failed("get HKO failed");

    protected override string Describe(DateTime time) => $"HKO {time:D} {time:T}";
}

/// <summary>A Beijing-time service, which answers with the parts of the date as assignments.</summary>
public sealed class NetworkTimeBJTProvider : NetworkTimeProvider
{
    public static string? url => Addresses.On(Hosts.BeijingTime, "/time.asp");

    protected override WebRequest Ask() => new(HttpMethod.Get, url, TimeLimit);

    protected override DateTime? Read(string reply)
    {
        var parts = Regex.Matches(reply, "([0-9]{1,});", RegexOptions.NonBacktracking);
        int Part(int index) => checked((int)Number(parts[index].Groups[1].Value));

        // The fourth is the day of the week.
        return parts.Count == 7 ? new DateTime(Part(0), Part(1), Part(2), Part(4), Part(5), Part(6)) : Failed("get BJT failed");
    }

    protected override string Describe(DateTime time) => $"BJT {time:D} {time:T}";
}

/// <summary>A world-time service, asked for the time on Shanghai's clocks.</summary>
public sealed class NetworkTimeWorldTimeProvider : NetworkTimeProvider
{
    public static string? url => Addresses.On(Hosts.WorldTime, "/api/timezone/Asia/Shanghai.txt");

    protected override WebRequest Ask() => new(HttpMethod.Get, url, TimeLimit);

    protected override DateTime? Read(string reply) => Regex.Matches(reply, "(?<!utc_)datetime: (.*)") is [var line]
        ? DateTimeOffset.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture).DateTime
        : Failed("get WorldTime failed");

    protected override string Describe(DateTime time) => $"WorldTime {time:D}{time:T}";
}

/// <summary>A time-conversion service, which answers in seconds of UTC. It is not among those that are asked.</summary>
public sealed class NetworkTimeUnixTimeProvider : NetworkTimeProvider
{
    public static string? url => Addresses.On(Hosts.UnixTime, "/UnixTime/tounix?date=now", port: 8081, scheme: "https");

    protected override WebRequest Ask() => new(HttpMethod.Get, url, TimeLimit);

    protected override DateTime? Read(string reply) => DateTimeOffset.FromUnixTimeSeconds(Number(reply)).DateTime;

    protected override string Describe(DateTime time) => $"UnixTime {time:D}";
}
