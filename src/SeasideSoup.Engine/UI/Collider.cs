namespace SeasideSoup.Engine.UI;

/// <summary>A shape in its object's own space. On a world object it catches the pointer wherever no interface does.</summary>
public abstract class Collider : Component
{
    public bool Overlaps(Vector2 worldPoint) => Contains(Owner.ToLocal(worldPoint));

    public abstract bool Contains(Vector2 localPoint);
}

/// <summary>A rectangular <see cref="Collider"/>.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The centre of the box.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    public override bool Contains(Vector2 localPoint) => new Rect(Offset - Size / 2, Size).Contains(localPoint);
}
