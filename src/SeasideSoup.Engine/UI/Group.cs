namespace SeasideSoup.Engine.UI;

/// <summary>Fades, and switches off the controls of, its object and everything below it.</summary>
public sealed class Group : Component, IFadeable, ISubtreeStyle
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When off, the controls below ignore the player, but still catch taps and keep their look.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    void ISubtreeStyle.Apply(ref DrawState state) => state.Tint *= Color.White.WithAlpha(Alpha);
}
