/*
 * Steps an iterator, and those it yields, until something has to be waited for. A stack holds the
 * nested iterators, innermost on top, and the last yielded value decides when stepping may go on.
 * The runner polls ResumeIfDue once a frame, and calls Resume later in the frame for end-of-frame
 * waits. However a routine ends, its remaining iterators are disposed.
 */
namespace SeasideSoup.Engine.Routines;

/// <summary>An iterator that is being stepped frame by frame.</summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> steps = [];
    private readonly List<Routine> waiters = [];
    private object? awaited;
    private long waitingSince;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator first, Action? delayedCall = null)
    {
        Owner = owner;
        DelayedCall = delayedCall;
        steps.Push(first);
    }

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The exception that ended it, if one did.</summary>
    public Exception? Failure { get; private set; }

    internal Component Owner { get; }

    internal Action? DelayedCall { get; }

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>Ends it where it stands. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // An iterator cannot be disposed while it runs, so a routine that stops itself is unwound
        // by Resume once the step returns.
        if (!isStepping)
            Unwind();
    }

    internal void ResumeIfDue()
    {
        // A null yielded in frame 7 sets waitingSince to 7, so a poll in frame 7 does nothing and
        // one in frame 8 goes on.
        if (!AwaitsEndOfFrame && (awaited is not null || App.Time.Frame > waitingSince))
            Resume();
    }

    internal void Resume()
    {
        if (IsDone || isStepping)
            return;

        isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            (IsDone, Failure) = (true, exception);
            Log.Error(exception);
        }

        isStepping = false;
        if (!IsDone)
            return;

        Unwind();
        // Waiters go on right away; after a Stop from outside they go on at their next poll.
        foreach (var waiter in waiters)
            waiter.Resume();
        waiters.Clear();
    }

    private void RunToNextWait()
    {
        while (!IsDone && awaited is not IWait { IsDone: false })
        {
            awaited = null;
            var innermost = steps.Peek();
            if (!innermost.MoveNext())
            {
                steps.Pop();
                // Keeps a Stop made during the step. Otherwise the outer iterator goes on at once,
                // without losing a frame.
                IsDone |= steps.Count == 0;
                continue;
            }

            switch (awaited = innermost.Current)
            {
                case IEnumerator nested:
                    steps.Push(nested);
                    break;
                case Routine { IsDone: false } other:
                    other.waiters.Add(this);
                    break;
                case IWait:
                    break;
                case var frame when frame is null || AwaitsEndOfFrame:
                    waitingSince = App.Time.Frame;
                    return;
                default:
                    throw new InvalidOperationException($"A routine of {Owner} cannot wait on a {awaited!.GetType().Name}.");
            }
        }
    }

    private void Unwind()
    {
        awaited = null;
        while (steps.TryPop(out var step))
            Log.Guard(static step => (step as IDisposable)?.Dispose(), step);
    }
}
