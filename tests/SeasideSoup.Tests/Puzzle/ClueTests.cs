/*
 * Covers a clue's stored state, with its change event, and the picture that unfolds to show a
 * clue.
 */
namespace SeasideSoup.Tests;

public class ClueTests
{
    /// <summary>
    /// Setting 2 twice is heard once, and setting 3 with notify off is stored in silence. A new
    /// clue already has state code 0, yet GetState("main") gives -1 until something has been set.
    /// </summary>
    [Fact]
    public void Only_a_real_change_of_state_is_stored_and_announced()
    {
        using var app = new TestApp();
        var heard = new List<(string?, string, int)>();
        SceneElementBase.OnStateChnaged = (key, state, value) => heard.Add((key, state, value));
        var clue = new CludInfo("key", 0);
        Assert.Equal((0, -1), (clue.GetStateCode(), clue.GetState("main")));

        clue.SetStateCode(2, notify: true);
        clue.SetStateCode(2, notify: true);
        clue.SetStateCode(3, notify: false);

        Assert.Equal([("key", "main", 2)], heard);
        Assert.Equal(3, clue.GetStateCode());
    }

    [Fact]
    public void A_clue_picture_opens_and_shuts_sideways()
    {
        using var game = TestGame.InEmptyScene();
        var clue = game.Place<BattleCludImageBehavior>("BattleCludImage");

        clue.Show("key#2", withTrans: true);
        // The picture starts at full height with no width and then widens.
        Assert.Equal(new Vector2(0, 200), clue.Owner.Size);
        game.Run(0.3f);
        Assert.NotNull(game.At<Picture>("BattleCludImage/Image").Texture);
        game.Screenshot("clue");

        clue.Hide(destroy: false);
        game.Run(0.3f);
        // Without destroy the picture shrinks to no width but stays live, so it can be hidden a
        // second time, now for good.
        Assert.Equal((true, 0), (clue.Owner.IsLive, clue.Owner.Size.X));

        clue.Hide(destroy: true);
        game.Until(() => clue.IsDestroyed, frames: 17);
    }
}
