namespace SeasideSoup;

/// <summary>An invisible piece of the interface that catches the pointer in the shape of a collider.</summary>
public sealed class ClickAreaBehavior : Component, IHitArea
{
    private Rect? fittedTo;

    /// <summary>Unless set, the object's own collider, or a new box. A box is kept as large as the object.</summary>
    public Collider? pcollider { get; set; }

    public string Description { get; set; } = "";

    bool IHitArea.Contains(Vector2 localPoint, Rect rect) =>
        pcollider is not null && pcollider.Overlaps(Vector2.Transform(localPoint, Owner.LocalToWorld));

    protected override void OnWake() => Fit();

    protected override void OnLateUpdate()
    {
        if (Owner.Rect != fittedTo)
            Fit();
    }

    private void Fit()
    {
        var rect = Owner.Rect;
        fittedTo = rect;
        pcollider ??= Owner.Get<Collider>() ?? Owner.Add<BoxCollider>();
        if (pcollider is BoxCollider box)
            (box.Size, box.Offset) = (rect.Size, rect.Center);
    }
}
