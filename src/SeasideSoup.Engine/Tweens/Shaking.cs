namespace SeasideSoup.Engine.Tweens;

/// <summary>The tween that jolts an object about.</summary>
public static class Shaking
{
    /// <summary>Throws it from side to side, less and less far, and leaves it where it was. Shakes that overlap add up.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may miss the way straight back.</param>
    public static Tween Shake(this SceneObject self, float seconds, float strength, int vibrato, float randomness)
    {
        int jolts = Math.Max(2, (int)(vibrato * seconds));
        var stops = new Vector2[jolts + 1];
        float angle = App.Random.NextSingle() * 360;
        for (int i = 1; i < jolts; i++)
        {
            angle += 180 + float.Lerp(-randomness, randomness, App.Random.NextSingle());
            var (sin, cos) = float.SinCosPi(angle / 180);
            stops[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / jolts);
        }

        var applied = Vector2.Zero;
        return Tween.To(self, () => 0f, Place, jolts, seconds, Ease.Linear);

        void Place(float progress)
        {
            int from = Math.Min((int)progress, jolts - 1);
            var offset = Vector2.Lerp(stops[from], stops[from + 1], progress - from);
            self.Position += offset - applied;
            applied = offset;
        }
    }
}
