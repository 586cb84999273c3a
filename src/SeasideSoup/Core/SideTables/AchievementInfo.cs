namespace SeasideSoup;

/// <summary>Whether an achievement has been earned.</summary>
public enum AchievementState { Locked, Unlocked }

/// <summary>One achievement.</summary>
public sealed class AchievementInfo
{
    public string? Key { get; set; }

    public AchievementState State { get; set; }
}
