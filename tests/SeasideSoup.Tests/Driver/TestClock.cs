namespace SeasideSoup.Tests;

/// <summary>A device clock that runs with the frames, and can be set forward or back.</summary>
public sealed class TestClock(DateTimeOffset start, FrameClock frames) : TimeProvider
{
    public TimeSpan Shift { get; set; }

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(frames.Now) + Shift;
}
