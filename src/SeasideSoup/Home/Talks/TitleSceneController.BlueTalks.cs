/*
 * Scripts three talks as routines that play faces, numbered lines and choices in turn.
 * handleTalkBlue picks the first talk whose flag is Waiting, so a call plays one talk at most, and
 * none if no flag waits. Each talk hands its own flag to EndTalk as its last step, and
 * TalkProgress raises a later talk only once the one before it is Played. A Face call stands
 * before the lines it belongs to, so the two must be moved together.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// Little Blue's talks, each of which begins with a question of the player's.
public sealed partial class TitleSceneController
{
    private IEnumerator handleTalkBlue()
    {
        if (Flag(BlueStory1) == Waiting)
            yield return TalkOfGluttony();
        else if (Flag(BlueStory2) == Waiting)
            yield return TalkOfWrath();
        else if (Flag(BlueStory3) == Waiting)
            yield return TalkOfTheLiving();
    }

    private IEnumerator TalkOfGluttony()
    {
        ShowHost("正常");
        yield return Choose("你喜欢吃大福吗？");
        Face("惊讶2");
        yield return Line(307);
        Face("生气");
        // The line numbers run on through the talks: 308 and 311 are followed by 312, and
        // TalkOfWrath goes on from 320.
        yield return Lines(308, 311);
        Face("叹气");
        yield return NoteSin(Line(312));
        yield return Line(313);
        Face("腹黑2");
        yield return Line(314);
        Face("微笑");
        yield return Line(315);
        yield return UntranslatedLine(316);
        Face("叹气");
        yield return Lines(317, 318);
        Face("腹黑2");
        yield return Line(319);
        EndTalk(BlueStory1);
    }

    private IEnumerator TalkOfWrath()
    {
        yield return Choose("你明明挺可爱，为何总是板着脸");
        Face("害羞");
        yield return Line(320);
        yield return HostIsSilent();
        Face("腹黑2");
        yield return Lines(322, 324);
        Face("叹气");
        yield return Lines(325, 328);
        Face("腹黑");
        yield return Lines(329, 330);
        yield return NoteSin(Line(331));
        yield return Lines(332, 333);
        Face("正常");
        yield return Lines(334, 335);
        Face("叹气");
        yield return Lines(336, 338);
        Face("微笑");
        yield return Line(339);
        Face("正常");
        yield return HostIsSilent();
        Face("叹气");
        yield return Line(341);
        EndTalk(BlueStory2);
    }

    private IEnumerator TalkOfTheLiving()
    {
        yield return Choose("这座岛上只剩两个人了吗？");
        Face("微笑");
        yield return Line(342);
        Face("正常");
        yield return Line(343);

        var questions = new QuestionSet("是活着的人类吗？", "我在做梦吗？", "你在说谎吗？");
        // Ends only when all three have been asked. Mark sets Asked but leaves Shown alone, so a
        // question can come up again and the loop may take more than three rounds. Nothing in this
        // method marks a row; it relies on Ask for that.
        while (!questions.AllAsked)
        {
            yield return Ask(questions);
            switch (chosen)
            {
                case 0:
                    Face("正常");
                    yield return Lines(344, 345);
                    break;
                case 1:
                    // This makes a choice of its own, which overwrites chosen; the switch has
                    // already read it by then.
                    yield return SuggestTheTree();
                    break;
                case 2:
                    Face("惊讶2");
                    yield return Line(351);
                    Face("叹气");
                    yield return Line(352);
                    break;
            }
        }

        Face("微笑");
        yield return Line(353);
        Face("难过");
        yield return Lines(354, 355);
        Face("生气");
        yield return Lines(356, 357);
        EndTalk(BlueStory3);
    }

    /// <summary>Whoever thinks that this is a dream may run into the tree and find out.</summary>
    private IEnumerator SuggestTheTree()
    {
        Face("正常");
        yield return Line(346);
        Face("微笑");
        yield return Line(347);
        yield return HideHost();
        // Neither WalkIn nor WalkBack is yielded, so the fixed waits give them their time: 3
        // seconds from setting out and 1.5 for the return.
        WalkIn(TitleScene.TreeView);
        yield return Wait.Seconds(3);
        WalkBack();
        yield return Wait.Seconds(1.5f);

        ShowHost("腹黑2");
        yield return Lines(348, 349);
        yield return Choose("这要是撞过去怕不是醒来，是再也醒不过来了吧？");
        yield return Line(350);
    }
}
