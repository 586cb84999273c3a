/*
 * Offers each key to the selected control first, then treats Enter and Space as submit and the
 * arrows as moves of the selection. Keys and text both pass through Reachable, so a control that
 * is disabled or covered by a blocker keeps its selection but receives nothing.
 */
namespace SeasideSoup.Engine.UI;

public sealed partial class EventRouter
{
    /// <summary>The control that the keys act on.</summary>
    public Selectable? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.SetSelected(false);
            field = value;
            value?.SetSelected(true);
        }
    }

    private Selectable? Reachable => Selected is { IsInteractable: true } control && !Blocker.Covers(control.Owner) ? control : null;

    /// <summary>Tells whether the selected control used the key up, so that it must trigger no action.</summary>
    internal bool KeyPressed(Key key, bool isRepeat)
    {
        if (Reachable is not { } control)
            return false;
        if (control.OnKey(key))
            return true;

        if (key is Key.Enter or Key.Space)
        {
            // A held key submits once, yet its repeats still count as used.
            if (!isRepeat)
                control.OnSubmit();
            return true;
        }

        // An arrow that moves the selection is still reported as unused. With no neighbour that
        // way, the selection stays.
        if (DirectionOf(key) is { } direction)
            Selected = Neighbour(control, direction) ?? control;
        return false;
    }

    internal void TextEntered(string text, bool isFinal) => (Reachable as InputField)?.Enter(text, isFinal);

    private static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        _ => null,
    };

    /// <summary>The control that is both nearest and most nearly in that direction.</summary>
    private static Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var origin = Canvas.PointOf(from.Owner);
        // The score is the cosine of the angle divided by the distance: going right, (100, 0)
        // scores 0.01 and (100, 100) only 0.005. Requiring more than 1 pixel of progress rules out
        // the control itself, and with it a division by zero.
        return Blocker.Uncovered()
            .Select(node => (Control: node.Get<Selectable>(), Offset: Canvas.PointOf(node) - origin))
            .Where(other => other.Control is { IsInteractable: true, IsNavigable: true } && Vector2.Dot(other.Offset, direction) > 1)
            .OrderByDescending(other => Vector2.Dot(other.Offset, direction) / other.Offset.LengthSquared())
            .Select(other => other.Control)
            .FirstOrDefault();
    }
}
