namespace SeasideSoup;

/// <summary>A shop's window. Whoever opens it puts the wares under <see cref="ModalDialogBehavior.contentRoot"/>.</summary>
public sealed class ShopDialogBehavior : ModalDialogBehavior, IClickHandler
{
    /// <summary>A click on the shop itself goes no further.</summary>
    public void OnPointerClick(Pointer pointer) { }
}
