namespace SeasideSoup.Engine;

/// <summary>Time as frames see it.</summary>
public sealed class FrameClock
{
    /// <summary>A stall counts as no more than this, so that it skips no animation.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>
    /// How early a deadline may be reached. Frame times are floats: thirty sixtieths may fall a hair short of half a second.
    /// </summary>
    internal const double Slack = 1e-5;

    public float Scale { get; set; } = 1;

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the run began.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        Frame++;
    }
}
