namespace SeasideSoup;

/// <summary>Turns the settings' hosts into addresses, and knows what stands in for a page that is unset.</summary>
public static class Addresses
{
    public static string Terms => StudioPage("/terms.html");

    public static string Privacy => StudioPage("/EULA.html");

    public static string GamePage => OrShipped(Platform.Current.Settings.Pages.Game, "/game.html");

    public static string Sponsorship => OrShipped(Platform.Current.Settings.Pages.Sponsorship, "/sponsor.html");

    /// <summary>
    /// The address of a path on a host, or null while the host is unset. The host's own port wins over <paramref name="port"/>.
    /// </summary>
    public static string? On(string host, string pathAndQuery, int? port = null, string scheme = "http")
    {
        if (string.IsNullOrWhiteSpace(host))
            return null;

        bool hasPort = host.LastIndexOf(':') > host.LastIndexOf(']');
        return $"{scheme}://{host.Trim()}{(hasPort || port is null ? "" : $":{port}")}{pathAndQuery}";
    }

    private static string StudioPage(string path) => OrShipped(On(Platform.Current.Settings.Hosts.StudioWeb, path, scheme: "https"), path);

    private static string OrShipped(string? address, string page) =>
        string.IsNullOrWhiteSpace(address) ? new Uri(Path.GetFullPath($"{Game.ContentFolder}/Pages{page}")).AbsoluteUri : address;
}
