namespace SeasideSoup;

/// <summary>Where the player is: the scene, and what it was loaded with. It is never saved, and there are no save slots.</summary>
public sealed class PersistenceData
{
    public const int MAX_SLOT_COUNT = 8;

    public static PersistenceData Current => App.Shared<PersistenceData>();

    public string? CurrentSenarioKey { get; set; } = "S1501";

    public string CurrentSceneName { get; set; } = "Escape";

    public string? CurrentDialogKey { get; set; }

    /// <summary>For "Soup" the story's id; for "Title" how it is entered.</summary>
    public string? CurrentLoadArg { get; set; }

    /// <summary>Milliseconds.</summary>
    public uint PlayTime { get; set; }

    public string? TimeStage { get; set; }

    public string? BacklogPreview { get; set; }

    public string? TitleName { get; set; }

    public bool SaveEnable { get; set; } = true;

    public PersistenceChapterInfo CurrentChapterInfo { get; set; } = new();

    public static bool HasSavedData() => false;

    public static void CacheSlot(int id, PersistenceData data) { }

    public static void ReplaceCurrent(PersistenceData data) { }

    public static PersistenceData? GetSlot(int id) => null;

    public void SetTarget(string sceneName, string? senarioKey, string? loadArg) =>
        (CurrentSceneName, CurrentSenarioKey, CurrentLoadArg) = (sceneName, senarioKey, loadArg);

    public string? ToJson() => null;

    public PersistenceData Clone() => (PersistenceData)MemberwiseClone();
}
