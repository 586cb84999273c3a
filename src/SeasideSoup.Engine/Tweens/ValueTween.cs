namespace SeasideSoup.Engine.Tweens;

/// <summary>Moves one value from wherever it is when the tween begins to an end that may depend on that.</summary>
internal sealed class ValueTween<T>(
    ILifetime target, Func<T> get, Action<T> set, Func<T, T> endFrom, Func<T, T, float, T> mix, float seconds, Ease ease) : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float Seconds => seconds;

    private protected override void Apply(float t)
    {
        start ??= get();
        set(mix(start.Value, endFrom(start.Value), ease.At(t)));
    }
}
