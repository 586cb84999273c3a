namespace SeasideSoup;

/// <summary>One row of the branch menu.</summary>
public sealed class BranchMenuItemBehavior(Button button, Label text, SceneObject readMark) : Component, IHoverHandler
{
    public Button GetButton() => button;

    public void SetText(string value) => text.Text = value;

    public void SetRead(bool read) => (text.Color, readMark.Active) = (read ? Color.Grey(0.5f) : Color.Black, read);

    /// <summary>The pointer takes the selection along, so that only one row is lit.</summary>
    public void OnPointerEnter(Pointer pointer) => button.Select();

    public void OnPointerExit(Pointer pointer) { }
}
