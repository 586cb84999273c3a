namespace SeasideSoup.Tests;

public class LetteringTests
{
    [Theory]
    [InlineData(true, LanguageSupported.ZHTW, "DayWall", "day_wall_ZHTW")]
    [InlineData(true, LanguageSupported.ZHCN, "DayWall", "day_wall")]
    public void The_shop_sign_is_lettered_in_the_players_script(bool byDay, LanguageSupported language, string wall, string drawing)
    {
        using var game = TestGame.AtHome(byDay, options: new TestOptions { Start = new DirectStart(Language: language) });
        game.Run(1);
        game.Screenshot($"shop-sign-{drawing}");

        var expected = App.Assets.Load<Sprite>("UI/Home/Room/" + drawing);
        Assert.NotNull(expected);
        Assert.Same(expected, game.Find(wall)!.Require<Picture>().Texture);
    }
}
