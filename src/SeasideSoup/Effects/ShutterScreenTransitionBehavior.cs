/*
 * Covers and uncovers the screen with four panels, which both fades first bring to one common
 * start: active, closed, upright and with input off. FadeIn then throws the panels out to the
 * edges and slides them back to the middle, while FadeOut drives Spiral frame by frame. Both
 * finish through End, which gives input back before it calls onComplete.
 */
namespace SeasideSoup;

/// <summary>Four panels that slide in from the edges to close, and spiral away to open.</summary>
public sealed class ShutterScreenTransitionBehavior(SceneObject Up, SceneObject Down, SceneObject Right, SceneObject Left)
    : ScreenTransitionBehavior
{
    private static readonly Vector2 Reach = Display.DesignSize / 2;

    private bool finish;

    /// <summary>Anticlockwise from the top.</summary>
    private SceneObject[] Panels => field ??= [Up, Left, Down, Right];

    public override IEnumerator FadeIn(float dur, Action? onComplete = null)
    {
        Begin();
        (Up.Y, Down.Y, Right.X, Left.X) = (Reach.Y, -Reach.Y, Reach.X, -Reach.X);
        yield return new Sequence(this).Then(Up.MoveYTo(0, dur), Down.MoveYTo(0, dur), Right.MoveXTo(0, dur), Left.MoveXTo(0, dur));
        End(onComplete);
    }

    public override IEnumerator FadeOut(float dur, Action? onComplete = null)
    {
        Begin();
        // The loop below never runs for a zero duration, so the panels are put in their open place
        // here.
        if (dur <= 0)
            Spiral(1);

        for (float time = 0; time < dur;)
        {
            time += App.Time.Delta;
            Spiral(time / dur);
            yield return null;
        }

        End(onComplete);
    }

    public override bool IsTransitioning() => !finish;

    private void Begin()
    {
        foreach (var panel in Panels)
            panel.Active = true;
        Spiral(0);
        finish = false;
        Utils.EnableInput(false);
    }

    private void End(Action? onComplete)
    {
        finish = true;
        Utils.EnableInput(true);
        onComplete?.Invoke();
    }

    /// <summary>From closed and upright at 0 to off the screen, a quarter turn on, at 1.</summary>
    private void Spiral(float share)
    {
        for (int i = 0; i < Panels.Length; i++)
        {
            // The angle is in units of pi: Up (i = 0) starts at 1/2, straight above, and ends at
            // 1, so it leaves by the left.
            var (sin, cos) = float.SinCosPi((i + 1 + share) / 2);
            Panels[i].Position = new Vector2(cos, sin) * Reach.X * share;
            Panels[i].Rotation = 90 * share;
        }
    }
}
