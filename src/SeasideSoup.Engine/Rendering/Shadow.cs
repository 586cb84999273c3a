namespace SeasideSoup.Engine.Rendering;

/// <summary>Where a <see cref="Shadow"/> falls.</summary>
public enum ShadowStyle { None, Drop, Corners, AllRound }

/// <summary>Draws flat copies of the graphic beside it underneath that graphic.</summary>
public sealed class Shadow : Component
{
    private static readonly Vector2[] Compass =
        [new(0.7f, -0.7f), new(-0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f), new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public ShadowStyle Style { get; set => Change(ref field, value); } = ShadowStyle.Drop;

    public Color Color { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.5f);

    /// <summary>In design pixels.</summary>
    public float Distance { get; set => Change(ref field, value); } = 3;

    internal ReadOnlySpan<Vector2> Directions => Compass.AsSpan(0, Style switch
    {
        ShadowStyle.Drop => 1,
        ShadowStyle.Corners => 4,
        ShadowStyle.AllRound => 8,
        _ => 0,
    });
}
