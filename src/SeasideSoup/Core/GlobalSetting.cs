namespace SeasideSoup;

/// <summary>The options record. No flow reads it from its file, so these defaults hold for the whole run.</summary>
public sealed class GlobalSetting
{
    public const LanguageSupported DefaultLanguage = LanguageSupported.ZHCN;
    public const int MAX_SLOT = 6;
    public const int Q_SAVE_SLOT_NUM = 0;
    public const int AUTO_SAVE_SLOT_NUM = 1;
    public const int SCREEN_WIDTH = 1280;
    public const int SCREEN_HEIGHT = 720;

    public static readonly IReadOnlyList<int> COMMON_SLOT_NUMS = [2, 3, 4, 5];

    public static GlobalSetting Instance => App.Shared<Statics>().instance;

    public LanguageSupported userDefineLanguage { get; set; } = LanguageSupported.NotSet;

    public bool ExpertMode { get; set; } = true;

    public bool ShowAllStages { get; set; }

    public bool MuteAudio { get; set; }

    /// <summary>Seconds that auto mode waits on a fully shown line.</summary>
    public float AutoFowardWait { get; set; } = 0.5f;

    public float BGMVolume { get; set; } = 0.5f;

    public float VoiceVolume { get; set; } = 0.5f;

    public float SEVolume { get; set; } = 0.5f;

    public bool FullScreenMode { get; set; }

    public static void ReplaceInstance(GlobalSetting data) => App.Shared<Statics>().instance = data;

    private sealed class Statics
    {
        public GlobalSetting instance = new();
    }
}
