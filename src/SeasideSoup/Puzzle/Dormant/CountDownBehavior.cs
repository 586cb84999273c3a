namespace SeasideSoup;

/// <summary>Shows a time as hours, minutes and seconds, and counts it down, blinks it or lets it glow.</summary>
public sealed class CountDownBehavior : Component
{
    private const int Idle = 0, Regular = 1, Fast = 2;
    private const float FlickerSeconds = 0.5f;

    /// <summary>Each kind of routine may run more than once, and is stopped as a kind.</summary>
    private readonly List<(string Name, Routine Routine)> running = [];

    /// <summary>The seconds left. It may fall below 0.</summary>
    public int Seconds { get; set; } = 86399;

    /// <summary>0 idle, 1 regular countdown, 2 fast countdown.</summary>
    public int CountDownStateCode { get; private set; }

    private Label SecondsToString => field ??= Owner.Child<Label>("CountDownText");

    private Material? CountDownMaterial => SecondsToString.GlowMaterial;

    public static string SecondsString(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public void SetTime(int hours, int minutes, int seconds)
    {
        Seconds = hours * 3600 + minutes * 60 + seconds;
        ShowTime();
    }

    public void RegularCountDownStart()
    {
        if (CountDownStateCode == Regular)
            return;

        CountDownStateCode = Regular;
        Start(nameof(RegularCountDown), RegularCountDown());
    }

    /// <summary>Burns off <paramref name="a"/> minutes, one to a frame. A regular countdown goes on beside it.</summary>
    public void FastCountDownStart(int a) => Start(nameof(FastCountDown), FastCountDown(a));

    /// <summary>Stops the fast countdown if one runs, and else the regular one.</summary>
    public void CountDownPause()
    {
        if (CountDownStateCode != Idle)
            Stop(CountDownStateCode == Fast ? nameof(FastCountDown) : nameof(RegularCountDown));
        CountDownStateCode = Idle;
    }

    public void TimeFlicker() => Start(nameof(TimeFlickerPerTime), TimeFlickerPerTime());

    /// <summary>Leaves the text as faint as it is just now.</summary>
    public void StopTimeFlicker()
    {
        Stop(nameof(TimeFlickerPerTime));
        SecondsToString.KillTweens();
    }

    public void TimeSparkle()
    {
        SetGlow(0.8f);
        Start(nameof(TimeSparklePerTime), TimeSparklePerTime());
    }

    public void StopTimeSparkle()
    {
        Stop(nameof(TimeSparklePerTime));
        SetGlow(0);
    }

    private static IEnumerator TimeSparklePerTime()
    {
        while (true)
            yield return Wait.Seconds(0.5f);
    }

    private IEnumerator RegularCountDown()
    {
        if (CountDownStateCode == Fast)
            yield break;

        while (Seconds >= 0)
        {
            ShowTime();
            Seconds--;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator FastCountDown(int minutes)
    {
        CountDownStateCode = Fast;
        for (int i = minutes; i > 0 && Seconds >= 0; i--)
        {
            ShowTime();
            Seconds -= 60;
            yield return null;
        }

        CountDownStateCode = Regular;
    }

    private IEnumerator TimeFlickerPerTime()
    {
        for (float alpha = 0; ; alpha = 1 - alpha)
        {
            SecondsToString.KillTweens(complete: true);
            SecondsToString.FadeTo(alpha, FlickerSeconds);
            yield return Wait.Seconds(FlickerSeconds);
        }
    }

    private void ShowTime() => SecondsToString.Text = SecondsString(Seconds);

    private void SetGlow(float power)
    {
        CountDownMaterial?.Set("_GlowPower", power);
        Redraw();
    }

    private void Start(string name, IEnumerator steps)
    {
        running.RemoveAll(entry => entry.Routine.IsDone);
        running.Add((name, StartRoutine(steps)));
    }

    private void Stop(string name) => running.FindAll(entry => entry.Name == name).ForEach(entry => entry.Routine.Stop());
}
