/*
 * Checks that pictures with lettering on them follow the player's language. Each test starts the
 * home scene with options from InScript, lets it run for a second and compares the texture on a
 * node with the sprite loaded by path. The comparison is by reference, so an equal copy of the
 * sprite would fail. ZHTW expects the drawing with the suffix, ZHCN the plain one.
 */
namespace SeasideSoup.Tests;

public class LetteringTests
{
    [Theory]
    [InlineData(true, LanguageSupported.ZHTW, "DayWall", "day_wall_ZHTW")]
    [InlineData(true, LanguageSupported.ZHCN, "DayWall", "day_wall")]
    public void The_shop_sign_is_lettered_in_the_players_script(bool byDay, LanguageSupported language, string wall, string drawing)
    {
        using var game = TestGame.AtHome(byDay, options: InScript(language));
        game.Run(1);
        game.Screenshot($"shop-sign-{drawing}");

        var expected = App.Assets.Load<Sprite>("UI/Home/Room/" + drawing);
        // Without this check a missing sprite and a picture without a texture would both be null,
        // and Assert.Same would pass.
        Assert.NotNull(expected);
        Assert.Same(expected, game.Find(wall)!.Require<Picture>().Texture);
    }

    // The shine and the dissolve draw the picture under them, so both must be given the swapped one.
    [Theory]
    [InlineData(LanguageSupported.ZHTW, "logo_ZHTW")]
    [InlineData(LanguageSupported.ZHCN, "logo")]
    public void The_title_logo_shines_and_dissolves_in_the_players_script(LanguageSupported language, string drawing)
    {
        using var game = TestGame.AtHome(way: "PressStart", options: InScript(language));
        game.At("PressStart");
        game.Run(1);
        game.Screenshot($"title-{drawing}");

        var expected = App.Assets.Load<Sprite>("UI/Home/" + drawing);
        Assert.NotNull(expected);
        Assert.Same(expected, game.Find("LogoShiny")!.Require<Picture>().Texture);

        game.PressStart();
        game.Run(1.4f);
        game.Screenshot($"title-{drawing}-dissolve");
        Assert.Same(expected, game.Find("LogoDissolve")!.Require<Picture>().Texture);
    }

    private static TestOptions InScript(LanguageSupported language) => new() { Start = new DirectStart(Language: language) };
}
