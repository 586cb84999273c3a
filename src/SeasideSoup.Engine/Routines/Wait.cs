namespace SeasideSoup.Engine.Routines;

/// <summary>Something a routine can yield in order to go on when it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>
/// The plain waits. A routine may also yield null (one frame), another routine's steps, a <see cref="Routine"/> or a tween.
/// </summary>
public static class Wait
{
    /// <summary>Goes on in this frame, after the late updates.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Goes on in the first later frame in which the time has passed.</summary>
    public static IWait Seconds(float seconds)
    {
        var time = App.Time;
        var (frame, deadline) = (time.Frame, time.Now + seconds - FrameClock.Slack);
        return Until(() => time.Frame > frame && time.Now >= deadline);
    }

    /// <summary>Asks at once, and then once a frame.</summary>
    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
