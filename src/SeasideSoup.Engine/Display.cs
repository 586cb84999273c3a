namespace SeasideSoup.Engine;

/// <summary>The ways a hand-held screen may be turned.</summary>
[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | PortraitUpsideDown | LandscapeLeft | LandscapeRight,
}

/// <summary>What the application wishes of the screen. A host honours the wishes that mean something to it.</summary>
public sealed class Display
{
    /// <summary>The size everything is laid out for. The picture keeps this shape in a window of any other.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Frames a second; -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public Orientations AllowedOrientations { get; set; } = Orientations.All;

    /// <summary>How long the screen stays lit without input; null leaves it to the system.</summary>
    public TimeSpan? SleepTimeout { get; set; }
}
