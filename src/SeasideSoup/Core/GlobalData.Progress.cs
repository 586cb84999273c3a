using System.Text.Json.Serialization;

namespace SeasideSoup;

public sealed partial class GlobalData
{
    private const int CurrencyMax = 999;

    /// <summary>Setting it saves.</summary>
    [JsonIgnore]
    public DateTime LocalLoginDateTime
    {
        get => localLoginDateTime;
        set
        {
            localLoginDateTime = value;
            Save();
        }
    }

    /// <summary>Whether the game is in its day half, with Little Yellow as the host.</summary>
    [JsonIgnore]
    public bool IsDay => StoryVars.GetValue(HomeFlags.DayHalf, 0) == 1;

    public static void CreateNew()
    {
        var data = Instance ?? new GlobalData();
        ReplaceInstance(data);
        data.SetDefault();
        data.Save();
    }

    public void Save() => GlobalBehavior.Instance.GameGlobalSave();

    public void SetDefault()
    {
        Sta.Value = GlobalDB.InitSta;
        Piece.Value = GlobalDB.InitPiece;
        UID = Guid.NewGuid().ToString();
        UpdateData();
    }

    /// <summary>Fits the progress to the present tables. It adds what is new and keeps what they no longer have.</summary>
    public void UpdateData()
    {
        Sta.MaxValue = Piece.MaxValue = CurrencyMax;

        foreach (string id in StoryInfos.Keys.Concat(GlobalDB.StorysFlowData.Keys).ToList())
            StoryInfos[id] = StoryInfos.GetValueOrDefault(id) ?? new StoryInfo { ID = id, Locked = 1 };
        foreach (var (flag, row) in GlobalDB.StorysVarData)
            StoryVars.TryAdd(flag, row.Value);

        InventoryInfos.RemoveAll(item => item is null);

        if (string.IsNullOrEmpty(UID))
        {
            UID = Guid.NewGuid().ToString();
            Save();
        }
    }

    /// <summary>Whether the story cannot be played until pieces are paid for it.</summary>
    public bool MustBeBought(string id) => GlobalDB.StorysFlowData[id].RequirePiece && StoryInfos[id] is { Locked: 1, Clear: false };

    /// <summary>Pays for the story and unlocks it, unless pieces are short. It does not save.</summary>
    public bool TryBuyStory(string id)
    {
        if (Piece < GlobalDB.StoryPrice)
            return false;

        Piece -= GlobalDB.StoryPrice;
        StoryInfos[id].Locked = 0;
        return true;
    }

    /// <summary>Only the chapter's stories that cost pieces count.</summary>
    public bool CheckChapterClear(string key) =>
        GlobalDB.ChaptersData[key].StoryRef.All(id => !GlobalDB.StorysFlowData[id].RequirePiece || StoryInfos[id].Clear);

    /// <summary>The chapter that lists the story and its place there, or ("0", -1).</summary>
    public (string chapterId, int index) GetStoryChapterInfo(string id) => GlobalDB.ChaptersData.Values
        .Select(chapter => (chapterId: chapter.ID, index: Array.LastIndexOf(chapter.StoryRef, id)))
        .LastOrDefault(place => place.index >= 0, (chapterId: "0", index: -1));

    /// <summary>Marks the story cleared. The first time it pays the reward and answers true.</summary>
    public bool SetStoryClear(string id)
    {
        if (StoryInfos[id].Clear)
            return false;

        StoryInfos[id].Clear = true;
        Piece += 1;
        Sta += 3;
        return true;
    }

    public bool AreAllVarGeaterThan(string[] vars, int val) => vars.All(flag => StoryVars.GetValue(flag, 0) > val);

    public void SetAllVar(string[] vars, int val)
    {
        foreach (string flag in vars)
            StoryVars[flag] = val;
    }

    public InventoryInfo getInventoryInfoById(string id)
    {
        if (InventoryInfos.Find(item => item.Id == id) is not { } owned)
            InventoryInfos.Add(owned = new InventoryInfo(id, 0));
        return owned;
    }

    public int GetRetryCount(string key) => retryCount.GetValue(key, 0);

    public void ReloadRetryCount(string key)
    {
        retryCount[key] = RETRY_MAX;
        Save();
    }

    public bool ConsumeRetryCount(string key)
    {
        if (GetRetryCount(key) <= 0)
            return false;

        retryCount[key]--;
        return true;
    }
}
