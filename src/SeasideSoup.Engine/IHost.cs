namespace SeasideSoup.Engine;

/// <summary>What the engine asks of the window around it.</summary>
public interface IHost
{
    string Clipboard { get; }

    /// <summary>Starts delivering typed and input-method text for a field that covers this area of the canvas.</summary>
    void StartTextEntry(Rect area);

    void StopTextEntry();

    /// <summary>Shows a picture as the pointer, or the system's own pointer for null.</summary>
    void SetCursor(Sprite? picture, Vector2 hotspot);
}
