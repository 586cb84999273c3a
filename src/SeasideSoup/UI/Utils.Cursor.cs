/*
 * Swaps the pointer's picture, handing the host the sprite for a cursor type and its hotspot.
 */
namespace SeasideSoup;

/// <summary>What the pointer looks like.</summary>
public enum CursorType { None, Investigatable, Investigated, ClickMe }

public static partial class Utils
{
    public static void SetCursor(CursorType type)
    {
        // None and ClickMe both fall to null, which goes out with a zero hotspot.
        var picture = type switch
        {
            CursorType.Investigatable => App.Assets.Expect<Sprite>("UI/Explore/Magnifier"),
            CursorType.Investigated => App.Assets.Expect<Sprite>("UI/Explore/MagnifierChecked"),
            _ => null,
        };
        App.Host.SetCursor(picture, hotspot: picture is null ? Vector2.Zero : new(15, 13));
    }
}
