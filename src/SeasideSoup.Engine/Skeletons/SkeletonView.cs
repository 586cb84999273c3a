namespace SeasideSoup.Engine.Skeletons;

/// <summary>Shows a cut-out figure at the object's pivot and plays its animations. One whose data is missing shows nothing.</summary>
public sealed class SkeletonView : Graphic
{
    private static readonly SkeletonFile.Animation Nothing = new(Duration: 0);

    private readonly SkeletonData? data;
    private readonly SkeletonPose? pose;
    private readonly List<TrackEntry> tracks = [];
    private readonly Queue<string> events = [];

    public SkeletonView(string path)
    {
        data = App.Assets.Expect<SkeletonData>(path);
        pose = data is null ? null : new SkeletonPose(data);
    }

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<string>? EventReached;

    public string? Skin { get; set => Change(ref field, value); }

    /// <summary>The box round the parts as they stand, in design pixels from the pivot with y pointing up.</summary>
    public Rect Bounds => DrawnBounds().Transform(Matrix3x2.CreateScale(1, -1));

    /// <summary>Replaces whatever plays on the track.</summary>
    public TrackEntry Play(int track, string animation, bool loop = false)
    {
        var found = data is null ? Nothing : data.File.Animations.GetValueOrDefault(animation);
        var entry = new TrackEntry(track, found ?? throw new ArgumentException($"{this} has no animation {animation}."), loop);
        ClearTrack(track);
        tracks.Insert(tracks.FindLastIndex(other => other.Track < track) + 1, entry);
        pose?.Apply(found, 0);
        Redraw();
        return entry;
    }

    // The assignments are meant: each entry is marked as it is removed, so that a routine that waits on it goes on.

    /// <summary>Stops the track's animation and leaves the pose as it is.</summary>
    public void ClearTrack(int track) => tracks.RemoveAll(entry => entry.IsRemoved = entry.Track == track);

    public void ClearTracks() => tracks.RemoveAll(entry => entry.IsRemoved = true);

    /// <summary>Puts every bone and slot back as the data has it at rest.</summary>
    public void ResetPose()
    {
        pose?.Reset();
        Redraw();
    }

    public bool HasAttachment(string slot, string attachment) =>
        data is not null && data.Slots.TryGetValue(slot, out int index) && data.File.Slots[index].FileOf(attachment) is not null;

    /// <summary>What the slot wears now. Only the tests ask.</summary>
    internal string? GetAttachment(string slot) => pose?.AttachmentOf(slot);

    public void SetAttachment(string slot, string? attachment)
    {
        if (pose is not null)
            Change(ref pose.AttachmentOf(slot), attachment);
    }

    internal override void Animate()
    {
        bool moved = false;
        foreach (var entry in tracks)
            moved |= entry.Advance(App.Time.Delta, events);
        if (!moved)
            return;

        foreach (var entry in tracks)
            pose?.Apply(entry.Animation, entry.PoseTime);
        Redraw();
        while (events.TryDequeue(out string? name))
            EventReached?.Invoke(name);
    }

    private protected override void Draw(in DrawState state)
    {
        if (pose is null)
            return;

        // The figure fades as a whole; faded one by one, its parts would show through each other.
        var (canvas, solid) = (state.Canvas, state with { Tint = state.Tint.WithAlpha(1) });
        if (state.Tint.A * Color.A is < 1 and var opacity)
            canvas.SaveLayer(DrawnBounds().ToSkia(), App.Renderer.Brushes.Filling(Color.White.WithAlpha(opacity)));

        pose.Solve();
        for (int slot = 0; slot < pose.SlotCount; slot++)
        {
            if (pose.PartIn(slot, Skin) is not (var sprite, var matrix, > 0 and var alpha))
                continue;

            canvas.Push(matrix);
            sprite.Draw(canvas, new Rect(sprite.Origin, sprite.Size).ToSkia(), state.PixelScale, solid.PaintFor(Color.WithAlpha(alpha)));
            canvas.Restore();
        }
    }

    private Rect DrawnBounds()
    {
        Rect? bounds = null;
        pose?.Solve();
        for (int slot = 0; slot < pose?.SlotCount; slot++)
        {
            if (pose.PartIn(slot, Skin) is not var (sprite, matrix, _))
                continue;

            // Both diagonals, since the part may be turned.
            var part = new Rect(sprite.Origin, sprite.Size);
            var across = new Rect(part.Min.X, part.Max.Y, part.Width, -part.Height);
            var box = part.Transform(matrix).Union(across.Transform(matrix));
            bounds = bounds?.Union(box) ?? box;
        }

        return bounds ?? default;
    }
}
