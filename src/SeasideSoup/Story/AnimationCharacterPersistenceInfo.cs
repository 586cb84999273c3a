namespace SeasideSoup;

/// <summary>What a character view shows.</summary>
public sealed class AnimationCharacterPersistenceInfo()
{
    public AnimationCharacterPersistenceInfo(string? who, string? tachie, string? face, string position, bool active) : this() =>
        (Who, Tachie, Face, Position, Active) = (who, tachie, face, position, active);

    public string? Who { get; set; }

    /// <summary>The portrait set.</summary>
    public string? Tachie { get; set; }

    public string? Face { get; set; }

    /// <summary>The name of its anchor on the stage.</summary>
    public string Position { get; set; } = "Center";

    /// <summary>Whether it counts as shown on the stage.</summary>
    public bool Active { get; set; }

    /// <summary>Whether it is the close-up.</summary>
    public bool Scaled { get; set; }

    public bool Filped { get; set; }
}
