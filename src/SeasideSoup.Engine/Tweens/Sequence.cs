namespace SeasideSoup.Engine.Tweens;

/// <summary>Tweens and pauses played as one tween.</summary>
public sealed class Sequence(ILifetime target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float length;

    private protected override float Seconds => length;

    /// <summary>
    /// Adds tweens that begin together, when everything before them has ended. From then on the sequence moves them, and they
    /// die with its target rather than their own.
    /// </summary>
    public Sequence Then(params ReadOnlySpan<Tween> tweens)
    {
        float start = length;
        foreach (var tween in tweens)
        {
            Runtime.Current.Tweens.Remove(tween);
            members.Add((start, tween));
            length = Math.Max(length, start + (float)tween.TotalSeconds);
        }

        return this;
    }

    public Sequence Pause(float seconds)
    {
        length += seconds;
        return this;
    }

    private protected override void Apply(float t)
    {
        foreach (var (start, tween) in members)
            tween.Seek(t * length - start);
    }
}
