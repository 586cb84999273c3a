/*
 * Loads a picture from the "BG/" assets by name and opens with a full fade; the object survives
 * closing, so ShowDialog can be called again with another name.
 */
namespace SeasideSoup;

/// <summary>Shows one background picture over the whole screen.</summary>
public sealed class CGDetailDialog(Picture image) : ModalDialogBehavior
{
    public void ShowDialog(string imgName)
    {
        LoadFromImageName(imgName);
        Open();
    }

    public void LoadFromImageName(string imgName) => image.Texture = App.Assets.Load<Sprite>("BG/" + imgName);

    protected override void OnWake()
    {
        base.OnWake();
        transition = DialogTransitionType.FULLFADE;
        destroyOnClose = false;
    }
}
