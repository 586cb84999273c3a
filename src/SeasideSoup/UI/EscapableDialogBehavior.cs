namespace SeasideSoup;

/// <summary>A panel that Escape closes while it is on top of the <see cref="ShortCutManager"/>'s stack.</summary>
public abstract class EscapableDialogBehavior : BasePanelBehavior, IShortCutHandler
{
    public abstract void OnClose();

    public abstract void OnShow();

    public virtual bool OnShortCutClicked()
    {
        if (!App.Input.WentDown(Key.Escape))
            return false;

        OnClose();
        return true;
    }
}
