/*
 * Checks which dialog Escape closes when several are registered with ShortCutManager. Registered
 * dialogs form a stack: the latest is on top, and a key press closes that one alone. Each test
 * places a manager first, then registers fake dialogs through the static method and compares how
 * often each was closed.
 */
namespace SeasideSoup.Tests;

public class ShortCutTests
{
    [Fact]
    public void Escape_closes_the_top_dialog_alone_and_only_while_input_is_open()
    {
        using var game = TestGame.InEmptyScene();
        game.Place<ShortCutManager>("ShortCutManager");
        // Registers from left to right, so over ends up on top.
        var (under, over) = (Register(), Register());

        game.Press(Key.Space);
        Utils.EnableInput(false);
        game.Press(Key.Escape);
        Assert.Equal((0, 0), (under.Closings, over.Closings));

        Utils.EnableInput(true);
        game.Press(Key.Escape);
        Assert.Equal((0, 1), (under.Closings, over.Closings));

        // Only under is left by now. It closes once, and the second Escape finds nothing to close.
        game.Press(Key.Escape, Key.Escape);
        Assert.Equal((1, 1), (under.Closings, over.Closings));
    }

    [Fact]
    public void Unregistering_a_handler_removes_those_above_it_and_a_stranger_removes_none()
    {
        using var game = TestGame.InEmptyScene();
        var manager = game.Place<ShortCutManager>("ShortCutManager");
        var (bottom, middle, top) = (Register(), Register(), Register());

        // This dialog was never registered, so the stack must stay whole; bottom can still close
        // below.
        manager.UnregistEscapableDialog(new Dialog());
        manager.UnregistEscapableDialog(middle);
        game.Press(Key.Escape);

        Assert.Equal((1, 0, 0), (bottom.Closings, middle.Closings, top.Closings));
    }

    [Fact]
    public void A_dialog_that_unregisters_itself_as_it_closes_leaves_the_one_beneath()
    {
        using var game = TestGame.InEmptyScene();
        var manager = game.Place<ShortCutManager>("ShortCutManager");
        var under = Register();
        // Unregisters itself from within OnClose, while the manager is still handling the key.
        // Only this entry may go, or the second Escape would not reach under.
        var over = new Dialog { OnClosing = dialog => manager.UnregistEscapableDialog(dialog) };
        ShortCutManager.RegistEscapableDialog(over);

        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal((1, 1), (under.Closings, over.Closings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Handlers_go_with_their_scene(bool managerSurvives)
    {
        using var game = TestGame.InEmptyScene();
        var manager = game.Place<ShortCutManager>("ShortCutManager");
        if (managerSurvives)
            manager.Owner.SurviveSceneLoads();
        var dialog = Register();

        game.Controller.LoadSceneAndRunSenario("Empty", null, null);
        game.UntilArrived();
        // Where the first manager survived the load, this one joins it; otherwise it takes its
        // place. Neither may still hold the old scene's dialog.
        game.Place<ShortCutManager>("ShortCutManager");
        game.Press(Key.Escape);

        Assert.Equal(0, dialog.Closings);
    }

    private static Dialog Register()
    {
        var dialog = new Dialog();
        ShortCutManager.RegistEscapableDialog(dialog);
        return dialog;
    }

    private sealed class Dialog : EscapableDialogBehavior
    {
        public int Closings { get; private set; }

        public Action<Dialog>? OnClosing { get; init; }

        /// <summary>
        /// Counts before calling OnClosing, so a closing is recorded whatever the callback does to
        /// the stack.
        /// </summary>
        public override void OnClose()
        {
            Closings++;
            OnClosing?.Invoke(this);
        }

        public override void OnShow() { }
    }
}
