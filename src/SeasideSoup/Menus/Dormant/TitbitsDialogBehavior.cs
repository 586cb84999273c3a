namespace SeasideSoup;

/// <summary>A popup of odd facts about the shop. It covers the other popups while it is open.</summary>
public sealed class TitbitsDialogBehavior : ModalDialogBehavior
{
    public void ShowDialog()
    {
        Open();
        PushLayer("PopupUI");
    }

    public override void Close()
    {
        base.Close();
        PopWindowStack(close: false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        allowCancel = false;
        windowLayerTag = "PopupUI";

        // The collection creates it at the top of the scene, where it is seen only on a canvas of its own.
        if (!Owner.IsInterface)
            Owner.Add(new Canvas { Order = 1 });
    }
}
