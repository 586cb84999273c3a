using System.Runtime.ExceptionServices;

namespace SeasideSoup.Tests;

/// <summary>A thread such as an outside kit calls back on: it carries nothing of the game's context.</summary>
public static class KitThread
{
    public static void Run(Action call)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                call();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.UnsafeStart();
        thread.Join();
        failure?.Throw();
    }
}
