namespace SeasideSoup.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs application code whose failure must not end the frame.</summary>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Write(LogLevel level, string message) => Runtime.Current.Options.Log(level, message);
}
