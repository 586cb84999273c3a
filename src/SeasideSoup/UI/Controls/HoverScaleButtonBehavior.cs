/*
 * Pointer entry and exit let the base button react first and then, only while the button is
 * interactable, tween the owner's scale and raise the matching event with this button as its
 * argument.
 */
namespace SeasideSoup;

/// <summary>A button that grows a little under the pointer.</summary>
public sealed class HoverScaleButtonBehavior : Button
{
    private const float Seconds = 0.15f;

    public event Action<HoverScaleButtonBehavior>? OnEnter;

    public event Action<HoverScaleButtonBehavior>? OnExit;

    public override void OnPointerEnter(Pointer pointer)
    {
        base.OnPointerEnter(pointer);
        if (!IsInteractable)
            return;

        // Stops a shrink still under way, so that growth starts from 1 with no rival tween.
        Rest();
        Owner.ScaleTo(1.1f, Seconds);
        Select();
        OnEnter?.Invoke(this);
    }

    public override void OnPointerExit(Pointer pointer)
    {
        base.OnPointerExit(pointer);
        if (!IsInteractable)
            return;

        Owner.ScaleTo(1, Seconds);
        OnExit?.Invoke(this);
    }

    /// <summary>
    /// Without the reset, a button disabled while enlarged would come back enlarged.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    private void Rest()
    {
        Owner.KillTweens();
        Owner.Scale = Vector2.One;
    }
}
