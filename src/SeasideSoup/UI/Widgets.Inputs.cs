/*
 * Builds the slider and the one-line input field from plain nodes and pictures. Each method makes
 * the inner parts first, since the Slider or InputField takes them in its constructor, then hangs
 * them under a control as tall as a button.
 */
namespace SeasideSoup;

public static partial class Widgets
{
    /// <summary>A groove with a knob, from 0 to 1. Its whole height catches the pointer.</summary>
    public static SceneObject Slider(string name, float width)
    {
        const float KnobRoom = 20;

        var knob = Picture("Knob", "UI/Widgets/slider_knob").Holding(
            Picture("Glow", Theme.Round.Glow).Sized(47, 47).Hidden().Is(out var glow));
        // The track is both the fill and the knob's parent, and gives up KnobRoom at each end: a
        // width of 300 makes a track of 260 and a groove of 268.
        var track = Picture("Track", "UI/Widgets/slider_fill").Sized(width - 2 * KnobRoom, 12).As(out Picture fill).Holding(knob);
        return Node(name).Sized(width, ButtonHeight).With(new Slider(fill, knob) { Highlight = glow }).Holding(
            Picture("Groove", "UI/Widgets/slider_groove").Sized(track.Size.X + 8, 20),
            track);
    }

    /// <summary>One line to type in, which shows <paramref name="placeholder"/> while it is empty.</summary>
    public static SceneObject InputField(string name, string placeholder, float width)
    {
        var style = Theme.Body with { Size = 26, Alignment = Anchor.Left, Wraps = false };
        // Rich text is off for the typed words, so that a tag someone types is not read as markup.
        var viewport = Node("Viewport").Stretch(left: 18, right: 18).With<Mask>().Holding(
            Label("Placeholder", style with { Color = Theme.Mist.WithAlpha(0.6f) }, placeholder).Stretch(left: 6).Is(out var hint),
            Label("Text", style with { IsRich = false }).Stretch().As(out Label text).Holding(
                Fill("Caret", Theme.Gold).Sized(2, 30).Pivoted(Anchor.Left).At(Anchor.Left).Is(out var caret)));
        return Control(name, Theme.Field, new InputField(text, caret, hint)).Sized(width, ButtonHeight).Holding(viewport);
    }
}
