/*
 * Checks how command line options become a Launch and which wishes are refused. Most tests go
 * through Parse, which hands CommandLine.Run a callback that only keeps the result, so no game
 * starts. The last one runs the built program as a process of its own, to see its exit code and
 * error output.
 */
using System.Diagnostics;
using SeasideSoup.Desktop;

namespace SeasideSoup.Tests;

public class CommandLineTests
{
    [Fact]
    public void Without_a_wish_for_a_scene_the_game_starts_at_its_beginning()
    {
        Assert.Equal(new Launch("saves", null), Parse("--data-dir saves"));
        Assert.EndsWith("SeasideSoup", Parse("").DataFolder);
    }

    /// <summary>
    /// Either --debug or --language alone is enough for a direct start, which then goes to Title
    /// with PressStart. The language is ZHCN unless given.
    /// </summary>
    [Theory]
    [InlineData("--debug", "Title", "PressStart", LanguageSupported.ZHCN, true)]
    [InlineData("--language ZHTW", "Title", "PressStart", LanguageSupported.ZHTW, false)]
    [InlineData("--scene Soup --arg 1 --language ZHTW --debug", "Soup", "1", LanguageSupported.ZHTW, true)]
    public void The_options_make_a_direct_start(string line, string scene, string arg, LanguageSupported language, bool debug) =>
        Assert.Equal(new DirectStart(scene, arg, language, debug), Parse(line).DirectStart);

    /// <summary>
    /// The words are only a part of the message. A path in place of a story's number is refused
    /// like an unknown story.
    /// </summary>
    [Theory]
    [InlineData("--scene Kitchen", "Kitchen")]
    [InlineData("--scene init", "init")]
    [InlineData("--scene Soup", "needs a story")]
    [InlineData("--scene Soup --arg 9999", "no story '9999'")]
    [InlineData("--scene Soup --arg ../Config/Lines", "no story")]
    [InlineData("--language JP", "JP")]
    [InlineData("--arg 1", "--scene")]
    [InlineData("--fast", "--fast")]
    public void A_wish_that_cannot_be_granted_is_a_usage_error_that_says_why(string line, string words)
    {
        var error = Assert.Throws<StartupException>(() => Parse(line));

        Assert.Equal(2, error.ExitCode);
        Assert.Contains(words, error.Message);
    }

    [Fact]
    public void The_program_reports_a_usage_error_in_one_line_and_leaves_the_save_alone()
    {
        using var game = TestGame.InEmptyScene(new() { SaveText = "as it was" });
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "seaside-soup.dll"), "--data-dir", game.Scratch, "--scene", "Kitchen"];

        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        // Read to the end before waiting, since a program that fills the pipe would otherwise
        // block and never exit.
        string complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(2, program.ExitCode);
        // The dot does not match a line break, so a second line of output would fail this.
        Assert.Matches("^seaside-soup: There is no scene 'Kitchen'.*$", complaint);
        Assert.Equal("as it was", File.ReadAllText(game.SavePath));
    }

    private static Launch Parse(string line)
    {
        Launch? launch = null;
        // Dropping empty entries makes "" mean no arguments instead of one empty argument. Values
        // cannot contain spaces here.
        CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), given => launch = given);
        return launch!;
    }
}
