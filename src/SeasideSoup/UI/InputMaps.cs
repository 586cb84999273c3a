/*
 * Binds named actions to keys under two maps; ModalDialogBehavior subscribes to the three Popup
 * actions by the same strings, so a rename must be made in both places, and two keys may share one
 * action.
 */
namespace SeasideSoup;

/// <summary>Which keys do what, and the maps that switch them on.</summary>
public static class InputMaps
{
    public const string Dialog = "Dialog";
    public const string Popup = "Popup";

    public static void Bind(InputActions actions)
    {
        actions.Bind(Dialog, "Next", Key.Space);
        actions.Bind(Dialog, "Next", Key.Enter);
        actions.Bind(Dialog, "Auto", Key.A);
        actions.Bind(Dialog, "Skip", Key.Tab);

        actions.Bind(Popup, "UICancel", Key.Escape);
        actions.Bind(Popup, "UIVertical", Key.Up);
        actions.Bind(Popup, "UIVertical", Key.Down);
        actions.Bind(Popup, "UIHorizontal", Key.Right);
        actions.Bind(Popup, "UIHorizontal", Key.Left);
    }
}
