/*
 * Runs the command line, turning a StartupException into one line on standard error and an exit
 * code.
 */
using System.Text;
using SeasideSoup.Desktop;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
try
{
    return CommandLine.Run(args, DesktopGame.Play);
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"seaside-soup: {exception.Message.ReplaceLineEndings(" ")}");
    return exception.ExitCode;
}
