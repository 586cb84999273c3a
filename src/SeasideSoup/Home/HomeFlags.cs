namespace SeasideSoup;

/// <summary>The story flags by which the home scene knows where the hosts' story stands.</summary>
public static class HomeFlags
{
    /// <summary>What a talk's flag goes through.</summary>
    public const int NotYet = 0, Waiting = 1, Played = 2;

    /// <summary>1 by day and 0 by night.</summary>
    public const string DayHalf = "is_day";

    /// <summary>1 once the guide has been played.</summary>
    public const string DayGuide = "firstguide1", NightGuide = "firstguide3";

    public const string YellowCook1 = "yellow_cook1";
    public const string YellowCook2 = "yellow_cook2";
    public const string YellowBlueBack = "yellow_blueback";
    public const string YellowFinal = "yellow_final";
    public const string BlueStory1 = "blue_story1";
    public const string BlueStory2 = "blue_story2";
    public const string BlueStory3 = "blue_story3";

    /// <summary>1 once day and night may be switched, and 2 once the player has gone back to the day.</summary>
    public const string AllowSwitch = "allow_switch";

    /// <summary>What the player did about the pill: 1 lunged at Little Yellow, 2 ran.</summary>
    public const string PillChoice = "skill_yellow_sel";

    public static int Flag(string key) => GlobalData.Instance.StoryVars.GetValue(key, 0);

    public static void SetFlag(string key, int value) => GlobalData.Instance.StoryVars[key] = value;
}
