/*
 * Plays a talk in six acts, run in a fixed order by TalkOverDaifuku, which then turns the story to
 * night and leaves for the home scene. The acts share chosen, the index of the row picked last, so
 * an answer must be read before the next choice is offered. After both cut-ins here it is
 * ShowHost, not Face, that sets the host's next expression.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// Little Yellow's second talk, up to the last daifuku.
public sealed partial class TitleSceneController
{
    private IEnumerator TalkOverDaifuku()
    {
        yield return ServeDaifuku();
        yield return TasteDaifuku();
        yield return AskAboutTheIsland();
        yield return TakeTheLastDaifuku();
        yield return FaceThePill();
        yield return BlackOut();

        // The flags are written before LeaveFor, so that the next scene finds them: the talk
        // played, the time night, and the night guide not yet played. RaiseYellowTalks does not
        // announce her later talk until that guide is at 1.
        SetFlag(NightGuide, 0);
        SetFlag(YellowCook2, Played);
        SetFlag(DayHalf, 0);
        Global.AudioManager.StopSE(channel: 0, fadeout: 0);
        Music("");
        LeaveFor("Title", PressStart);
        TmpData.Instance.CurrentReturn = 1;
    }

    private IEnumerator ServeDaifuku()
    {
        ShowHost("正常");
        yield return Line(233);
        Face("高兴");
        yield return Line(234);
        yield return CutTo("递大福", Lines(235, 236));

        ShowHost("疑惑");
        yield return Line(237);
        yield return Line("daifuku.familiar");
        yield return Line(238);
        Face("高兴");
        yield return Line(239);
        yield return Speechless("？");
        Face("吃惊");
        yield return Lines(240, 241);
        Face("害羞");
        yield return Lines(242, 243);
        yield return HostIsSilent();
        Face("高兴");
        yield return Lines(245, 246);
    }

    private IEnumerator TasteDaifuku()
    {
        Choice onlyFour = "那为什么只剩四个了呢？", strawberry = "给我草莓味的", matcha = "给我抹茶味的";
        yield return Choose(onlyFour, strawberry, matcha);
        if (chosen == 0)
        {
            Face("害羞");
            yield return Line(247);
            Face("正常");
            yield return Line(248);
            // The first row is hidden, not dropped, so strawberry stays 1 and matcha 2 for the
            // test of chosen below.
            yield return Choose(onlyFour with { Shown = false }, strawberry, matcha);
        }

        yield return Narrate("收下了小黄的大福。");
        yield return CutTo(chosen == 1 ? "粉福" : "绿福", Lines("daifuku.coldFingers", "daifuku.firstBite"));
        ShowHost("正常");
        yield return Line("daifuku.secondOne");
        Face("高兴");
        yield return Line("daifuku.herSmile");
        yield return Narrate("我的心被拴住了吗？");

        yield return Choose("拴住了", "还差点意思");
        Face("正常");
        if (chosen == 1)
            yield return Narrate("无论如何……");
        yield return Narrate("下次给她做一份回礼吧。");
        yield return Lines("daifuku.promise", "daifuku.quietIsland", "daifuku.whereIsEveryone");
    }

    private IEnumerator AskAboutTheIsland()
    {
        Face("正常");
        yield return Lines(249, 251);

        var questions = new QuestionSet("是自愿的吗?", "人数很重要吗?", "是离开这座岛吗？");
        yield return Ask(questions);
        while (chosen != 2)
        {
            yield return Line(chosen == 0 ? 252 : 253);
            yield return Ask(questions);
        }

        Face("高兴");
        yield return Lines(254, 256);
        PauseMusic();
        Face("正常");
        yield return Line(257);
        yield return Wait.Seconds(1);
        Face("腹黑");
        yield return Line(258);
        yield return Speechless("……");
        yield return Lines(259, 266);
    }

    private IEnumerator TakeTheLastDaifuku()
    {
        Face("正常");
        yield return Line(267);
        yield return Choose("给我……草莓味的", "给我……抹茶味的");
        yield return Narrate(chosen == 0 ? "我选择了草莓味的大福，咬了一口。" : "我选择了抹茶味的大福，咬了一口。");

        var grading = colorGradingEffect;
        grading.Enabled = true;
        grading.TemperatureTo(-32, 1.5f);
        grading.TintTo(72, 1.5f);
        grading.HueShiftTo(45, 1.5f);
        // The three tweens run together for 1.5 seconds but only 1 is waited for, so the next act
        // begins while the colours are still shifting.
        yield return Wait.Seconds(1);
    }
}
