namespace SeasideSoup.Engine.Scenes;

// Every object is a rectangle anchored in its parent's, with y pointing up. In the world, where parents have no size,
// that comes down to a plain local position.
public sealed partial class SceneObject
{
    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Decides which cameras see it and its descendants; null takes the parent's.</summary>
    public string? Layer { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public bool IsInterface => (Layer is null ? Parent?.IsInterface : Layer == Layers.Interface) ?? false;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    public Matrix3x2 LocalToWorld => LocalToParent(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position += Parent is null ? value - WorldPosition : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>A world point in the object's own space; not a number when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 LocalToParent(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Position;
        return matrix;
    }

    /// <summary>Stores a value that shows on screen, and asks for a new picture if it is news.</summary>
    internal void Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;

        store = value;
        Redraw();
    }
}
