/*
 * Steps the running tweens by the elapsed time and drops finished ones after the pass; killing
 * only marks a tween, so the list keeps its indices meanwhile.
 */
namespace SeasideSoup.Engine.Tweens;

/// <summary>Advances a run's tweens, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Remove(Tween tween) => running.Remove(tween);

    public void Advance(float seconds)
    {
        // The count is taken beforehand, so tweens that callbacks add first move in the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killed without completing, so that the failing setter isn't called again.
                tween.Kill();
                Log.Error(exception);
            }
        }

        running.RemoveAll(static tween => tween.IsDone);
    }

    public void Kill(ILifetime target, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target)
                running[i].Kill(complete);
        }
    }
}
