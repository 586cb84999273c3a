/*
 * Turns pointer input into calls on scene objects: a hit test finds the object under the pointer,
 * Nearest climbs to the closest ancestor with a live handler, and Send calls the live handlers on
 * that one object. A press fixes its receivers when it begins, so release and drag reach them
 * wherever the pointer has gone since. Enabling the component makes it the input's router;
 * disabling it first ends the press, the hover and the selection.
 */
namespace SeasideSoup.Engine.UI;

/// <summary>Carries the pointer and the keys to the objects they are meant for. Without a live one, no control hears the player.</summary>
public sealed partial class EventRouter : Component
{
    /// <summary>How far a press may wander, in design pixels, and still be a click.</summary>
    private const float DragThreshold = 8;

    private SceneObject? hovered;
    private Press? press;

    public static EventRouter? Current => App.Input.Router;

    public bool IsPointerOverInterface => HitTest.InInterface(App.Input.Pointer) is not null;

    private Pointer Pointer => new(App.Input.Pointer, press?.Hit);

    internal void PointerMoved(Vector2 movement)
    {
        RefreshHover();
        if (press is not { Draggable: { } draggable })
            return;

        if (!press.IsDragging)
        {
            // The first drag step covers the whole way since the press, so the distance spent
            // below the threshold isn't lost: moves of 5 and then 4 pixels to the right arrive as
            // one of 9.
            movement = Pointer.Point - press.Start;
            if (movement.Length() < DragThreshold)
                return;

            press.IsDragging = true;
            Send<IDragHandler>(draggable, handler => handler.OnDragBegin(Pointer));
        }

        Send<IDragHandler>(draggable, handler => handler.OnDrag(Pointer, movement));
    }

    internal void PointerPressed()
    {
        // A press still open gets its release, but no click, before a new one replaces it.
        EndPress(click: false);
        var hit = HitTest.At(Pointer.Point);
        press = new Press(hit, Pointer.Point, Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // Pressing anything but the selected control's own object clears the selection.
        if (press.Held != Selected?.Owner)
            Selected = null;
        Send<IPressHandler>(press.Held, handler => handler.OnPointerDown(Pointer));
    }

    internal void PointerReleased() => EndPress(click: true);

    internal void WheelTurned(Vector2 notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest.At(Pointer.Point)), handler => handler.OnWheel(notches));

    /// <summary>Also between pointer events, since things move under a pointer that doesn't.</summary>
    internal void RefreshHover() => Hover(Nearest<IHoverHandler>(HitTest.At(Pointer.Point)));

    protected override void OnEnable() => App.Input.Router = this;

    protected override void OnDisable()
    {
        EndPress(click: false);
        Hover(null);
        Selected = null;
        // Another router may have taken over since, and must stay in place.
        if (App.Input.Router == this)
            App.Input.Router = null;
    }

    private static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        // An object whose handler isn't live is passed over, and its parents are tried. The result
        // is null when none is found.
        while (node is not null && node.Get<T>() is not Component { IsLive: true })
            node = node.Parent;
        return node;
    }

    private static void Send<T>(SceneObject? node, Action<T> message)
    {
        // With a null node the comparison is false, so nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler)
                Log.Guard(message, handler);
        }
    }

    private void Hover(SceneObject? node)
    {
        if (node == hovered)
            return;

        Send<IHoverHandler>(hovered, handler => handler.OnPointerExit(Pointer));
        hovered = node;
        Send<IHoverHandler>(hovered, handler => handler.OnPointerEnter(Pointer));
    }

    private void EndPress(bool click)
    {
        if (press is not { } ended)
            return;

        // Read before the press is cleared, because Pointer takes its hit object from it. Clearing
        // comes before the handlers, so one that disables this router doesn't end the same press
        // twice.
        var pointer = Pointer;
        press = null;
        Send<IPressHandler>(ended.Held, handler => handler.OnPointerUp(pointer));
        // A drag never ends in a click. Otherwise the release must lie over the same clickable
        // object as the press did.
        if (ended.IsDragging)
            Send<IDragHandler>(ended.Draggable, handler => handler.OnDragEnd(pointer));
        else if (click && Nearest<IClickHandler>(HitTest.At(pointer.Point)) == ended.Clickable)
            Send<IClickHandler>(ended.Clickable, handler => handler.OnPointerClick(pointer));
    }

    private sealed record Press(SceneObject? Hit, Vector2 Start, SceneObject? Held, SceneObject? Clickable, SceneObject? Draggable)
    {
        public bool IsDragging { get; set; }
    }
}
