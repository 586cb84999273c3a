namespace SeasideSoup.Engine.UI;

/// <summary>Keeps the pointer, and the keys too, from everything that is drawn beneath its object.</summary>
public sealed class Blocker : Component, IHitArea
{
    /// <summary>Whether a blocker lies over this interface object.</summary>
    public static bool Covers(SceneObject node) => !Uncovered().Contains(node);

    /// <summary>The live interface objects from the front blocker on, in drawing order.</summary>
    internal static List<SceneObject> Uncovered()
    {
        var nodes = App.Renderer.Canvases.SelectMany(canvas => canvas.Owner.Subtree()).Where(node => node.IsLive).ToList();
        nodes.RemoveRange(0, Math.Max(0, nodes.FindLastIndex(node => node.Get<Blocker>() is { IsLive: true })));
        return nodes;
    }
}
