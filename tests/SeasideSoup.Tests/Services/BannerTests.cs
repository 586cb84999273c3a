/*
 * Checks that tapping the banner opens the game's page once, and that its cross removes it without
 * opening the page again.
 */
namespace SeasideSoup.Tests;

public class BannerTests
{
    [Fact]
    public void The_banner_opens_the_games_page_and_its_cross_only_hides_it()
    {
        using var game = TestGame.InEmptyScene();
        game.Place<BannerAdBehavior>("BannerAd");
        game.Step();
        game.Screenshot("banner");

        game.Tap("BannerAd");
        game.Tap("BannerAd/Close");

        Assert.Equal([Addresses.GamePage], game.OpenedUrls);
        Assert.False(game.Has("BannerAd"));
    }
}
