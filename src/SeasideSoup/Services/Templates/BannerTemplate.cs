/*
 * Builds the banner as one button that holds a logo, two lines of text and a smaller close corner.
 */
namespace SeasideSoup;

/// <summary>The game's own banner, along the bottom of the screen.</summary>
public static class BannerTemplate
{
    /// <summary>
    /// The close button comes out of the Holding call and goes into BannerAdBehavior, so With has
    /// to follow Holding.
    /// </summary>
    public static SceneObject Build() =>
        Control("BannerAd", Theme.Tile, new Button()).Sized(640, 112).At(Anchor.Bottom, y: 72).Holding(
            Picture("Logo", "UI/Home/logo").Lettered().Sized(218, 96).At(Anchor.Left, 128, 4),
            Label("Slogan", Theme.Banner with { Size = 30, OutlineWidth = 3 }, "好汤不怕巷子深").Sized(360, 44).At(110, 22),
            Label("Invitation", Theme.Body with { Size = 22, Color = Theme.Cocoa }, "点这里，逛逛汤铺的主页").Sized(360, 32).At(110, -28),
            CloseCorner().At(Anchor.TopRight, -6, -4).Scaled(0.8f).As(out Button close))
        .With(new BannerAdBehavior(close, App.Assets.Expect<Sprite>("UI/Dialogs/banner")));
}
