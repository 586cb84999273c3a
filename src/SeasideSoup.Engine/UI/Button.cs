/*
 * Turns pointer clicks and submit keys alike into the Clicked event, but only while the control is
 * interactable.
 */
namespace SeasideSoup.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(Pointer pointer) => Click();

    public override void OnSubmit() => Click();

    private void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
