namespace SeasideSoup.Engine.Scenes;

/// <summary>The layers the engine itself tells apart. An application may name more for its own cameras.</summary>
public static class Layers
{
    /// <summary>Seen by cameras, and measured in units of <see cref="PixelsPerUnit"/>.</summary>
    public const string World = "World";

    /// <summary>Drawn by canvases over what the cameras show, and measured in design pixels.</summary>
    public const string Interface = "Interface";

    public const float PixelsPerUnit = 100;
}
