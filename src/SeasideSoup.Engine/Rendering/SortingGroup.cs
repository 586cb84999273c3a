namespace SeasideSoup.Engine.Rendering;

/// <summary>Draws a world object and all below it behind or in front of the rest, wherever it is in the tree.</summary>
/// <remarks>Lower layers lie behind, then lower orders. All else is at 0 and 0, and equals keep the tree's order.</remarks>
public sealed class SortingGroup : Component, ISubtreeStyle
{
    public int Layer { get; set => Change(ref field, value); }

    public int Order { get; set => Change(ref field, value); }

    internal long Rank => ((long)Layer << 32) + Order;

    private static List<SortingGroup> Live => App.Shared<List<SortingGroup>>();

    /// <summary>Moves on to the next higher rank that is in use, and tells whether there was one.</summary>
    internal static bool MoveToNext(ref long rank)
    {
        long next = rank < 0 ? 0 : long.MaxValue;
        foreach (var group in Live)
        {
            if (group.Rank > rank)
                next = Math.Min(next, group.Rank);
        }

        return (rank = next) != long.MaxValue;
    }

    void ISubtreeStyle.Apply(ref DrawState state)
    {
        if (state.Layer != Layers.Interface)
            state.Rank = Rank;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
