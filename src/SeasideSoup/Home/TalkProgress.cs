using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

/// <summary>Which of the hosts' talks the cleared chapters have earned. Each talk waits for the one before it.</summary>
public static class TalkProgress
{
    public static bool YellowHasATalk =>
        Flag(YellowCook1) == Waiting || Flag(YellowCook2) == Waiting || Flag(YellowBlueBack) == Waiting
        || Flag(YellowFinal) is Waiting or Played;

    public static bool BlueHasATalk => Flag(BlueStory1) == Waiting || Flag(BlueStory2) == Waiting || Flag(BlueStory3) == Waiting;

    /// <summary>Raises the flags that are due, and tells whether Little Yellow has something new.</summary>
    public static bool RaiseYellowTalks()
    {
        bool first = IsClear("2") && Raise(YellowCook1);
        bool second = IsClear("3") && Flag(YellowCook1) == Played && Raise(YellowCook2);
        bool third = Flag(NightGuide) == 1 && Flag(YellowCook2) == Played && Flag(YellowBlueBack) == Waiting;
        return first || second || third;
    }

    /// <summary>Raises the flags that are due, and tells whether Little Blue has something new.</summary>
    public static bool RaiseBlueTalks()
    {
        bool first = IsClear("5") && Raise(BlueStory1);
        bool second = IsClear("6") && Flag(BlueStory1) == Played && Raise(BlueStory2);
        if (!IsClear("7") || Flag(BlueStory2) != Played)
            return first || second;

        // With her last talk the way back to the day opens, where Little Yellow has one more.
        if (Flag(YellowBlueBack) == NotYet)
            GlobalData.Instance.SetAllVar([YellowBlueBack, AllowSwitch], Waiting);
        return Raise(BlueStory3) || Flag(AllowSwitch) == Waiting || first || second;
    }

    private static bool IsClear(string chapter) => GlobalData.Instance.CheckChapterClear(chapter);

    /// <summary>Tells whether the talk is now waiting to be played.</summary>
    private static bool Raise(string talk)
    {
        if (Flag(talk) == NotYet)
            SetFlag(talk, Waiting);
        return Flag(talk) == Waiting;
    }
}
