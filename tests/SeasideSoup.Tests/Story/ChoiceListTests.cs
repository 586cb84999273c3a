/*
 * Checks the list of answers that a player picks from. Offer adds rows and starts the selection
 * routine, the game is stepped until the rows can be tapped, and the index of the chosen row is
 * read from TmpData.Instance.CurrentReturn. The second test looks at single glyphs to see which
 * words of a row are animated.
 */
namespace SeasideSoup.Tests;

public class ChoiceListTests
{
    [Fact]
    public void Hidden_rows_keep_their_index_and_only_the_first_tap_counts()
    {
        using var talk = new Conversation();
        talk.Enter(Conversation.Yellow);
        talk.Choices.AddItem("藏起来的", show: false);
        talk.Choices.AddItem("问过的", checkmark: true);
        var offer = talk.Offer("好", "不了");

        talk.Game.Step();
        Assert.InRange(talk.Game.Until(() => TestApp.CanTap(talk.Game.Find("SelectionItem"))), 25, 28);
        Assert.Equal(["问过的", "好", "不了"], talk.Game.VisibleTexts);
        talk.Game.Run(0.5f);
        talk.Game.Screenshot("choice-day");
        talk.Game.TapText("好");
        talk.Game.TapAt(TestApp.PointOf(talk.Game.At("SelectionItem")));

        Assert.InRange(talk.Game.Until(() => offer.IsDone), 75, 79);
        // The hidden row holds index 0 and 问过的 index 1, so 好 gives 2; the tap that followed on a
        // row must not change it.
        Assert.Equal(2, TmpData.Instance.CurrentReturn);

        offer = talk.Offer("再见");
        talk.Game.TapText("再见");
        Assert.Equal(["再见"], talk.Game.VisibleTexts);
        talk.Game.Until(() => offer.IsDone);
        // Indexes start again at 0, because the rows of the finished offer are gone.
        Assert.Equal(0, TmpData.Instance.CurrentReturn);
    }

    [Fact]
    public void Only_the_linked_words_of_a_row_move()
    {
        using var talk = new Conversation(day: false);
        talk.Enter(Conversation.Blue, "微笑");
        talk.Dialog.SetSpeaker(Conversation.Blue);
        talk.Say("今晚想做什么？");
        talk.Offer(
            "想玩<color=#FDD353>海龟汤故事</color><sprite=8> ",
            "<link=jitter>想来一发<sprite=7></link> <size=20><color=#FDD353>(概率↑↑)</color></size>",
            "和小蓝互动 (<color=#B2F3B2><link=wave> 有新内容 </link></color>)",
            "<link=other>我要走了</link>，再见");
        talk.Game.Run(1.1f);
        talk.Game.MovePointer(TestApp.PointOf(talk.Choices.Owner.Children[0]));
        talk.Game.Screenshot("choice-night");

        var moving = talk.Choices.Owner.Children.Select(row => row.Require<SelectionItemBehavior>().Text.Glyphs.ToArray());
        // Sprites and spaces count as glyphs: jitter moves 4 characters and a sprite, 5, and wave
        // moves 4 characters and 2 spaces, 6. The link name other moves nothing.
        Assert.Equal([0, 5, 6, 0], moving.Select(glyphs => glyphs.Count(glyph => glyph.Offset != Vector2.Zero)));
        Assert.True(TestApp.CanTap(talk.Game.At("Status/Help")));
    }
}
