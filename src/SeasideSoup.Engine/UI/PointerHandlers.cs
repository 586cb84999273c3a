namespace SeasideSoup.Engine.UI;

/// <summary>Where the pointer is, in design pixels from the centre of the screen, and the object that the press began on.</summary>
public readonly record struct Pointer(Vector2 Point, SceneObject? Pressed);

/// <summary>
/// A component that makes its interface object catch the pointer. Events go to the nearest handler at or above that object.
/// </summary>
public interface IHitArea
{
    /// <summary>Whether a point in the object's own space counts; by default, any in its rectangle.</summary>
    bool Contains(Vector2 localPoint, Rect rect) => rect.Contains(localPoint);
}

/// <summary>Hears of a press and release on the same object.</summary>
public interface IClickHandler
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears of a press, and of its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears of the pointer coming and going.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>Hears of a press that moves. Such a press is no click.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer, Vector2 movement) { }

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>Hears of the wheel, in notches: up and right are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
