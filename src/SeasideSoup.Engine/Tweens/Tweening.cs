/*
 * Wraps a property's getter and setter in a tween that registers itself with the current run when
 * constructed, so callers need not start it. The start value is read at the first step applied,
 * not at the call. Each step writes an absolute value, so two tweens of one property overwrite
 * each other rather than add up.
 */
namespace SeasideSoup.Engine.Tweens;

/// <summary>Something whose opacity can be faded.</summary>
public interface IFadeable : ILifetime
{
    float Alpha { get; set; }
}

/// <summary>The everyday tweens. Each has the thing it is called on as its target.</summary>
public static class Tweening
{
    /// <summary>
    /// Even with complete set, a tween that loops forever stops where it is, since it has no end.
    /// </summary>
    public static void KillTweens(this ILifetime target, bool complete = false) => Runtime.Current.Tweens.Kill(target, complete);

    public static Tween FadeTo(this IFadeable self, float alpha, float seconds, Ease ease = default) =>
        Tween.To(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds, ease);

    /// <summary>Makes it invisible at once and fades it to full opacity.</summary>
    public static Tween FadeIn(this IFadeable self, float seconds, Ease ease = default)
    {
        // Set here rather than by the first step, so the old opacity doesn't linger through a
        // delay, and the fade then reads 0 as its start.
        self.Alpha = 0;
        return self.FadeTo(1, seconds, ease);
    }

    public static Tween TintTo(this Graphic self, Color color, float seconds, Ease ease = default) =>
        Tween.To(self, () => self.Color, value => self.Color = value, color, seconds, ease);

    public static Tween FillTo(this Picture self, float fill, float seconds, Ease ease = default) =>
        Tween.To(self, () => self.Fill, value => self.Fill = value, fill, seconds, ease);

    extension(SceneObject self)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.Position, value => self.Position = value, position, seconds, ease);

        public Tween MoveXTo(float x, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.X, value => self.X = value, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.Y, value => self.Y = value, y, seconds, ease);

        // The end is worked out from the position at the first step: an object then at (5, 0) with
        // offset (10, 0) ends at (15, 0), wherever it was at the call.
        public Tween MoveBy(Vector2 offset, float seconds, Ease ease = default) =>
            new ValueTween<Vector2>(
                self, () => self.Position, value => self.Position = value, start => start + offset, Vector2.Lerp, seconds, ease);

        public Tween ResizeTo(Vector2 size, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.Size, value => self.Size = value, size, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.Scale, value => self.Scale = value, new Vector2(scale), seconds, ease);

        // Interpolates the plain number and doesn't look for the shorter way: from 350 to 10 it
        // turns back through 340 degrees.
        public Tween TurnTo(float degrees, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.Rotation, value => self.Rotation = value, degrees, seconds, ease);
    }
}
