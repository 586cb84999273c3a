namespace SeasideSoup;

// The two daily gifts, and the request for a rating.
public sealed partial class TitleSceneController
{
    private const int RatingAccepted = -1;

    /// <summary>Whether the daily piece is due. If so, it is from now on not due until the next day.</summary>
    public static bool updateLoginBonusTime() =>
        MoveOnIfDue(gdata.NetworkLoginForDailyRewardDateTime, next => gdata.NetworkLoginForDailyRewardDateTime = next);

    /// <summary>Whether the stamina refill is due. If so, it is from now on not due until the next day.</summary>
    public static bool updateStaBonusTime() =>
        MoveOnIfDue(gdata.NetworkLoginForStaDateTime, next => gdata.NetworkLoginForStaDateTime = next);

    /// <summary>The rating is asked for at the fifth story of the day's first chapter and, if declined, again at the night's.</summary>
    public static bool checkCommentRecomand() => gdata.CommentFlag switch
    {
        0 => FifthStoryIsClear("1"),
        1 => FifthStoryIsClear("5"),
        _ => false,
    };

    private static bool FifthStoryIsClear(string chapter) => gdata.StoryInfos[GlobalDB.ChaptersData[chapter].StoryRef[4]].Clear;

    /// <summary>Goes by the network's time alone, so that setting the device's clock earns nothing.</summary>
    private static bool MoveOnIfDue(DateTime boundary, Action<DateTime> moveOn)
    {
        var now = TmpData.Instance.LastNetDateTime;
        if (now - boundary <= TimeSpan.FromDays(1))
            return false;

        moveOn(now.AddHours(-GlobalBehavior.DayTurnsAt).Date.AddHours(GlobalBehavior.DayTurnsAt));
        return true;
    }

    private IEnumerator bonusCheck()
    {
        bool givesPiece = updateLoginBonusTime();
        bool refills = updateStaBonusTime() && gdata.Sta < GlobalData.StaMax;
        if (givesPiece)
        {
            gdata.Piece += 1;
            gdata.GacyaAvaiable = true;
            gdata.AdRewardGuaranteenDrawCount = 1;
        }

        if (refills)
        {
            gdata.Sta.Value = GlobalData.StaMax;
            yield return Line(day: 77, night: 188);
        }

        if (givesPiece)
            yield return IsDay ? Line(78) : Lines(189, 190);
        if (givesPiece || refills)
            yield return Line(IsDay ? "v79" : "v79#night");
        gdata.Save();
    }

    private IEnumerator AskForRating()
    {
        Face("正常");
        yield return IsDay ? Lines(218, 219) : Lines(199, 200);
        yield return ChooseYesOrNo();
        if (chosen == 0)
        {
            gdata.CommentFlag = RatingAccepted;
            yield return IsDay ? YellowThanksForRating() : BlueThanksForRating();
            gdata.Sta += 3;
            gdata.Piece += 1;
        }
        else
        {
            gdata.CommentFlag++;
            Face(IsDay ? "吃惊" : "微笑");
            yield return Line(day: 223, night: 204);
        }

        gdata.Save();
    }

    private IEnumerator YellowThanksForRating()
    {
        Face("高兴");
        yield return Lines(220, 221);
        yield return Narrate("一边做出使不得的手势，一边收下了小黄的礼物。\n（<sprite=0>+3,<sprite=1>+1）");
    }

    private IEnumerator BlueThanksForRating()
    {
        Face("惊讶2");
        yield return Line(201);
        Face("害羞");
        yield return Lines(202, 203);
    }
}
