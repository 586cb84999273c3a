/*
 * Checks how settings are read from a file and the environment, and how hosts and pages become
 * addresses. The loading tests write an appsettings.json into a temporary folder of their own and
 * call Settings.Load with a variable prefix of their own. The later tests start a game instead,
 * once with the settings as shipped and once with replaced ones, and look at the addresses it ends
 * up with.
 */
namespace SeasideSoup.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Every file that should load has to include this part, because a SaveFile section without its
    /// Salt is rejected.
    /// </summary>
    private const string Keys = """ "SaveFile": { "Password": "p", "Salt": "s" } """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("seaside-soup-");

    /// <summary>This test's own, since the environment is shared with the tests that run beside it.</summary>
    private readonly string prefix = $"SOUP{Guid.NewGuid():N}_";

    private string SettingsFile => Path.Combine(folder.FullName, "appsettings.json");

    /// <summary>
    /// xUnit creates one instance of the class per test case, so each case has its own folder and
    /// removes it here.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_environment_overrides_the_file_one_setting_at_a_time()
    {
        File.WriteAllText(SettingsFile, $$"""{ "Hosts": { "Studio": "file.test", "WorldTime": "world.test" }, {{Keys}} }""");
        // A double underscore separates section from setting, so this is Studio within Hosts. It
        // replaces the file's value, while WorldTime beside it keeps the one from the file.
        Environment.SetEnvironmentVariable(prefix + "Hosts__Studio", "127.0.0.1:9000");
        // The file has no Pages section, so a setting can also come from the environment alone.
        Environment.SetEnvironmentVariable(prefix + "Pages__Game", "https://game.test/");

        var settings = Settings.Load(folder.FullName, prefix);

        Assert.Equal(new(Studio: "127.0.0.1:9000", WorldTime: "world.test"), settings.Hosts);
        Assert.Equal(new(Game: "https://game.test/"), settings.Pages);
    }

    /// <summary>
    /// The cases are no file at all, an empty one, JSON that breaks off, a list where an object
    /// belongs, and a SaveFile lacking its Salt. All must end in the same exception type, with the
    /// full path in the message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"Hosts\": ")]
    [InlineData("[]")]
    [InlineData("""{ "SaveFile": { "Password": "p" } }""")]
    public void A_missing_or_malformed_file_is_an_error_that_names_it(string? text)
    {
        if (text is not null)
            File.WriteAllText(SettingsFile, text);

        Assert.Contains(SettingsFile, Assert.Throws<InvalidDataException>(() => Settings.Load(folder.FullName, prefix)).Message);
    }

    /// <summary>
    /// Port 8208 is used when the host names none. The colons inside an IPv6 address's brackets
    /// must not be taken for a port, and a blank host gives no address.
    /// </summary>
    [Theory]
    [InlineData("a.test", "http://a.test:8208/utc")]
    [InlineData("a.test:81", "http://a.test:81/utc")]
    [InlineData("[::1]", "http://[::1]:8208/utc")]
    [InlineData("[::1]:81", "http://[::1]:81/utc")]
    [InlineData(" ", null)]
    public void A_host_may_carry_its_own_port(string host, string? address) => Assert.Equal(address, Addresses.On(host, "/utc", 8208));

    [Fact]
    public void As_shipped_nothing_leaves_the_machine_and_every_page_is_there()
    {
        var network = new SlowNetwork();
        using var game = TestGame.InEmptyScene(new() { Network = network });

        // Without a host, every time source has to finish with 0 and not wait for an answer.
        foreach (var source in GlobalBehavior.CreateNetTimeProviders().Append(new NetworkTimeUnixTimeProvider()))
            Assert.Equal(0, game.RunToEnd(source.GetTime()));

        Assert.Contains("Query", StudioServer.Request(HttpMethod.Post, "/soup/code?KeyString=abc", 5).Body);
        Assert.Empty(network.Asked);
        // As shipped, the pages are file addresses, so LocalPath can be checked on disk.
        Assert.All(
            [GlobalDB.TermsUrl, GlobalDB.PrivacyUrl, Addresses.GamePage, Addresses.Sponsorship],
            page => Assert.True(File.Exists(new Uri(page).LocalPath)));
    }

    [Fact]
    public void Pages_that_are_set_take_the_place_of_the_shipped_ones()
    {
        using var game = TestGame.InEmptyScene(new()
        {
            Settings = settings =>
                settings with { Hosts = new(StudioWeb: "studio.test"), Pages = new("https://a.test/", "https://b.test/") },
        });

        // One StudioWeb host yields both legal pages, whereas the two entries in Pages are used
        // whole, as given.
        Assert.Equal(
            ["https://studio.test/terms.html", "https://studio.test/EULA.html", "https://a.test/", "https://b.test/"],
            [GlobalDB.TermsUrl, GlobalDB.PrivacyUrl, Addresses.GamePage, Addresses.Sponsorship]);
    }
}
