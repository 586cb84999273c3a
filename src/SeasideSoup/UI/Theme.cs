namespace SeasideSoup;

/// <summary>What a kind of button is made of: its face, the glow that hover and selection add, and the colour of its words.</summary>
public sealed record ButtonLook(string Face, string Glow, Color Ink);

/// <summary>The game's colours, text styles and widget looks.</summary>
public static class Theme
{
    /// <summary>The order of the canvases that lie over a scene's own.</summary>
    public const int CoverOrder = 100, AdOrder = 200, ConsoleOrder = 300;

    public const string Panel = "UI/Widgets/panel";
    public const string Inset = "UI/Widgets/inset";

    /// <summary>A ground for one line of words.</summary>
    public const string Plate = "UI/Widgets/plate";

    public static readonly Color Gold = Color.Hex(0xFDD353);
    public static readonly Color Coral = Color.Hex(0xDF6D4E);
    public static readonly Color Cyan = Color.Hex(0x66E1F3);
    public static readonly Color Violet = Color.Hex(0x7E70FF);
    public static readonly Color Night = Color.Hex(0x0B0C26);
    public static readonly Color Mist = Color.Hex(0xBCC1F0);
    public static readonly Color Cocoa = Color.Hex(0x4A2C1A);

    /// <summary>What a dialog lays over the rest of the screen.</summary>
    public static readonly Color Shade = Night.WithAlpha(0.62f);

    public static readonly TextStyle Body = new("Fonts/LXGWWenKai-Bold", "UI/Sprites") { Size = 28 };
    public static readonly TextStyle Heading = Body with { Size = 36, Color = Gold, LetterSpacing = 2 };
    public static readonly TextStyle Note = Body with { Size = 20, Color = Mist };
    public static readonly TextStyle ButtonText = Body with { Size = 26, MinSize = 20, Wraps = false };

    /// <summary>Large words straight on a picture.</summary>
    public static readonly TextStyle Banner =
        Body with { Size = 42, LetterSpacing = 3, OutlineWidth = 4, OutlineColor = Color.Hex(0x24508F) };

    /// <summary>The way on.</summary>
    public static readonly ButtonLook Primary = new("UI/Widgets/button_primary", "UI/Widgets/button_lit", Cocoa);
    public static readonly ButtonLook Plain = new("UI/Widgets/button_plain", "UI/Widgets/button_lit", Color.White);
    public static readonly ButtonLook Round = new("UI/Widgets/round", "UI/Widgets/round_lit", Color.White);
    public static readonly ButtonLook Tile = new("UI/Widgets/tile", "UI/Widgets/tile_lit", Color.White);
    public static readonly ButtonLook Field = new("UI/Widgets/field", "UI/Widgets/field_lit", Color.White);
}
