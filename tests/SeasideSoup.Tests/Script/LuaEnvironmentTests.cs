/*
 * Checks how the Lua environment gets its types and how its debugger controls a running script.
 * Types come from JSON lists under Lua/Types, and the tests cover bad entries, names that resolve
 * to no type and types that publishing might trim. The debugger test talks to the server over a
 * local socket while Lua runs on another thread, so each command must be answered before the next
 * step.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace SeasideSoup.Tests;

public class LuaEnvironmentTests
{
    [Fact]
    public void Type_lists_pass_over_what_they_cannot_use_and_report_only_a_broken_file()
    {
        // Broken.json is cut off and must be reported. Odd.json mixes a number, None, an empty
        // entry and a malformed name with one real type, whose surrounding spaces must be ignored.
        using var app = new TestApp(files: new Dictionary<string, string>
        {
            ["Lua/Types/Broken.json"] = "[1",
            ["Lua/Types/Odd.json"] = """{ "registerTypes": [7, "None", "", "a,,[", " SeasideSoup.Tests.LuaEnvironmentTests+Listed "] }""",
        });
        var environment = new LuaEnvironment();
        // The interpreter is fetched before InitEnvironment on purpose, since initialising again
        // must keep the same one.
        var lua = environment.Interpreter;
        environment.InitEnvironment();

        Assert.Same(lua, environment.Interpreter);
        Assert.Equal(["Error parsing JSON file Broken"], app.Logged);
        app.ExpectError("Broken");

        // Lua can read Number only if the list registered Listed.
        lua.Globals["thing"] = new Listed(5);
        Assert.Equal(5, lua.DoString("return thing.Number").Number);
        Assert.Equal("return thing.Number", environment.GetSourceCode());

        LuaEnvironment.RegisterType("No.Such", extensionType: false);
        Assert.Equal("Type not found: No.Such", app.Logged[^1]);
    }

    [Fact]
    public void The_published_game_keeps_whole_every_type_that_scripts_may_name()
    {
        // The game's own code and the Lua library are kept whole; other types must be named in the list of what else is kept.
        string[] keptWhole = ["SeasideSoup", "SeasideSoup.Engine", "MoonSharp.Interpreter"];
        var kept = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "ScriptTypes.xml"))
            .Descendants("type").Select(type => (string?)type.Attribute("fullname")).ToHashSet();
        // Names are gathered from both arrays of each list file, so a file that lacks either array
        // fails the test here.
        var named = Directory.EnumerateFiles(Path.Combine(Game.ContentFolder, "Lua/Types"), "*.json")
            .Select(file => JsonNode.Parse(File.ReadAllText(file))!)
            .SelectMany(list => new[] { list["registerTypes"], list["extensionTypes"] }.SelectMany(names => names!.AsArray()))
            .Select(name => (string)name!)
            .ToList();

        Assert.NotEmpty(named);
        Assert.All(named, name =>
        {
            var type = LuaEnvironment.FindType(name);
            Assert.True(type is not null, $"{name} is no type");
            // A type passes if its whole assembly is kept or if its name stands in ScriptTypes.xml
            // exactly as the list spells it.
            Assert.True(keptWhole.Contains(type.Assembly.GetName().Name) || kept.Contains(name), $"{name} would lose its members");
        });
    }

    /// <summary>
    /// A turn of 60 degrees about Z gives the quaternion a Z of sin 30°, which is 0.5. The
    /// rectangle starts at y 2 and is 4 high, so its maximum is 6.
    /// </summary>
    [Theory]
    [InlineData("color(1, 0.5, 0, 1).G", 0.5)]
    [InlineData("vector3(1, 2, 3).Z", 3)]
    [InlineData("vector4(1, 2, 3, 4).W", 4)]
    [InlineData("quaternion(0, 0, 60).Z", 0.5)]
    [InlineData("rect(1, 2, 3, 4).Max.Y", 6)]
    public void Lua_can_make_and_read_plain_values(string call, double expected)
    {
        using var app = new TestApp();
        Assert.Equal(expected, new LuaEnvironment().Interpreter.DoString("return utils.factory." + call).Number, precision: 5);
    }

    [Fact]
    public async Task The_debugger_shows_each_line_and_holds_it_until_told_or_left()
    {
        using var app = new TestApp();
        // Port 0 lets the system choose a free port, which is then read back from the server's end
        // point.
        var environment = new LuaEnvironment { debugServerPort = 0 };
        environment.AttachDebugServer();
        var (address, lua) = (LuaEnvironment.DebugServer!.EndPoint, environment.Interpreter);
        Assert.Equal(IPAddress.Loopback, address.Address);

        // The timeout turns a missing reply into a failure instead of a test that hangs.
        using var client = new TcpClient { ReceiveTimeout = 20_000 };
        client.Connect(address);
        using var reader = new StreamReader(client.GetStream());
        Assert.Contains("pause, step, go", reader.ReadLine());

        Exchange("pause", "paused");
        // A held line blocks the thread that runs it, so Lua runs apart from the test.
        var running = Task.Run(() => lua.DoString("x = 1\nx = math.max(x, 2)\nx = 3", codeFriendlyName: "s"));
        Assert.Equal("s:1: x = 1", reader.ReadLine());
        Exchange("step", "stepping", "s:2: x = math.max(x, 2)");
        Assert.Equal(1, lua.Globals.Get("x").Number);
        Exchange("go", "running", "s:3: x = 3");
        await running.WaitAsync(TimeSpan.FromSeconds(20));

        Exchange("pause", "paused");
        running = Task.Run(() => lua.DoString("x = 4", codeFriendlyName: "t"));
        Assert.Equal("t:1: x = 4", reader.ReadLine());
        // Closing the connection while a line is held must release the script, and x is 4
        // afterwards because that line ran.
        client.Close();
        await running.WaitAsync(TimeSpan.FromSeconds(20));

        environment.DetachDebugServer();
        Assert.Null(LuaEnvironment.DebugServer);
        Assert.Equal(4, lua.DoString("return x").Number);

        void Exchange(string command, params string[] replies)
        {
            client.GetStream().Write(System.Text.Encoding.UTF8.GetBytes(command + "\n"));
            // Reads as many lines as there are expected replies. ToArray makes the reads happen
            // once, before the comparison.
            Assert.Equal(replies, replies.Select(_ => reader.ReadLine()).ToArray());
        }
    }

    /// <summary>
    /// Odd.json names this type by its full nested name, so renaming or moving it means changing
    /// that entry too.
    /// </summary>
    public sealed record Listed(int Number);
}
