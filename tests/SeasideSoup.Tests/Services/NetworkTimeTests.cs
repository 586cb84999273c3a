/*
 * Tests how the game learns the time from several web sources, falling back from one to the next,
 * and when it bothers to ask. Single sources are run through Source(index).GetTime(), the whole
 * chain through UpdateNetworkTime, and both leave their result in TmpData. A loopback server, a
 * listener that stays silent or a SlowNetwork takes the place of the internet. DateTime.MinValue
 * in LastNetDateTime means that no time was obtained.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace SeasideSoup.Tests;

public class NetworkTimeTests
{
    private const string Bjt = "t0=new Date().getTime();nyear=2024;nmonth=2;nday=29;nwday=4;nhrs=7;nmin=5;nsec=9;";
    private const string World = "utc_datetime: 2024-02-28T23:05:09+00:00\r\ndatetime: 2024-02-29T07:05:09+08:00\r\nday_of_week: 4";

    /// <summary>
    /// The moment the good replies stand for, in UTC+8. The millisecond replies give 23:05:09 UTC
    /// of the day before, to which eight hours are added; 1709190309 is already 28,800 seconds
    /// ahead and is taken as it is.
    /// </summary>
    private static readonly DateTime Told = new(2024, 2, 29, 7, 5, 9);

    private static TmpData State => TmpData.Instance;

    [Theory]
    [InlineData(0, "1709161509000", "GET /utc ", "Kestrelwood Common Time ")]
    [InlineData(1, "0=1709161509000\n", "GET /cgi-bin/gts/time5a.pr?a=1 ", "HKO ")]
    [InlineData(2, Bjt, "GET /time.asp ", "BJT ")]
    [InlineData(3, World, "GET /api/timezone/Asia/Shanghai.txt ", "WorldTime ")]
    [InlineData(4, "1709190309", "GET /UnixTime/tounix?date=now ", "UnixTime ")]
    public void Each_source_asks_its_own_path_and_reads_its_own_reply(int source, string reply, string request, string logged)
    {
        using var server = new LoopbackServer(reply, secure: source == 4);
        using var game = AllSourcesAt(server.Host);

        game.RunToEnd(Source(source).GetTime());

        // The kind is compared too, as DateTime equality ignores it.
        Assert.Equal((Told, DateTimeKind.Unspecified), (State.LastNetDateTime, State.LastNetDateTime.Kind));
        Assert.StartsWith(request, Assert.Single(server.Requests));
        // Source 1 alone must present itself as a browser.
        Assert.Equal(source == 1, server.Requests[0].Contains("User-Agent: Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit"));
        Assert.StartsWith(logged, game.Logged[^1]);
    }

    /// <summary>
    /// A null log text means that nothing may be logged. The cases include a good body under status
    /// 500, numbers too large for a date or for a long, and a 29 February in 2023. The year
    /// 4294969320 is 2^32 + 2024 and would pass for 2024 if it were cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData(0, "1709161509000", null, 500)]
    [InlineData(0, "<html>", null)]
    [InlineData(0, "999999999999999999", null)]
    [InlineData(0, "-99999999999999999999999", null)]
    [InlineData(1, "0=1709161509000 3", "get HKO failed")]
    [InlineData(1, "0=999999999999999999", null)]
    [InlineData(2, "2024;2;29;", "get BJT failed")]
    [InlineData(2, "2023;2;29;4;7;5;9;", null)]
    [InlineData(2, "4294969320;2;29;4;7;5;9;", null)]
    [InlineData(3, "utc_datetime: 2024-02-28T23:05:09+00:00", "get WorldTime failed")]
    [InlineData(3, "datetime: soon", null)]
    [InlineData(4, "", null)]
    public void A_reply_that_makes_no_sense_is_that_sources_failure(int source, string reply, string? logged, int status = 200)
    {
        using var server = new LoopbackServer(reply, status, secure: source == 4);
        using var game = AllSourcesAt(server.Host);
        game.Logged.Clear();

        game.RunToEnd(Source(source).GetTime());

        Assert.Single(server.Requests);
        // SingleOrDefault throws on a second line, so a failure may be logged once at most.
        Assert.Equal((DateTime.MinValue, logged), (State.LastNetDateTime, game.Logged.SingleOrDefault()));
    }

    /// <summary>
    /// The server sends the same reply to whoever asks. The first two sources cannot read it, the
    /// third can, and those after it are not asked.
    /// </summary>
    [Fact]
    public void The_first_source_that_can_be_read_wins_and_the_devices_time_is_saved()
    {
        using var server = new LoopbackServer(Bjt);
        using var game = AllSourcesAt(server.Host);
        var now = Platform.Current.LocalNow;

        game.RunToEnd(game.Controller.UpdateNetworkTime());

        Assert.Equal(["/utc", "/cgi-bin/gts/time5a.pr?a=1", "/time.asp"], server.Requests.Select(request => request.Split(' ')[1]));
        Assert.Equal((Told, true, false), (State.LastNetDateTime, State.UpdateNetworkTimePassed, State.IsGettingNetTime));
        // What is saved is the device's own time, not the fetched one, since later checks compare
        // it with the device's clock.
        Assert.Equal(now, game.Saved!.localLoginDateTime);
    }

    [Fact]
    public void Sources_that_never_answer_get_five_seconds_each_and_a_second_check_does_not_disturb_the_first()
    {
        // Connections succeed but no reply follows, so only the time limit can end a request.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = AllSourcesAt(silent.LocalEndpoint.ToString()!, new SocketsHttpHandler { UseProxy = false });

        game.Start(game.Controller.UpdateNetworkTime());
        // While a check is running, another one returns without spending a frame.
        Assert.Equal(0, game.RunToEnd(game.Controller.UpdateNetworkTime()));

        // Four sources at five seconds make 4 × 300 frames, with one more allowed for each.
        Assert.InRange(game.Until(() => !State.IsGettingNetTime), 4 * 300, 4 * 301);
        Assert.Equal((DateTime.MinValue, false, null), (State.LastNetDateTime, State.UpdateNetworkTimePassed, game.Saved));
    }

    [Fact]
    public void A_check_that_is_stopped_does_not_block_the_next()
    {
        var network = new SlowNetwork();
        using var game = AllSourcesAt("time.test", network);

        // Stopping the routine midway must not leave it marked as running, or the second check
        // would return without asking.
        game.Start(game.Controller.UpdateNetworkTime()).Stop();
        game.Start(game.Controller.UpdateNetworkTime());
        network.Answer("1709161509000");
        game.Step();

        Assert.Equal("http://time.test:8208/utc", network.Asked[1].AbsoluteUri);
        Assert.Equal(Told, State.LastNetDateTime);
    }

    /// <summary>
    /// Half past five to six is due, ten past midnight to 05:59 is not. Coming from 23:00 the
    /// evening before, 04:00 is too early and 05:30 is enough. A stored time later than the present
    /// one is not due.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00", "2026-03-02 12:00", true)]
    [InlineData("2026-03-02 05:30", "2026-03-02 06:00", true)]
    [InlineData("2026-03-02 00:10", "2026-03-02 05:59", false)]
    [InlineData("2026-03-02 06:10", "2026-03-02 23:00", false)]
    [InlineData("2026-03-01 23:00", "2026-03-02 04:00", false)]
    [InlineData("2026-03-01 23:00", "2026-03-02 05:30", true)]
    [InlineData("2026-03-05 05:00", "2026-03-02 12:00", false)]
    public void The_time_is_fetched_only_when_a_new_day_may_have_begun_and_without_a_host_from_the_device(string last, string now, bool due)
    {
        var network = new SlowNetwork();
        var device = new DateTimeOffset(DateTime.Parse(now, CultureInfo.InvariantCulture), TimeSpan.FromHours(1));
        using var game = TestGame.InEmptyScene(new() { Now = device, Network = network });
        game.Data.localLoginDateTime = DateTime.Parse(last, CultureInfo.InvariantCulture);

        game.RunToEnd(game.Controller.UpdateNetworkTime());

        Assert.True(State.UpdateNetworkTimePassed);
        // The device is at UTC+1, so seven hours are added to reach UTC+8: 12:00 becomes 19:00. If
        // no check is due the time stays unset, yet the check still counts as passed.
        Assert.Equal(due ? device.DateTime.AddHours(7) : DateTime.MinValue, State.LastNetDateTime, TimeSpan.FromSeconds(5));
        Assert.Empty(network.Asked);
    }

    /// <summary>
    /// An index past the end of the game's own list gives the Unix time source, which lets index 4
    /// be tested like the rest.
    /// </summary>
    private static INetworkTimeProvider Source(int index) =>
        GlobalBehavior.CreateNetTimeProviders().ElementAtOrDefault(index) ?? new NetworkTimeUnixTimeProvider();

    /// <summary>
    /// All hosts point to one place, so the requested path is what tells the sources apart.
    /// </summary>
    private static TestGame AllSourcesAt(string host, HttpMessageHandler? network = null) => TestGame.InEmptyScene(new()
    {
        Network = network,
        Settings = settings => settings with { Hosts = new(host, host, host, host, host, host) },
    });
}
