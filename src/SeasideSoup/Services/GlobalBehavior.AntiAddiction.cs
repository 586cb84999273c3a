namespace SeasideSoup;

public sealed partial class GlobalBehavior
{
    /// <summary>The channel platform's own service, in a build for that platform. This one sets none.</summary>
    public IAntiAddiction? aaManager { get; set; }

    private static IAntiAddictionKit Kit => Platform.Current.AntiAddictionKit;

    /// <summary>Has the kit check the player. Its answer arrives in <see cref="TmpData.AACode"/>.</summary>
    public void StartAA() => Kit.Start(GlobalData.Instance.UID!, usePlatformLogin: false, accessToken: "");

    private static void InitAA()
    {
        var inGame = new KitContext();
        Kit.Initialize(
            Platform.Current.Settings.AntiAddiction.ClientId,
            limitsTime: true,
            limitsPayment: false,
            inGame.Wrap<AntiAddictionAnswer>(OnAAResult),
            onFailure: inGame.Wrap<string>(Log.Warning));
    }

    private static void OnAAResult(AntiAddictionAnswer answer)
    {
        Log.Info($"Code:{answer.Code}");
        if (answer.Extras is var (limitTipType, strictType))
            Log.Info($"Extra:{limitTipType},{strictType}");

        TmpData.Instance.AACode = answer.Code;
        if (answer.Code is AntiAddictionAnswer.Minor or AntiAddictionAnswer.OutsideAllowedHours)
            Kit.EnterGame();
    }

    private static void LeaveAA()
    {
        if (GlobalData.Instance is { AgeRange: <= 17 })
            Kit.LeaveGame();
    }
}
