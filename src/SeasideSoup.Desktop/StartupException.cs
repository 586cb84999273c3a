namespace SeasideSoup.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    /// <summary>The exit code for a fault in the command line. Any other is 1.</summary>
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
