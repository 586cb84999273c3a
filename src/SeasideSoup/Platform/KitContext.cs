namespace SeasideSoup;

/// <summary>
/// The game's context, taken when a bridge to an outside kit is made. A kit may call back on a thread of its own, which knows
/// nothing of the run that the log, the settings and the game's data are reached through; each call is run in this context.
/// </summary>
internal sealed class KitContext
{
    private readonly ExecutionContext? context = ExecutionContext.Capture();

    public void Run(Action call)
    {
        if (context is null)
            call();
        else
            ExecutionContext.Run(context, static call => ((Action)call!)(), call);
    }

    public Action<T> Wrap<T>(Action<T> call) => argument => Run(() => call(argument));
}
