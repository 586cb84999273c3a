/*
 * Builds the menu as a tree of scene objects in two columns, Story and Gacya at x 100 and the
 * other three at x -100. Entry gives each button a Group of its own beside the one on the whole
 * menu, and Redpoint makes the marker held by Collection and Talk.
 */
namespace SeasideSoup;

/// <summary>The five-button menu, hidden until it is shown.</summary>
public static class MainMenuTemplate
{
    public static SceneObject Build() =>
        Node("MainMenu").Stretch().Hidden().With<Group>().With<MainMenuBehavior>().Holding(
            Entry("Story", Theme.Primary, "来碗汤", "book").At(100, 70),
            Entry("Gacya", Theme.Plain, "扭蛋", "gift").At(100, -70).Holding(
                Picture("BonusPlate", Theme.Field.Face).Sized(116, 40).At(Anchor.Bottom, y: -24),
                Label("Bonus", Theme.Body with { Size = 22 }, "可得<sprite=0>").Sized(116, 40).At(Anchor.Bottom, y: -24)),
            Entry("Collection", Theme.Plain, "收藏", "document").At(-100, 70).Holding(Redpoint()),
            Entry("Talk", Theme.Plain, "聊聊天", "heart").At(-100, 0).Holding(Redpoint()),
            Entry("Exit", Theme.Plain, "再见", "home").At(-100, -70));

    private static SceneObject Entry(string name, ButtonLook look, string text, string icon) =>
        Button(name, look, text, icon).With<Group>();

    /// <summary>
    /// Anchored to the corner of its button and moved 14 in and 8 down, so it follows the corner if
    /// the button's size changes.
    /// </summary>
    private static SceneObject Redpoint() => Picture("Redpoint", "UI/Widgets/red_point").At(Anchor.TopRight, -14, -8);
}
