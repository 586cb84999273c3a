/*
 * Checks the stack that decides which panels are seen when one covers another. A panel joins when
 * it is shown, pushing a layer hides the others, and popping brings back those that are still
 * there and were not hidden by someone else. The last test makes sure that the stack holds no
 * references to a scene that has been left.
 */
using System.Runtime.CompilerServices;

namespace SeasideSoup.Tests;

public class PanelStackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_hides_the_one_under_it_and_then_reopens_or_closes_it_whatever_the_answer(bool yesClose)
    {
        using var game = TestGame.InEmptyScene();
        var under = Utils.ShowInfoDialog("下面");
        game.Run(0.3f);

        Utils.ShowYesNoDialog("上面", yesClose: yesClose);
        Assert.False(game.Sees("下面"));
        game.AnswerPopup(yes: false);

        Assert.Equal((yesClose, !yesClose), (under.IsDestroyed, game.Sees("下面")));
        // True in both cases: the lower popup is either destroyed or only just reopening and not
        // yet ready for input.
        Assert.False(under.yesButton!.IsInteractable);
        if (!yesClose)
            game.AnswerPopup();
    }

    [Fact]
    public void Uncovering_passes_over_panels_that_were_hidden_or_have_gone()
    {
        using var game = TestGame.InEmptyScene();
        var (gone, hidden, shown, cover) = (Shown(game), Shown(game), Shown(game), Shown(game));
        // Hidden before the cover comes, so uncovering must not take it for a panel that the cover
        // had hidden.
        hidden.Owner.Active = false;

        cover.PushLayer("Defalut");
        Assert.Equal((false, true), (shown.IsLive, cover.IsLive));
        gone.Owner.Destroy();
        game.Step();
        cover.PopWindowStack(close: false);

        Assert.Equal((false, true), (hidden.IsLive, shown.IsLive));
    }

    [Fact]
    public void A_kept_panel_comes_back_in_front_and_a_purged_one_is_no_longer_covered()
    {
        using var game = TestGame.InEmptyScene();
        var (kept, purged) = (Shown(game), Shown(game));
        kept.destroyOnClose = false;
        kept.Close();
        game.Step();
        // Empties the stack without closing anything: purged stays visible but is now unknown to
        // it, while kept joins again through Show below.
        BasePanelBehavior.Purge();

        kept.Show();
        Assert.Same(kept.Owner, game.Controller.UIRoot!.Children[^1]);
        Shown(game).PushLayer("Defalut");

        Assert.Equal((false, true), (kept.IsLive, purged.IsLive));
    }

    [Fact]
    public void The_window_stack_does_not_keep_an_old_scene_in_memory()
    {
        using var game = TestGame.InEmptyScene();
        // The weak references let the test watch the popups and the old UI root without keeping
        // them alive itself.
        var remains = StackTwoPopups(game);

        game.ChangeScene("Empty");
        GC.Collect();

        Assert.All(remains, reference => Assert.False(reference.IsAlive));
    }

    /// <summary>
    /// Inlining could leave the popups in locals of the test method, where they might survive the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] StackTwoPopups(TestGame game) =>
        [new(Utils.ShowInfoDialog("下面")), new(Utils.ShowInfoDialog("上面")), new(game.Controller.UIRoot)];

    private static BasePanelBehavior Shown(TestGame game)
    {
        var panel = game.Place(Node("Panel").With<BasePanelBehavior>()).Require<BasePanelBehavior>();
        // Placing the panel is not enough; Show is what puts it among the panels that a later
        // layer covers.
        panel.Show();
        return panel;
    }
}
