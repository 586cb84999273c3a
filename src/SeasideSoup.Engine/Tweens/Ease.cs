using System.Text.Json.Serialization;

namespace SeasideSoup.Engine.Tweens;

/// <summary>How a change is spread over its time. Content names it.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Ease>))]
public enum Ease { OutQuad, Linear, InSine, OutSine, InOutSine, OutCubic, OutBack, Flash }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Flash => Math.Min(2 * t, 1),
        _ => t,
    };
}
