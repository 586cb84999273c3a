/*
 * Chooses and plays the talk that is due with Little Yellow. handleTalkYellow tests three flags in
 * turn and runs the first talk found waiting, or nothing if none is. The talks written here finish
 * by passing EndTalk the same flag that let them start.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// Little Yellow's talks. The second, which turns day into night, has two files of its own.
public sealed partial class TitleSceneController
{
    private IEnumerator handleTalkYellow()
    {
        // The order is a priority: if YellowCook1 and YellowBlueBack are both waiting, this call
        // plays only the baking talk.
        if (Flag(YellowCook1) == Waiting)
            yield return TalkOfBaking();
        else if (Flag(YellowCook2) == Waiting)
            yield return TalkOverDaifuku();
        else if (Flag(YellowBlueBack) == Waiting)
            yield return TalkAfterTheNight();
    }

    private IEnumerator TalkOfBaking()
    {
        ShowHost("正常");
        yield return Lines(225, 228);
        Face("高兴");
        yield return Lines(229, 232);
        EndTalk(YellowCook1);
    }

    private IEnumerator TalkAfterTheNight()
    {
        ShowHost("难过");
        yield return Lines(288, 295);
        yield return Choose("我见到“她”了");
        Face("吃惊");
        yield return Line(296);
        // Silent until just before EndTalk, through both answers, so neither branch should resume
        // the music itself.
        PauseMusic();
        Face("疑惑");
        yield return Lines(297, 298);

        yield return Choose("没说什么，但我很高兴能再见到你", "你是个骗子");
        if (chosen == 0)
        {
            Face("吃惊");
            yield return Line(301);
        }
        else
        {
            Face("难过");
            yield return Line(299);
            yield return UntranslatedLine(300);
            yield return Speechless("…………");
            yield return Narrate("两人同时陷入沉默。");
            yield return Choose("我开玩笑的,不是问得越多就越好");
        }

        Face("吃惊");
        yield return Lines(302, 303);
        Face("高兴");
        yield return Line(304);
        yield return HostIsSilent();
        Face("腹黑");
        yield return Line(306);
        UnpauseMusic();
        EndTalk(YellowBlueBack);
    }
}
