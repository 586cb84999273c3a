/*
 * Keeps one figure's changing state in arrays that follow the order of bones and slots in the
 * shared SkeletonData. Reset puts the rest state in, Apply writes an animation's values at a
 * moment over it, Solve turns the bones into matrices, and PartIn combines a slot's state with its
 * bone's matrix. PartIn uses the matrices of the last Solve, so call Solve after a change and
 * before asking.
 */
using Property = SeasideSoup.Engine.Skeletons.SkeletonFile.Property;

namespace SeasideSoup.Engine.Skeletons;

/// <summary>How one figure's bones stand and what its slots show.</summary>
internal sealed class SkeletonPose
{
    private readonly SkeletonData data;
    private readonly BonePose[] bones;
    private readonly Matrix3x2[] matrices;
    private readonly (string? Attachment, float Alpha)[] slots;

    public SkeletonPose(SkeletonData data)
    {
        this.data = data;
        bones = new BonePose[data.Bones.Count];
        matrices = new Matrix3x2[data.Bones.Count];
        slots = new (string?, float)[data.Slots.Count];
        Reset();
    }

    public int SlotCount => slots.Length;

    public void Reset()
    {
        Array.Fill(bones, new BonePose { Scale = Vector2.One });
        foreach (var (index, slot) in data.File.Slots.Index())
            slots[index] = (slot.Attachment, slot.Alpha);
    }

    public ref string? AttachmentOf(string slot) => ref slots[data.Slots[slot]].Attachment;

    /// <summary>
    /// Values replace what was there and are not blended. What the animation has no curve or swap
    /// for stays as it was, so of several animations applied in turn the last one wins where they
    /// overlap.
    /// </summary>
    public void Apply(SkeletonFile.Animation animation, float time)
    {
        foreach (var curve in animation.Curves)
        {
            float value = curve.ValueAt(time);
            if (curve.Property == Property.Alpha)
                slots[data.Slots[curve.Target]].Alpha = value;
            else
                bones[data.Bones[curve.Target]].Set(curve.Property, value);
        }

        // Before a slot's first swap it shows what it does at rest, also on a loop's later rounds.
        foreach (var swap in animation.Swaps)
            AttachmentOf(swap.Slot) = data.File.Slots[data.Slots[swap.Slot]].Attachment;
        // This must be a second loop: with swaps of one slot at 0.2 and 0.5, a single loop at time
        // 0.3 would undo the first on reaching the second. The last one passed wins, so swaps must
        // be listed in order of time.
        foreach (var swap in animation.Swaps)
        {
            if (swap.Time <= time)
                AttachmentOf(swap.Slot) = swap.Attachment;
        }
    }

    /// <summary>Works out where the bones have carried their parts. <see cref="PartIn"/> then tells.</summary>
    public void Solve()
    {
        // One pass is enough, because SkeletonData has checked that parents are listed before
        // their children.
        for (int i = 0; i < bones.Length; i++)
        {
            var (rest, bone) = (data.File.Bones[i], bones[i]);
            var pivot = rest.Pivot is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
            // The leftmost matrix acts first: scale and turn about the pivot, then move, then
            // follow the parent. With pivot (10, 0), scale 2 and offset (3, 0), the point (15, 0)
            // goes to (20, 0) and then (23, 0).
            matrices[i] = Matrix3x2.CreateScale(bone.Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation), pivot)
                * Matrix3x2.CreateTranslation(bone.Offset)
                * (rest.Parent is null ? Matrix3x2.Identity : matrices[data.Bones[rest.Parent]]);
        }
    }

    public (Sprite Sprite, Matrix3x2 Matrix, float Alpha)? PartIn(int slot, string? skin)
    {
        var rest = data.File.Slots[slot];
        if (rest.FileOf(slots[slot].Attachment) is not { } file)
            return null;

        // Skins are keyed by picture file, not by attachment name. An unknown skin, or a file that
        // the skin does not replace, leaves the file as it is.
        if (skin is not null && data.File.Skins.TryGetValue(skin, out var replacements))
            file = replacements.GetValueOrDefault(file, file);
        return data.Parts[file] is { } sprite ? (sprite, matrices[data.Bones[rest.Bone]], slots[slot].Alpha) : null;
    }

    private struct BonePose
    {
        public Vector2 Offset;
        public Vector2 Scale;
        public float Rotation;

        public void Set(Property property, float value)
        {
            if (property is Property.X)
                Offset.X = value;
            if (property is Property.Y)
                Offset.Y = value;
            if (property is Property.Rotation)
                Rotation = value;
            // Scale sets both axes, so it passes this test and the one for Y.
            if (property is Property.Scale or Property.ScaleX)
                Scale.X = value;
            if (property is Property.Scale or Property.ScaleY)
                Scale.Y = value;
        }
    }
}
