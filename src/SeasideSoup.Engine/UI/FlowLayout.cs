namespace SeasideSoup.Engine.UI;

/// <summary>Places its object's active children in centred rows, each child at its own size.</summary>
public sealed class FlowLayout : Component
{
    private readonly List<SceneObject> items = [];

    /// <summary>How many children go in a row: all of them unless set.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; init; }

    /// <summary>Starts every row where the first one starts, so that a short last row stays in the columns above it.</summary>
    public bool IsGrid { get; init; }

    /// <summary>The point of the object's rectangle that the block of rows keeps to.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    protected override void OnLateUpdate()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, IsDoomed: false } child)
                items.Add(child);
        }

        float height = -Spacing.Y;
        for (int first = 0; first < items.Count; first = RowEnd(first))
            height += RowSize(first).Y + Spacing.Y;

        float top = height * (1 - Alignment.Y);
        for (int first = 0; first < items.Count; first = RowEnd(first))
            top -= PlaceRow(first, top) + Spacing.Y;
    }

    private int RowEnd(int first) => first + Math.Min(Columns, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (int i = first; i < RowEnd(first); i++)
            size = new(size.X + items[i].Size.X + Spacing.X, Math.Max(size.Y, items[i].Size.Y));
        return size;
    }

    private float PlaceRow(int first, float top)
    {
        var row = RowSize(first);
        float left = -(IsGrid ? RowSize(0) : row).X * Alignment.X;
        for (int i = first; i < RowEnd(first); i++)
        {
            var item = items[i];
            var corner = new Vector2(left, top - (row.Y + item.Size.Y) / 2) + item.Size * item.Pivot;
            item.At(Alignment, corner.X, corner.Y);
            left += item.Size.X + Spacing.X;
        }

        return row.Y;
    }
}
