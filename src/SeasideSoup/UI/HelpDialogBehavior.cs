namespace SeasideSoup;

/// <summary>A help page. It covers nothing.</summary>
public sealed class HelpDialogBehavior : PopupDialog
{
    public void ShowDialog() => Open();
}
