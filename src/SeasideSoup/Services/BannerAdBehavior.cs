namespace SeasideSoup;

/// <summary>A picture that opens the game's own page when it is clicked.</summary>
public sealed class BannerAdBehavior(Button closeButton, Sprite? cnBanner) : Component
{
    /// <summary>A second picture, which nothing shows.</summary>
    public Sprite? gpBanner { get; init; }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += () => Owner.Active = false;
        Owner.Require<Picture>().Texture = cnBanner;
        Owner.Require<Button>().Clicked += () => Platform.Current.OpenUrl(Addresses.GamePage);
    }
}
