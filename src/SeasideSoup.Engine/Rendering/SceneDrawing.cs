/*
 * Draws object trees depth first, each node before its children, onto one canvas. DrawLayers
 * repeats the world walk for each sorting rank and then draws the canvases, while DrawInterface
 * draws canvases alone. The state goes down by value, so a node's matrix, rectangle, layer and
 * styles reach its subtree but not its siblings.
 */
using SkiaSharp;

namespace SeasideSoup.Engine.Rendering;

/// <summary>Walks the tree and draws the graphics of the wanted layers.</summary>
internal static class SceneDrawing
{
    private static readonly string[] InterfaceOnly = [Layers.Interface];

    /// <summary>Draws the interface's canvases from the one at <paramref name="first"/> in the renderer's list on.</summary>
    public static void DrawInterface(SKCanvas canvas, Matrix3x2 projection, int first) =>
        DrawCanvases(canvas, projection, InterfaceOnly, first);

    /// <summary>Draws the given layers, or all for null: first the world's objects, then the canvases in their order.</summary>
    public static void DrawLayers(SKCanvas canvas, Matrix3x2 projection, string[]? layers)
    {
        // Each rank costs a full walk of both roots, so rank outweighs place in the tree.
        for (long rank = long.MinValue; SortingGroup.MoveToNext(ref rank);)
        {
            DrawWorld(App.Scenes.Root, rank);
            DrawWorld(App.Scenes.Persistent, rank);
        }

        DrawCanvases(canvas, projection, layers, first: 0);

        void DrawWorld(SceneObject root, long rank)
        {
            for (int i = 0; i < root.Children.Count; i++)
            {
                // Canvases directly under a root are left for DrawCanvases, or they would be drawn
                // twice.
                if (root.Children[i].Get<Canvas>() is null)
                    Draw(root.Children[i], new DrawState(canvas, projection) { RankToDraw = rank }, layers);
            }
        }
    }

    private static void DrawCanvases(SKCanvas canvas, Matrix3x2 projection, string[]? layers, int first)
    {
        var canvases = App.Renderer.Canvases;
        for (int i = first; i < canvases.Count; i++)
            Draw(canvases[i].Owner, new DrawState(canvas, projection), layers);
    }

    private static void Draw(SceneObject node, DrawState state, string[]? layers)
    {
        if (!node.IsLive)
            return;

        // Both calls need the parent's rectangle, so the matrix must be worked out before Rect is
        // overwritten.
        state.Matrix = node.LocalToParent(state.Rect) * state.Matrix;
        state.Rect = node.RectIn(state.Rect);
        state.Layer = node.Layer ?? state.Layer;

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ISubtreeStyle style and Component { IsLive: true })
                style.Apply(ref state);
        }

        // Styles have run by now, so a tint they made fully transparent skips the whole subtree.
        if (state.Tint.A <= 0)
            return;

        // A mismatch skips only this node's graphics: a child may name its own layer and still be
        // drawn.
        if (state.Rank == state.RankToDraw && (layers is null || Array.IndexOf(layers, state.Layer) >= 0))
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsLive: true } graphic)
                    graphic.Render(state);
            }
        }

        // The clip starts after the node's own graphics, so it limits only the children. Restore
        // runs only if a clip began, to keep the canvas's saves balanced.
        bool clipped = node.Get<Mask>()?.BeginClip(state) ?? false;
        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], state, layers);
        if (clipped)
            state.Canvas.Restore();
    }
}
