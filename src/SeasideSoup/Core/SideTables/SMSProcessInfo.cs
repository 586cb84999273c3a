namespace SeasideSoup;

/// <summary>How far an exchange of text messages has come.</summary>
public sealed class SMSProcessInfo
{
    public bool CanQuit { get; set; } = true;

    public bool WaitReply { get; set; }

    public bool CoroutingRuning { get; set; }

    public Routine? Ref { get; set; }

    public int lastHandleMessageInd { get; set; } = -1;
}
