using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>The player's progress. The properties are written to the save file under their own names and in this order.</summary>
/// <remarks>Many of them nothing uses any more. They stay so that a save is written back whole.</remarks>
public sealed partial class GlobalData
{
    public const int StaMax = 20;
    public const int WATCH_AD_CHANCE_1_DAY = 4;
    public const int RETRY_MAX = 3;

    /// <summary>Null until the first scene change has loaded it.</summary>
    public static GlobalData Instance => App.Shared<Statics>().instance!;

    public string? UID { get; set; }

    /// <summary>-1 not asked yet, 0 a minor, 18 an adult.</summary>
    public int AgeRange { get; set; } = -1;

    public bool SkipAll { get; set; } = true;

    /// <summary>Characters a second.</summary>
    public float MessageSpeed { get; set; } = 20;

    public float AutoSpeed { get; set; } = 2;

    public float BgmVolum { get; set; } = 1;

    public float SeVolum { get; set; } = 1;

    public float VoiceVolum { get; set; } = 1;

    /// <summary>How often the rating request was declined, or -1 once it was accepted.</summary>
    public int CommentFlag { get; set; }

    public bool GacyaAvaiable { get; set; } = true;

    public string? LastSuspendedSenario { get; set; }

    /// <summary>The id of the story last entered.</summary>
    public string? LastActiveSenario { get; set; }

    public Dictionary<string, StoryInfo> StoryInfos { get; set => field = value ?? []; } = [];

    /// <summary>The questions asked in the story last entered, by keyword index × 100 + question index.</summary>
    public Dictionary<int, bool> KeywordCheckFlag { get; set => field = value ?? []; } = [];

    public Dictionary<string, int> CGFlag { get; set => field = value ?? []; } = [];

    public List<InventoryInfo> InventoryInfos { get; set => field = value ?? []; } = [];

    public Dictionary<string, PropValueInt> ShopBuyNum { get; set => field = value ?? []; } = [];

    /// <summary>The story flags. As a rule 0 or missing is not yet, 1 is new or available, and 2 is seen or done.</summary>
    public Dictionary<string, int> StoryVars { get; set => field = value ?? []; } = [];

    public PropValueInt Sta { get; set => field = value ?? new(0); } = new(0);

    public PropValueInt Piece { get; set => field = value ?? new(0); } = new(0);

    public bool CanGacya { get; set; }

    public int WatchAdChanceRest { get; set; }

    [JsonIgnore]
    public bool SharedFlag { get; set; }

    /// <summary>What was bought for each story: bits 0 to 2 are its answers, bit 3 its hint.</summary>
    public Dictionary<string, int> HintShown { get; set => field = value ?? []; } = [];

    public Dictionary<string, List<bool>> HintAchievementsShown { get; set => field = value ?? []; } = [];

    public Dictionary<string, bool> AdShown { get; set => field = value ?? []; } = [];

    public Dictionary<string, int> retryCount { get; set => field = value ?? []; } = [];

    [JsonIgnore]
    public Dictionary<string, AchievementState> Achivements { get; } = [];

    public bool ShownAdRule { get; set; }

    public Dictionary<string, bool> MenuItemRead { get; set => field = value ?? []; } = [];

    public bool HasShownPurchasePromotionDialog { get; set; }

    public bool PromotionEnable { get; set; }

    /// <summary>Capsule draws left.</summary>
    public int AdRewardCount { get; set; }

    /// <summary>Whether the next draw is the guaranteed gold egg.</summary>
    public bool adBonusActive { get; set; }

    public int AdRewardGuaranteenDrawCount { get; set; }

    public int LoginDays { get; set; }

    /// <summary>The device's time at the last successful network-time check.</summary>
    public DateTime localLoginDateTime { get; set; }

    public DateTime NetworkLoginForDailyRewardDateTime { get; set; }

    public DateTime NetworkLoginForStaDateTime { get; set; }

    [JsonIgnore]
    public Dictionary<string, int> ReadLabel { get; } = [];

    public static void ReplaceInstance(GlobalData data) => App.Shared<Statics>().instance = data;

    private sealed class Statics
    {
        public GlobalData? instance;
    }
}
