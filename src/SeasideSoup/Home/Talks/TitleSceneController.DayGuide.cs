/*
 * Plays the scripted first conversation by day as nested coroutines: handleFirstGuideYellow yields
 * one scene after another, and each must finish before the next begins. The scenes share the field
 * chosen, which holds the index of the answer just picked and so has to be read before another
 * question is put. Line numbers climb from 0 to 74 across the scenes, with branches using separate
 * ranges that meet again at a common line. The starting gifts, the DayGuide flag and the save come
 * after the last line, so a talk broken off earlier leaves them untouched.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// The first visit: Little Yellow teaches the game with a warm-up puzzle about a girl who waits for Mr X.
public sealed partial class TitleSceneController
{
    private IEnumerator handleFirstGuideYellow()
    {
        yield return ExplainTheGame();
        yield return AskAboutTheGirl();
        yield return AskAboutMrX();
        yield return SolveTheWarmUp();
        yield return AskAboutTheSkirt();

        yield return Line(68);
        Face("正常");
        yield return Line(69);
        Music(Host.Music);
        yield return Lines(70, 73);
        Face("高兴");
        yield return Line(74);
        Face("正常");

        // What she has just handed over is what a new player starts with, and counts as today's gifts.
        gdata.AdRewardCount = 1;
        gdata.GacyaAvaiable = true;
        updateLoginBonusTime();
        updateStaBonusTime();
        // Makes OwesGoldEgg true. It shows only once the free draw above is spent: at one draw
        // left CapsuleOffer counts draws, at zero it promises the guaranteed prize for an
        // advertisement.
        gdata.AdRewardGuaranteenDrawCount = 1;
        // Set before Save, so that the gifts and the mark that the guide is over reach the disk
        // together.
        SetFlag(DayGuide, 1);
        gdata.Save();
    }

    private IEnumerator ExplainTheGame()
    {
        yield return Lines(0, 4);
        yield return Choose("从未听说过", "了解过");
        if (chosen == 0)
        {
            Face("正常");
            yield return Lines(5, 8);
            Face("高兴");
            yield return Line(9);
        }
        else
        {
            Face("吃惊");
            yield return Line(10);
            Face("正常");
            yield return Line(11);
        }

        Face("正常");
        yield return Line(12);
        // This music stays on through both rounds of questions, until SolveTheWarmUp brings back
        // the host's own.
        Music("Mist1");
        yield return Lines(13, 18);
    }

    private IEnumerator AskAboutTheGirl()
    {
        var questions = new QuestionSet(
            "少女已经<link=jitter><color=red>死</color></link>了吗？",
            "少女是在等待<link=jitter><color=#FDD353>时机</color></link>吗？",
            "少女是在等待<link=jitter><color=#FFBFFF>某人</color></link>吗？");
        while (!questions.AllAsked)
        {
            yield return Ask(questions);
            switch (chosen)
            {
                case 0:
                    yield return Lines(19, 21);
                    break;
                case 1:
                    yield return Line(22);
                    break;
                case 2:
                    yield return Line(23);
                    Face("高兴");
                    yield return Lines(24, 26);
                    Face("正常");
                    yield return Line(27);
                    break;
            }
        }

        yield return Lines(28, 29);
    }

    private IEnumerator AskAboutMrX()
    {
        var questions = new QuestionSet(
            "少女是因为<link=jitter><color=#FF9999>喜欢</color></link>X先生才在这里等他的吗？",
            "X先生他还活着吗？",
            "X先生和少女之间有恩怨吗？");
        while (!questions.AllAsked)
        {
            yield return Ask(questions);
            switch (chosen)
            {
                case 0:
                    yield return Line(30);
                    Face("正常");
                    yield return Lines(31, 32);
                    break;
                case 1:
                    yield return Line(33);
                    break;
                case 2:
                    yield return Line(34);
                    break;
            }
        }

        Face("高兴");
        yield return Line(35);
    }

    private IEnumerator SolveTheWarmUp()
    {
        Face("正常");
        yield return Lines(36, 40);
        while (true)
        {
            yield return Choose(
                "<sprite=2><color=#DFFFBF><link=jitter>私奔</link></color>了",
                "<sprite=3><color=#E0A546><link=jitter>搬走</link></color>了",
                "<sprite=4><color=#FF7373><link=jitter>目的达成</link></color>了");
            if (chosen == 2)
                break;

            yield return Line(41);
            yield return Wait.Seconds(0.5f);
            Face("疑惑");
            yield return Lines(42, 43);
            Face("正常");
        }

        Sound("waterdrop1");
        yield return Line(44);
        yield return Wait.Seconds(0.5f);
        Sound("good2");
        yield return Wait.Seconds(0.5f);
        Face("高兴");
        yield return Lines(45, 46);
        Music(Host.Music);
        yield return Line(47);
        Face("正常");
        yield return Line(48);
    }

    private IEnumerator AskAboutTheSkirt()
    {
        Face("疑惑");
        yield return Lines(49, 51);
        // The music stays silent until the player has answered the second question below. Both
        // branches resume it at a moment of their own, so a new branch must call UnpauseMusic too.
        PauseMusic();
        // With a single answer there is nothing to branch on; it lets the player speak, and chosen
        // is not read.
        yield return Choose("那个少女是<color=#BFFFFF>穿着</color><link=jitter>白上衣<color=#FDD353>黄裙子</color></link>的吗");
        yield return Lines(52, 53);
        Face("难过");
        yield return Line(54);

        yield return Choose("请务必回答", "好吧，这次算了");
        if (chosen == 0)
        {
            Face("腹黑");
            yield return Lines(55, 59);
            Face("疑惑");
            yield return Line(60);
            UnpauseMusic();
            Face("腹黑");
            yield return Lines(61, 64);
        }
        else
        {
            Face("高兴");
            yield return Line(65);
            UnpauseMusic();
            Face("腹黑");
            yield return Line(66);
        }

        yield return Line(67);
    }
}
