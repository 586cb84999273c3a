namespace SeasideSoup;

/// <summary>Tells the player which permissions are about to be asked for. The links in its text open in the browser.</summary>
public sealed class PermissionDialog : PopupDialog, IClickHandler
{
    public PermissionDialog ShowDialog()
    {
        Open();
        return this;
    }

    public override void Close()
    {
        base.Close();
        PopWindowStack(close: false);
    }

    /// <summary>Opens every one of the studio's pages that the text links to.</summary>
    public void SetLink()
    {
        foreach (var link in desc?.Links ?? [])
        {
            if (PageNamed(link.Id) is { } page)
                Platform.Current.OpenUrl(page);
        }
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (desc?.LinkAt(pointer.Point) is { } link)
            Platform.Current.OpenUrl(PageNamed(link.Id) ?? link.Id);
    }

    // These two addresses are settings, so a text cannot spell them out.
    private static string? PageNamed(string id) => id switch
    {
        "terms" => GlobalDB.TermsUrl,
        "privacy" => GlobalDB.PrivacyUrl,
        _ => null,
    };
}
