/*
 * Plays the first talk by night: three scenes in a fixed order, a closing exchange, then the
 * payment. The gift is announced in ReceiveBluesGift but credited only at the end of
 * handleFirstGuideBlue, in the same save as the NightGuide flag. Whatever the player answers,
 * three passages go through NoteSin: one in each of the three scenes.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// The first night: Little Blue gives her name and a gift, and notes three sins.
public sealed partial class TitleSceneController
{
    /// <summary>In two pieces, because the name on the plate is translated by itself.</summary>
    private const string Stranger = "小蓝|" + "？？";

    private IEnumerator handleFirstGuideBlue()
    {
        yield return MeetTheStranger();
        yield return BoastToBlue();
        yield return ReceiveBluesGift();

        Face("微笑");
        yield return Lines(119, 120);
        yield return Choose("我想问下关于小黄——");
        Face("生气");
        yield return Line(121);
        yield return Choose("没事了没事了，误会。");
        Face("正常");
        yield return Line(122);

        // Granted only now, so that a guide that is broken off and played again pays once.
        gdata.Piece += 3;
        gdata.Sta += 20;
        SetFlag(NightGuide, 1);
        gdata.Save();
    }

    private IEnumerator MeetTheStranger()
    {
        Face("正常");
        yield return Lines(96, 97, Stranger);
        yield return Choose("小黄？");
        Face("生气");
        yield return Line(98, Stranger);
        yield return NoteSin(Line(99, Stranger));
        yield return Line(100, Stranger);
        yield return Line("firstNight.sameFace");
        Face("腹黑");
        yield return Lines(101, 102, Stranger);

        yield return Choose("敢问芳名", "你的名字是");
        if (chosen == 0)
        {
            Face("生气");
            yield return Line(103, Stranger);
        }

        Face("叹气");
        yield return Line(104);
    }

    private IEnumerator BoastToBlue()
    {
        // The answers here differ in wording alone: chosen is not read in this scene.
        yield return Choose("说实话你俩伯仲之间", "你认真的吗？");
        Face("微笑");
        yield return Line(105);
        Face("正常");
        yield return Line(106);

        yield return Choose("早已轻车熟路", "我都能自己写汤了");
        Face("惊讶");
        yield return Line(107);
        Face("腹黑");
        yield return NoteSin(Line(108));

        yield return Choose("？？？");
        Face("叹气");
        yield return Lines(109, 110);
        Face("腹黑2");
        yield return Line(111);
    }

    private IEnumerator ReceiveBluesGift()
    {
        // Words only. The amounts must agree with what handleFirstGuideBlue adds, 20 to Sta and 3
        // to Piece, or the player is told one thing and given another.
        const string Gift = "<sprite=0>+20 <sprite=1>+3。";

        Face("微笑");
        yield return Line(112);
        yield return Choose("收下礼物", "不敢伸手");
        if (chosen == 0)
        {
            yield return Narrate("谢谢。");
            yield return Narrate("收下了小蓝的礼物。");
            yield return Narrate(Gift);
            yield return Lines("firstNight.warmBottles", "firstNight.bookAgain");
            Face("腹黑");
            yield return NoteSin(Lines(113, 114));
        }
        else
        {
            Face("微笑");
            yield return Lines(115, 117);
            Face("腹黑2");
            yield return NoteSin(Line(118));
            yield return Narrate("心情复杂地收下了小蓝的礼物。");
            yield return Narrate(Gift);
        }
    }
}
