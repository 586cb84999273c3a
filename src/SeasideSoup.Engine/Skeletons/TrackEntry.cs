namespace SeasideSoup.Engine.Skeletons;

/// <summary>One playing of an animation. A routine can wait for it to reach its end for the first time.</summary>
public sealed class TrackEntry : IWait
{
    private float reported = -1;

    internal TrackEntry(int track, SkeletonFile.Animation animation, bool loops) => (Track, Animation, Loops) = (track, animation, loops);

    /// <summary>Seconds since it began, loops included.</summary>
    public float Time { get; set; }

    public float TimeScale { get; set; } = 1;

    public float Duration => Animation.Duration;

    /// <summary>Whether it has reached its end once, or been taken off its track.</summary>
    public bool IsDone => IsRemoved || Time >= Duration;

    internal int Track { get; }

    internal SkeletonFile.Animation Animation { get; }

    internal bool IsRemoved { get; set; }

    internal float PoseTime => Loops ? Time % Duration : Math.Min(Time, Duration);

    private bool Loops { get; }

    /// <summary>Moves on, collects the events that it passes, and tells whether the pose may have changed.</summary>
    internal bool Advance(float seconds, Queue<string> events)
    {
        Time += seconds * TimeScale;
        float reached = Loops ? Time : PoseTime;
        if (reached == reported)
            return false;

        foreach (var (time, name) in Animation.Events)
        {
            if (TimesPassed(time, reached) > TimesPassed(time, reported))
                events.Enqueue(name);
        }

        reported = reached;
        return true;
    }

    private int TimesPassed(float moment, float by) => by < moment ? 0 : Loops ? 1 + (int)((by - moment) / Duration) : 1;
}
