namespace SeasideSoup;

/// <summary>A modal panel to hold say dialogs, in a layer of its own. No scene has one.</summary>
public sealed class SayDialogRootBehavior : ModalDialogBehavior
{
    protected override void OnWake()
    {
        base.OnWake();
        transition = DialogTransitionType.FADE;
        windowLayerTag = "DialogRootUI";
    }
}
