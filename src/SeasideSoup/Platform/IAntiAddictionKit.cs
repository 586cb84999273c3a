namespace SeasideSoup;

/// <summary>An anti-addiction kit, which checks the player's age in a dialog of its own. It may answer on any thread.</summary>
public interface IAntiAddictionKit
{
    void Initialize(string clientId, bool limitsTime, bool limitsPayment, Action<AntiAddictionAnswer> onResult, Action<string> onFailure);

    void Start(string userId, bool usePlatformLogin, string accessToken);

    void EnterGame();

    void LeaveGame();
}

/// <summary>One answer of the kit.</summary>
public sealed record AntiAddictionAnswer(int Code, (string LimitTipType, string StrictType)? Extras = null)
{
    /// <summary>Not an answer of the kit: none has come yet.</summary>
    public const int None = -1;

    public const int Adult = 500;
    public const int LoggedOut = 1000;
    public const int OutsideAllowedHours = 1030;
    public const int Minor = 1095;
    public const int Dismissed = 9002;
}
