namespace SeasideSoup.Engine;

/// <summary>An upright rectangle. <see cref="Min"/> is its lower left corner wherever y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle between two opposite corners after the transform: exact unless it turns.</summary>
    public Rect Transform(Matrix3x2 matrix) => Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
}
