/*
 * Builds two title screens that share one start prompt. PressStartScene returns a whole scene with
 * its own event system, canvas and controller, while TitleScreen returns a single object to be
 * placed in an existing canvas. In both, a large area that keeps its look when pressed serves as
 * the button.
 */
namespace SeasideSoup;

/// <summary>Two title screens beside the home scene's own.</summary>
public static class TitleWidgetTemplates
{
    public static SceneObject[] PressStartScene() =>
    [
        EventSystem(),
        UICanvas(
            Backdrop("BG/NightBeach").With(new Button { KeepsItsLook = true }).Holding(
                Picture("Logo", "UI/Home/logo").Lettered().At(y: 110),
                Prompt())),
        Node("SceneController").With<PressStartController>(),
    ];

    /// <summary>
    /// The room is laid out as in RoomTemplates.Day at 100 pixels to the unit: the wall at -4.95,
    /// 0.14 there is at -495, 14 here, and the figure at 2.6, -2.3 is at 260, -230. Move something
    /// in one and the other needs the same change.
    /// </summary>
    public static SceneObject TitleScreen() =>
        Node("TitleScreen").Stretch().With<TitleScreenBehavious>().Holding(
            Node("TitleAnimation").Stretch().With(new SynchornButton { KeepsItsLook = true }).Holding(
                Picture("Sky", "UI/Home/Room/day_sky").At(y: 190),
                Picture("Sea", "UI/Home/Room/day_sea").At(y: 3),
                Picture("Deck", "UI/Home/Room/day_deck"),
                Picture("Wall", "UI/Home/Room/day_wall").Lettered().At(-495, 14),
                Picture("TVScreen", "BG/Lighthouse").Sized(150, 100).At(-262, -144),
                Picture("TV", "UI/Title/television").At(-240, -160),
                Picture("Fan", "UI/Title/fan").At(112, -150),
                Node("GirlRoot").At(260, -230).Holding(Figure("Yellow", "Skeletons/YellowChair", "idle"))),
            Picture("Logo", "UI/Home/logo").Lettered().Scaled(0.74f).At(y: 226),
            Prompt().Hidden(),
            Node("Version").With(new Label(Theme.Banner with { Size = 20, LetterSpacing = 0, OutlineWidth = 2 }, Utils.GetVersionString()))
                .Sized(160, 32).At(Anchor.BottomRight, -90, 26),
            IconButton("Language", "globe").At(Anchor.TopRight, -48, -48));

    /// <summary>
    /// Visible as built; TitleScreen hides its copy itself.
    /// </summary>
    private static SceneObject Prompt() => Label("PressStart", Theme.Banner, "点击屏幕开始").Sized(600, 64).At(Anchor.Bottom, y: 64);
}
