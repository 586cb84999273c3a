/*
 * Runs the countdown clock in an empty scene, with a fresh game and clock for each test case.
 * SetTime must come first; the regular countdown then takes a second per second and the fast one a
 * minute per frame, and CountDownStateCode is 2 while the fast one runs and 1 once a run has
 * ended. The text and the Seconds value are checked separately because they can differ at the end.
 */
namespace SeasideSoup.Tests;

public sealed class CountDownTests : IDisposable
{
    private readonly TestGame game = TestGame.InEmptyScene();
    private readonly CountDownBehavior clock;

    public CountDownTests() => clock = game.Place<CountDownBehavior>("CountDown");

    private string Shown => game.TextAt("CountDownText");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Parts are neither carried over nor cut off: 100 hours keep three digits, and the minus sign
    /// of -1 does not count as one of the two.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 59, "23:59:59")]
    [InlineData(100, 0, 0, "100:00:00")]
    [InlineData(0, 0, -1, "00:00:-01")]
    public void A_time_is_shown_with_at_least_two_digits_to_a_part(int hours, int minutes, int seconds, string text)
    {
        clock.SetTime(hours, minutes, seconds);

        Assert.Equal(text, Shown);
    }

    [Fact]
    public void It_counts_down_by_seconds_pauses_and_stops_at_zero()
    {
        clock.SetTime(0, 0, 5);
        clock.RegularCountDownStart();
        // A second start must not add a second countdown, or the 2.1 seconds would take off 4
        // instead of 2.
        clock.RegularCountDownStart();
        game.Run(2.1f);
        clock.CountDownPause();
        game.Run(2);
        Assert.Equal("00:00:03", Shown);

        clock.RegularCountDownStart();
        // Runs longer than the 3 seconds left, to show that the clock stops at zero.
        game.Run(6);
        Assert.Equal(("00:00:00", 1), (Shown, clock.CountDownStateCode));
    }

    [Fact]
    public void A_fast_countdown_burns_a_minute_a_frame_and_is_paused_apart_from_the_regular_one()
    {
        clock.SetTime(0, 1, 40);
        clock.FastCountDownStart(3);
        Assert.Equal(("00:01:40", 2), (Shown, clock.CountDownStateCode));
        game.Step(5);
        // 1:40 is 100 seconds. The first minute leaves 40, which is shown; the next leaves -20,
        // which ends the run without reaching the text.
        Assert.Equal(("00:00:40", -20, 1), (Shown, clock.Seconds, clock.CountDownStateCode));

        clock.CountDownPause();
        clock.SetTime(1, 0, 0);
        clock.RegularCountDownStart();
        clock.FastCountDownStart(30);
        // With both running, this stops the fast one only. By then it has burned one minute, and
        // the regular one goes on for a second: 3600 - 60 - 1 = 3539, or 58:59.
        clock.CountDownPause();
        game.Run(1.1f);
        Assert.Equal("00:58:59", Shown);
    }

    [Fact]
    public void It_glows_and_blinks_until_told_to_stop()
    {
        clock.SetTime(23, 59, 59);
        var label = game.At<Label>("CountDownText");
        // A point next to the digits, which changes colour only through the glow around them.
        var beside = Canvas.PointOf(label.Owner) + new Vector2(0, 19);
        var plain = game.PixelAt(beside.X, beside.Y);

        clock.TimeSparkle();
        Assert.NotEqual(plain, game.PixelAt(beside.X, beside.Y));
        game.Screenshot("countdown");
        clock.StopTimeSparkle();
        Assert.Equal(plain, game.PixelAt(beside.X, beside.Y));

        clock.TimeFlicker();
        game.Run(0.75f);
        clock.StopTimeFlicker();
        game.Run(1);
        // Blinking stops where it is: the label stays partly faded and does not return to full
        // alpha.
        Assert.InRange(label.Alpha, 0.6f, 0.9f);
    }
}
