/*
 * Checks the modal dialog itself: its opening and closing transitions and which dialog receives a
 * key. Made builds a dialog with a plain red window, so that single pixels tell how much of it is
 * shown, and Open starts it. Until returns the number of frames that passed, which measures a
 * transition. A dialog takes no input while it opens or closes or while another lies over it.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class ModalDialogTests
{
    /// <summary>
    /// The numbers are frames, at 60 a second: 30 for SLIDE is half a second. Opening and closing
    /// may differ, as FADE does with 9 and 6.
    /// </summary>
    [Theory]
    [InlineData(DialogTransitionType.NONE, 0, 0)]
    [InlineData(DialogTransitionType.FADE, 9, 6)]
    [InlineData(DialogTransitionType.SCALE, 9, 8)]
    [InlineData(DialogTransitionType.FULLFADE, 12, 12)]
    [InlineData(DialogTransitionType.SLIDE, 30, 30)]
    public void A_kept_dialog_opens_and_closes_alike_each_time_and_is_deaf_meanwhile(
        DialogTransitionType transition, int opening, int closing)
    {
        using var game = TestGame.InEmptyScene();
        var dialog = Made(game, transition);

        for (int round = 0; round < 2; round++)
        {
            Open(dialog);
            Assert.InRange(game.Until(() => dialog.yesButton!.IsInteractable), opening, opening + 1);
            // The window is 400 wide and centred, so its edges lie at ±200; 195 is just inside and
            // 205 just outside. A second round that left a wrong scale or position would fail
            // here.
            Assert.All([-195, 195], x => Assert.Equal(SKColors.Red, game.PixelAt(x, 95)));
            Assert.All([-205, 205], x => Assert.NotEqual(SKColors.Red, game.PixelAt(x, 95)));

            dialog.startClose();
            // Input is cut off in the very call that starts the closing, before any frame has
            // passed.
            Assert.False(dialog.yesButton!.IsInteractable);
            Assert.InRange(game.Until(() => !dialog.IsLive), closing, closing + 1);
            // The canvas outlives the dialog by some frames and must be gone before the next round
            // opens it again.
            game.Until(() => !game.Has("LoadingCanvas"), frames: 15);
        }
    }

    [Fact]
    public void A_sliding_window_stands_still_while_it_grows_from_the_left_and_shrinks_to_the_right()
    {
        using var game = TestGame.InEmptyScene();
        var dialog = Made(game, DialogTransitionType.SLIDE);
        // Checked in every frame, because a window that moved along with the slide could still end
        // in the right place.
        game.EachFrame = () => Assert.Equal(0, Canvas.PointOf(dialog.windowRoot!).X, 0.01f);
        (bool, bool) SidesShown() => (game.PixelAt(-150, 95) == SKColors.Red, game.PixelAt(150, 95) == SKColors.Red);

        Open(dialog);
        game.Run(0.25f);
        // 15 of the 30 frames have passed, so the visible edge is near the middle, between the two
        // sampled points.
        Assert.Equal((true, false), SidesShown());

        game.Run(0.3f);
        dialog.startClose();
        game.Run(0.25f);
        Assert.Equal((false, true), SidesShown());
    }

    [Fact]
    public void Scaling_without_a_window_is_an_error_but_the_dialog_can_still_be_closed()
    {
        using var game = TestGame.InEmptyScene();
        // No windowRoot and no transition are set, so the initial transition is the one that asks
        // for a window.
        var dialog = game.Place(Node("Dialog").With<Group>().With<ModalDialogBehavior>()).Require<ModalDialogBehavior>();

        Open(dialog);
        game.ExpectError("no windowRoot found");
        dialog.startClose();

        // With destroyOnClose left as it is, the dialog is marked for destruction within
        // startClose, though it never opened properly.
        Assert.True(dialog.Owner.IsDoomed);
    }

    [Fact]
    public void Escape_presses_only_a_cancel_button_that_could_be_tapped()
    {
        using var game = TestGame.InEmptyScene();
        var dialog = Made(game, DialogTransitionType.SCALE);
        // Sets both states anew for each try, so the tries do not depend on each other; the
        // accepted one has to come last because its result stays.
        ButtonType AfterEscape(bool shown, bool interactable)
        {
            (dialog.cancelButton!.Owner.Active, dialog.cancelButton.Interactable) = (shown, interactable);
            game.Press(Key.Escape);
            return dialog.InteractResult;
        }

        Open(dialog);
        // The button is shown and enabled, but the dialog is still opening, which takes 9 frames
        // or so; the 12 frames of the next run get past that.
        Assert.Equal(ButtonType.UNKNOW, AfterEscape(shown: true, interactable: true));
        game.Run(0.2f);

        Assert.Equal(ButtonType.UNKNOW, AfterEscape(shown: false, interactable: true));
        Assert.Equal(ButtonType.UNKNOW, AfterEscape(shown: true, interactable: false));
        Assert.Equal(ButtonType.CANCEL, AfterEscape(shown: true, interactable: true));
    }

    [Fact]
    public void No_key_reaches_a_dialog_under_another_until_that_one_has_gone()
    {
        using var game = TestGame.InEmptyScene();
        var under = Made(game, DialogTransitionType.NONE);
        Open(under);
        var popup = Utils.ShowYesNoDialog("上面");
        game.Run(0.2f);

        // A button selected in the covered dialog must not make Enter or Space press it there.
        under.yesButton!.Select();
        // Enter and Space come before any arrow and so press nothing, and Escape does not answer
        // this popup. The arrows at the end leave the no button chosen for the Enter below.
        game.Press(Key.Enter, Key.Space, Key.Escape, Key.Down, Key.Up, Key.Left);
        Assert.Equal((ButtonType.UNKNOW, ButtonType.UNKNOW), (under.InteractResult, popup.InteractResult));

        game.Press(Key.Enter);
        game.Until(() => popup.IsDestroyed, frames: 10);
        Assert.Equal((ButtonType.UNKNOW, ButtonType.NO), (under.InteractResult, popup.InteractResult));

        // Only now that the popup is destroyed does the same key reach the lower dialog.
        game.Press(Key.Escape);
        Assert.Equal(ButtonType.CANCEL, under.InteractResult);
    }

    [Fact]
    public void A_popup_is_answered_by_keyboard_only_after_an_arrow_has_chosen_a_button()
    {
        using var game = TestGame.InEmptyScene();
        var popup = Utils.ShowInfoDialog("只有一个按钮");
        game.Run(0.2f);
        Assert.Equal(["只有一个按钮", "确认"], game.VisibleTexts);

        game.Press(Key.Enter);
        // Nothing is chosen at first, so a key pressed to go on with the story cannot answer a
        // popup by accident.
        Assert.Equal(ButtonType.UNKNOW, popup.InteractResult);

        game.Press(Key.Right, Key.Enter);
        Assert.Equal(ButtonType.YES, popup.InteractResult);
    }

    private static void Open(ModalDialogBehavior dialog)
    {
        // Show comes before startShow on each opening, also when a kept dialog is opened a second
        // time.
        dialog.Show();
        dialog.startShow();
    }

    /// <summary>A red window of 400 × 200 that is kept when it closes.</summary>
    private static ModalDialogBehavior Made(TestGame game, DialogTransitionType transition)
    {
        // The viewport masks a window of its own size, so a sliding viewport can cut the window
        // off. The tree is built first and fills the out variables that the behaviour is then
        // given.
        game.Place(Node("Dialog").Stretch().With<Group>().With<Blocker>().Holding(
                Node("Viewport").With<Mask>().Sized(400, 200).Is(out var viewPort).Holding(
                    Fill("Window", Color.Red).Sized(400, 200).Is(out var window).Holding(
                        Button("Yes", Theme.Primary).At(y: 30).As(out Button yes),
                        Button("Cancel", Theme.Plain).At(y: -50).As(out Button cancel))))
            .With(new ModalDialogBehavior { viewPortRoot = viewPort, windowRoot = window, yesButton = yes, cancelButton = cancel })
            .As(out ModalDialogBehavior dialog));
        (dialog.transition, dialog.destroyOnClose) = (transition, false);
        return dialog;
    }
}
