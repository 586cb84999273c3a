/*
 * Turns drags and wheel notches into one movement, which ScrollBy limits and then applies on the
 * enabled axes.
 */
namespace SeasideSoup.Engine.UI;

/// <summary>Lets the player drag or wheel content that is larger than its parent, as far as the content's edges.</summary>
public sealed class ScrollView : Component, IHitArea, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 64;

    public SceneObject? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public void OnDrag(Pointer pointer, Vector2 movement) => ScrollBy(movement);

    /// <summary>
    /// Without vertical scrolling, the ordinary wheel moves the content sideways: one notch up
    /// gives +64 in X.
    /// </summary>
    public void OnWheel(Vector2 notches) =>
        ScrollBy(-PixelsPerNotch * (Vertical ? notches : new Vector2(notches.X - notches.Y, 0)));

    private void ScrollBy(Vector2 movement)
    {
        if (Content.OrNull() is not { Parent.Rect: var view } content)
            return;

        var shown = content.Rect.Transform(content.LocalToParent(view));
        // With a view from 0 to 100 and content from -20 to 180, movement may run from -80 to 20.
        var (least, most) = (Vector2.Min(view.Max - shown.Max, Vector2.Zero), Vector2.Max(view.Min - shown.Min, Vector2.Zero));
        movement = Vector2.Clamp(movement, least, most);
        content.Position += new Vector2(Horizontal ? movement.X : 0, Vertical ? movement.Y : 0);
    }
}
