namespace SeasideSoup;

/// <summary>The shape in which a stage would be saved. Nothing fills it.</summary>
public sealed class StageData
{
    public string? backgroud { get; set; }

    public Color backgroundColor { get; set; }

    public List<AnimationCharacterPersistenceInfo> characterInfos { get; } = [];

    public List<ForegroundInfo> forgroundInfos { get; } = [];
}

/// <summary>A cut-in and where it stands.</summary>
public sealed record ForegroundInfo(string Key, Vector3 Position);
