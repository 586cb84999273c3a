/*
 * Tests the main menu and the title widget by themselves in an empty scene, then the PressStart
 * scene that leads home. The widgets' waiting routines are run through game.Start, whose handle
 * tells by IsDone whether the click has ended them.
 */
namespace SeasideSoup.Tests;

public class TitleWidgetTests
{
    [Fact]
    public void The_main_menu_spreads_out_and_tells_which_button_was_clicked()
    {
        using var game = TestGame.InEmptyScene();
        var menu = game.Place<MainMenuBehavior>("MainMenu");

        var first = game.Start(menu.Show());
        Assert.False(game.Has("Talk") || game.Has("Collection"));
        // The buttons are shown before they can be tapped; the result of Until pins that delay to
        // 54 or 55.
        Assert.InRange(game.Until(() => TestApp.CanTap(game.Find("Story"))), 54, 55);
        game.Tap("Gacya");
        game.Until(() => first.IsDone);
        Assert.Equal(("Gacya", false), (menu.ClickResult, menu.Owner.Active));

        // Both flags are needed for the expected outcome: Talk appears with a red point while
        // Collection has none. The second Show must also have cleared the earlier "Gacya" result.
        game.Data.StoryVars["talk_avaiable"] = game.Data.StoryVars["talk_new"] = 1;
        game.Start(menu.Show());
        game.Run(1.4f);
        Assert.Equal((null, true, false), (menu.ClickResult, game.Has("Talk/Redpoint"), game.Has("Collection/Redpoint")));
        Assert.Equal(new Vector2(200, 140), game.At("Story").Position);
        game.Screenshot("main-menu");
        game.Tap("Talk");
        Assert.Equal("Talk", menu.ClickResult);
    }

    [Fact]
    public void The_title_widget_blinks_its_prompt_until_it_is_clicked()
    {
        using var game = TestGame.InEmptyScene();
        var waiting = game.Start(game.Place<TitleScreenBehavious>("TitleScreen").WaitForPressStart());
        game.Run(1);
        Assert.True(game.Sees("点击屏幕开始"));
        game.Screenshot("title-widget");
        game.Run(1);
        // The prompt is hidden after two seconds though the wait goes on, which tells blinking
        // apart from having finished.
        Assert.False(game.Sees("点击屏幕开始") || waiting.IsDone);

        game.Tap("TitleAnimation");

        Assert.True(waiting.IsDone);
        Assert.False(game.Has("PressStart") || game.Has("Version"));
    }

    [Fact]
    public void The_press_start_scene_leads_home_with_no_argument()
    {
        using var game = TestGame.InScene("PressStart");
        game.Screenshot("press-start-scene");

        game.Tap("Background");
        game.UntilArrived();

        Assert.Equal(("Title", null), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
    }
}
