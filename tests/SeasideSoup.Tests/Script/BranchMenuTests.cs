/*
 * Tests the menu in which a player picks a branch of a script, by touch, by keys, or not at all.
 * Fill adds numbered rows whose labels match those in Branches, so the row taken shows in the
 * notes or in the current label.
 */
namespace SeasideSoup.Tests;

public class BranchMenuTests
{
    private const string Branches = "@end\n@label L0\nnote(0)\n@end\n@label L1\nnote(1)";

    [Fact]
    public void A_choice_made_while_the_bar_runs_or_after_it_still_jumps_and_is_remembered()
    {
        using var game = TestGame.InScriptScene();
        var menu = Fill(game, rows: 5);
        // Five rows are the limit, so a sixth is refused.
        Assert.False(menu.AddOption("第六个", null, "L0", "r5"));
        game.PlayThrough(Branches);

        menu.Owner.Active = true;
        menu.StartRoutine(menu.ShowWaitWithTimer(1));
        // Two seconds outlast the one-second bar, yet ShowWaitWithTimer leaves the menu open for a
        // late choice.
        game.Run(2);
        Assert.Equal(0, menu.CachedSlider!.Value);

        game.TapText("选项1");
        game.Step();
        // This tap on row 0 comes while the menu is closing and must not replace the choice of row
        // 1.
        game.TapAt(TestApp.PointOf(game.At("Rows").Children[0]));
        Assert.InRange(game.Until(() => !game.Has("BranchMenu")), 27, 30);

        Assert.Equal((1, "L1"), ((int)TmpData.Instance.CurrentReturn!, game.Interpreter.CurrentLabel));
        Assert.Equal(["r1"], game.Data.MenuItemRead.Keys);

        game.Start(Fill(game, rows: 2).ShowWait());
        game.Step();
        // Key r1 was remembered by the earlier choice, so row 1 is grey while row 0 stays black.
        Assert.Equal([Color.Black, Color.Grey(0.5f)], game.At("Rows").Children.Select(row => row.Child<Label>("Text").Color));
        Assert.False(game.Has("Countdown"));
    }

    [Fact]
    public void The_keys_find_the_menu_again_after_a_tap_beside_it()
    {
        using var game = TestGame.InScriptScene();
        Fill(game, rows: 2);
        var run = game.Play("scene.menu.ShowWait()\n" + Branches);

        // This point lies beside the rows, so the tap takes the selection away from them. The keys
        // must still end on the second row.
        game.TapAt(new(600, 0));
        game.Press(Key.Up, Key.Down, Key.Enter);
        game.Until(() => run.IsDone);

        Assert.Equal("1", game.Notes);
    }

    [Fact]
    public void An_empty_menu_and_a_time_out_make_no_jump()
    {
        using var game = TestGame.InScriptScene();
        game.PlayThrough("scene.menu.ShowWaitWithTimer(1)\nnote('empty')\n" + Branches);
        Assert.Contains("No Menu Item Show", game.Logged);
        Assert.False(game.Has("BranchMenu"));

        var menu = Fill(game, rows: 2);
        var run = game.Play("scene.menu.ShowWait()\nnote('late')\n" + Branches);
        // The menu was opened without a timer, so the time-out is started separately. It closes
        // the menu with 999 in CurrentReturn, and the script goes on at its next line.
        menu.StartRoutine(menu.WaitForTimeout(1));
        game.Until(() => run.IsDone);

        Assert.Equal(("empty late", 999), (game.Notes, (int)TmpData.Instance.CurrentReturn!));
    }

    private static BranchMenuDialog Fill(TestGame game, int rows)
    {
        var menu = game.Controller.UIRoot!.Child<BranchMenuDialog>("BranchMenu");
        for (int i = 0; i < rows; i++)
            Assert.True(menu.AddOption($"选项{i}", null, $"L{i}", $"r{i}"));
        return menu;
    }
}
