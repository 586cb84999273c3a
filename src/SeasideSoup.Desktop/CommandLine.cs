/*
 * Builds the options, parses the arguments and hands the result to a callback as a Launch. The
 * callback runs inside the parsed command's Invoke, so the whole game is played before Run
 * returns. Bad arguments, whether the parser or DirectStartFor finds them, leave as a
 * StartupException with BadUsage, and the caller does the reporting.
 */
using System.CommandLine;

namespace SeasideSoup.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Launch(string DataFolder, DirectStart? DirectStart);

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>Answers --help and --version itself, and otherwise calls <paramref name="play"/>.</summary>
    public static int Run(string[] args, Action<Launch> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "PATH",
            Description = "Where saves are kept.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in this scene, such as Title or Soup." };
        var arg = new Option<string>("--arg") { HelpName = "TEXT", Description = "The scene's argument: for Soup, a story's id." };
        var language = new Option<string>("--language") { Description = "Simplified or Traditional Chinese." }
            .AcceptOnlyFromAmong("ZHCN", "ZHTW");
        var debug = new Option<bool>("--debug") { Description = "Show the developer console (F12), and don't save on pause or exit." };

        var command = new RootCommand($"{Game.Title}: a game of situation puzzles.") { dataDir, scene, arg, language, debug };
        command.SetAction(given => play(new Launch(
            given.GetRequiredValue(dataDir),
            DirectStartFor(given.GetValue(scene), given.GetValue(arg), given.GetValue(language), given.GetValue(debug)))));

        // Checked before Invoke, so the action never sees a failed parse. Only the first error is
        // reported.
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{OnOneLine(first.Message)} (see --help)", StartupException.BadUsage);
        // With the default handler off, a StartupException from DirectStartFor or from play
        // reaches the caller. The null timeout keeps the library from handling termination
        // signals, which DesktopGame.Play does itself.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static DirectStart? DirectStartFor(string? scene, string? arg, string? language, bool debug)
    {
        if (scene is null && arg is not null)
            throw new StartupException("--arg needs --scene.", StartupException.BadUsage);
        // Null means an ordinary start. Any one of the scene, language or debug options is enough
        // for a direct one: --debug alone gives Title, PressStart, ZHCN and debug on.
        if (scene is null && language is null && !debug)
            return null;

        scene ??= "Title";
        var start = new DirectStart(
            scene, arg ?? (scene == "Title" ? "PressStart" : null), Enum.Parse<LanguageSupported>(language ?? "ZHCN"), debug);
        // FindFault judges the finished combination, so a fault it reports counts as bad usage
        // too.
        return start.FindFault() is { } fault ? throw new StartupException(fault, StartupException.BadUsage) : start;
    }

    private static string OnOneLine(string text) => string.Join(' ', text.Split(['\n', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DesktopGame creates it
    /// later.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "SeasideSoup");
}
