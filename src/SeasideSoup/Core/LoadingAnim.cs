namespace SeasideSoup;

/// <summary>The loading indicator's counting dots and its two hands that move apart and together.</summary>
public sealed class LoadingAnim(SceneObject dot0, SceneObject dot1, SceneObject dot2, SceneObject left, SceneObject right) : Component
{
    private (float Left, float Right) rest;

    public float dotDuration { get; init; } = 0.3f;

    public float handDist { get; init; } = 125;

    public float handDuration { get; init; } = 0.45f;

    public float handInternal { get; init; } = 0.2f;

    protected override void OnEnable()
    {
        rest = (left.X, right.X);
        StartRoutine(CountDots());
        Swing(left, -handDist);
        Swing(right, handDist);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        this.KillTweens();

        // Left where they stopped, the hands would drift further out with every scene change.
        (left.X, right.X) = rest;
    }

    private IEnumerator CountDots()
    {
        for (int shown = 0; ; shown = (shown + 1) % 4)
        {
            (dot0.Active, dot1.Active, dot2.Active) = (shown > 0, shown > 1, shown > 2);
            yield return Wait.Seconds(dotDuration);
        }
    }

    private void Swing(SceneObject hand, float distance) => new Sequence(this)
        .Then(hand.MoveXTo(hand.X + distance, handDuration, Ease.Linear)).Pause(handInternal)
        .Then(hand.MoveXTo(hand.X, handDuration, Ease.Linear)).Pause(handInternal)
        .Loop();
}
