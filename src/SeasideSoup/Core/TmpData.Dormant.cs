namespace SeasideSoup;

// State for things that this game does without: a shop, text messages, an inventory, loading from a slot.
public sealed partial class TmpData
{
    public bool SkipTitle { get; set; }

    public List<ShopItemInfo>? ShopItemInfos { get; set; }

    public bool IsLoadGame { get; set; }

    public string? CurrentBGM { get; set; }

    public bool DialogInputEnable { get; set; } = true;

    public Dictionary<string, SMSProcessInfo> SMSProcessInfoDict { get; } = [];

    public ButtonType CurrentDialogInteracterResult { get; set; } = ButtonType.UNKNOW;

    /// <summary>Not what decides between day and night: that is <see cref="GlobalData.IsDay"/>.</summary>
    public bool IsDay { get; set; } = true;

    public bool WaitSelection { get; set; }

    public object? WaitPurchaseError { get; set; }

    public string? WaitPurchaseReturn { get; set; }

    public string? CurrentSelectedInventory { get; set; }

    public bool ErrorLogReported { get; set; }

    public bool BGCameraActive { get; set; }

    public float BGCameraX { get; set; }

    public float BGCameraY { get; set; }

    public float BGCameraScale { get; set; }

    /// <summary>Forgets what belongs to one sitting. The language, the input gate and the network time stay.</summary>
    public void Reset()
    {
        IsLoadGame = false;
        Auto = false;
        SMSProcessInfoDict.Clear();
        CurrentReturn = null;
        CurrentSelectedInventory = null;
        WaitSelection = ErrorLogReported = DebugMode = false;
    }
}
