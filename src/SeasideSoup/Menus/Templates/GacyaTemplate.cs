/*
 * Builds the capsule dialog with the machine figure and the Result picture in nearly the same
 * spot. Neither is hidden here, so GacyaDialog receives both, along with the two prize labels, to
 * decide what shows. The buttons are caught by As while the tree is built and read by the
 * initializer afterwards.
 */
namespace SeasideSoup;

/// <summary>The capsule machine, and in its place afterwards what the egg held.</summary>
public static class GacyaTemplate
{
    /// <summary>The machine's figure.</summary>
    public const string Machine = "Skeletons/Gacha";

    public static SceneObject Build() =>
        Dialog("GacyaDialog", (680, 660), out var window,
            DialogTitle("扭蛋机"),
            Figure("Gacya", Machine).At(y: 4).As(out SkeletonView machine),
            Picture("Result", "UI/Home/gacha_result").Sized(598, 460).At(y: 16).Is(out var result).Holding(
                Line("StamDescs", Theme.Body with { Size = 42 }).At(y: 14).As(out Label stamina),
                Line("PieceDescs", Theme.Body with { Color = Theme.Cyan }, "额外获得<sprite=1> x 1").At(y: -40).As(out Label piece)),
            ButtonRow(
                Button("Close", Theme.Plain, "收下", "check").As(out Button close),
                Button("Yes", Theme.Primary, "再抽一次", "retry", width: 220).As(out Button again)))
        .With(new GacyaDialog(machine, stamina, piece, result)
        {
            windowRoot = window,
            yesButton = again,
            closeButton = close,
            cancelButton = close, // So that Esc works too.
            firstSelectedObj = close.Owner,
        });

    /// <summary>
    /// Without a text the label starts empty, as the stamina line does, while the piece line is
    /// fixed above. Each call creates its own TextEffect.
    /// </summary>
    private static SceneObject Line(string name, TextStyle style, string text = "") =>
        Label(name, style with { OutlineWidth = 3, OutlineColor = Theme.Night }, text).Sized(360, 60)
            .With(new TextEffect { Duration = 0.3f });
}
