/*
 * Builds two separate widget trees, a countdown and a picture that starts hidden, each carrying
 * its own behavior component.
 */
namespace SeasideSoup;

/// <summary>Widgets that a puzzle could hold.</summary>
public static class PuzzleWidgetTemplates
{
    public static SceneObject CountDown()
    {
        var digits = new Label(Theme.Body with { Size = 48, Wraps = false })
        {
            // A copy keeps changes to this glow off the shared asset; if Expect yields null, the
            // label has no glow material.
            GlowMaterial = App.Assets.Expect<Material>("Materials/TextGlow")?.Copy(),
        };
        return Picture("CountDown", Theme.Field.Face).Sized(300, 88).At(Anchor.Top, y: -68).With<CountDownBehavior>().Holding(
            Node("CountDownText").Stretch().With(digits));
    }

    public static SceneObject CluePicture() =>
        Node("BattleCludImage").Sized(200, 200).Hidden().With<BattleCludImageBehavior>().Holding(
            Picture("Image", fillFrom: FillFrom.Left).Stretch(10, 10, 10, 10),
            Picture("Frame", "UI/Widgets/frame").Stretch());
}
