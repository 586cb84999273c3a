using System.Globalization;

namespace SeasideSoup;

/// <summary>The studio's server. While its host is unset, a stand-in tells the device's time and knows no codes.</summary>
public static class StudioServer
{
    private const int Port = 8208;

    public static WebRequest Request(HttpMethod method, string pathAndQuery, float seconds) =>
        Addresses.On(Platform.Current.Settings.Hosts.Studio, pathAndQuery, Port) is { } url
            ? new WebRequest(method, url, seconds)
            : WebRequest.Answered(StandInReply(pathAndQuery));

    private static string? StandInReply(string pathAndQuery) => pathAndQuery.Split('?')[0] switch
    {
        "/utc" => Platform.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture),
        "/soup/code" => """{ "Error": "Query" }""",
        _ => null,
    };
}
