namespace SeasideSoup.Engine.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when it begins, and dies with its target.
/// </summary>
public abstract class Tween : IWait
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private Action? completed;

    private protected Tween(ILifetime target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    internal ILifetime Target { get; }

    internal double TotalSeconds => delay + (double)Seconds * loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    public static Tween To(ILifetime target, Func<float> get, Action<float> set, float end, float seconds, Ease ease = default) =>
        new ValueTween<float>(target, get, set, _ => end, float.Lerp, seconds, ease);

    public static Tween To(ILifetime target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, Ease ease = default) =>
        new ValueTween<Vector2>(target, get, set, _ => end, Vector2.Lerp, seconds, ease);

    public static Tween To(ILifetime target, Func<Color> get, Action<Color> set, Color end, float seconds, Ease ease = default) =>
        new ValueTween<Color>(target, get, set, _ => end, Color.Lerp, seconds, ease);

    /// <summary>Begins only after a delay.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Loop(int count = Forever, bool backAndForth = false)
    {
        (loops, this.backAndForth) = (count, backAndForth);
        return this;
    }

    /// <summary>Runs an action when it completes; not when it is killed short of that.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is, or with <paramref name="complete"/> at its end, if it has one.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
            return;

        if (complete && loops != Forever)
            Seek(TotalSeconds);
        IsDone = true;
    }

    internal void Advance(float seconds)
    {
        IsDone |= Target.IsDestroyed;
        if (!IsDone)
            Seek(elapsed += seconds);
    }

    internal void Seek(double time)
    {
        if (time < delay)
            return;

        bool atEnd = time >= TotalSeconds - FrameClock.Slack;
        double progress = atEnd ? loops : (time - delay) / Seconds;
        long loop = atEnd ? loops - 1 : (long)progress;
        float t = (float)(progress - loop);
        Apply(backAndForth && loop % 2 == 1 ? 1 - t : t);

        if (atEnd && !IsDone)
        {
            IsDone = true;
            if (completed is not null)
                Log.Guard(static action => action(), completed);
        }
    }

    /// <summary>Shows the state after the share <paramref name="t"/> of one loop.</summary>
    private protected abstract void Apply(float t);
}
