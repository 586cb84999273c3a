/*
 * Searches the canvases from the last, which lies on top, to the first, and turns to the world
 * only if none is hit. Both searches walk the tree depth first, carrying the point into each
 * node's own space, and try later children first and the node itself last.
 */
namespace SeasideSoup.Engine.UI;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The front interface object that catches the pointer there, or else the front world object whose collider does.</summary>
    public static SceneObject? At(Vector2 point) => InInterface(point) ?? InWorld(point);

    public static SceneObject? InInterface(Vector2 point)
    {
        var canvases = App.Renderer.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            // Canvas roots are scaled down by PixelsPerUnit, so the point must be too.
            if (Search(canvases[i].Owner, default, point / Layers.PixelsPerUnit, inInterface: true) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? InWorld(Vector2 point) =>
        App.Renderer.MainCamera is { } camera ? Search(App.Scenes.Root, default, camera.ToWorld(point), inInterface: false) : null;

    private static SceneObject? Search(SceneObject node, Rect parentRect, Vector2 parentPoint, bool inInterface)
    {
        // A transform that can't be inverted, such as a scale of 0, rules out the whole subtree,
        // as does a node that isn't live.
        if (!node.IsLive || !inInterface && node.Layer == Layers.Interface
            || !Matrix3x2.Invert(node.LocalToParent(parentRect), out var toLocal))
            return null;

        var (rect, point) = (node.RectIn(parentRect), Vector2.Transform(parentPoint, toLocal));
        // Outside a live mask neither the node nor anything below it can be hit.
        if (node.Get<Mask>() is { IsLive: true } && !rect.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], rect, point, inInterface) is { } hit)
                return hit;
        }

        // Interface nodes need a hit area that contains the point, world nodes a collider; a node
        // with neither lets the pointer through.
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component.IsLive && (inInterface
                ? component is IHitArea area && area.Contains(point, rect)
                : component is Collider collider && collider.Contains(point)))
                return node;
        }

        return null;
    }
}
