/*
 * Keeps routines in a list that grows only at its end and shrinks only after the end-of-frame
 * pass, so it can be walked by index while routines start or stop others. A new routine runs to
 * its first wait before its caller gets it back.
 */
namespace SeasideSoup.Engine.Routines;

/// <summary>Resumes a run's routines and delayed calls, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Owner.IsLive)
            return Run(routine);

        Log.Error($"A routine cannot start on {owner}, which is not active.");
        // The caller gets a finished routine, so another routine that yields it goes on at once.
        routine.Stop();
        return routine;
    }

    /// <summary>Stops the owner's plain routines. Its delayed calls stay: a null method matches only the plain ones.</summary>
    public void StopAll(Component owner) => CancelCall(owner, method: null);

    public void CallAfter(Component owner, float seconds, Action method)
    {
        Run(new Routine(owner, Steps(), method));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            if (owner.Exists())
                method();
        }
    }

    public void CancelCall(Component owner, Action? method)
    {
        for (int i = 0; i < running.Count; i++)
        {
            // Delegates are equal when target and method match, so a newly made delegate for the
            // same method still finds the call.
            if (running[i].Owner == owner && running[i].DelayedCall == method)
                running[i].Stop();
        }
    }

    public void Resume()
    {
        // The count is taken first, so a routine started during this pass is not polled in it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].AwaitsEndOfFrame)
                running[i].Resume();
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    private Routine Run(Routine routine)
    {
        running.Add(routine);
        routine.Resume();
        return routine;
    }
}
