/*
 * Builds the hint dialog and hands its parts to HintDialogBehavior. The parts are caught in out
 * variables as the tree is made, so they exist by the time the behavior is constructed at the end.
 * The hint tab comes first on screen and is selected first, but goes last in the behavior's list,
 * after the three answers.
 */
namespace SeasideSoup;

/// <summary>The dialog that sells hints: four tabs over one sheet.</summary>
public static class HintTemplate
{
    public static SceneObject Build()
    {
        // Made before the tabs because each one joins it on creation. Four tabs of 170 with three
        // gaps of 12 make 716, the width of the sheet below them.
        var tabs = new KWToggleGroup();
        return Dialog("HintDialog", (820, 550), out var window,
            SoupWidgets.Divider().At(Anchor.Top, y: -94),
            DialogTitle("需要帮忙吗？"),
            Row("Tabs", 12,
                Tab("Hint", "提示", tabs, out var hint),
                Tab("Answer1", "第一题", tabs, out var first),
                Tab("Answer2", "第二题", tabs, out var second),
                Tab("Answer3", "第三题", tabs, out var third)).With(tabs).At(y: 126),
            Picture("Sheet", Theme.Inset).Sized(716, 304).At(y: -76).Holding(
                Label("Desc", Theme.Body with { Size = 30, MinSize = 22, LineHeight = 1.6f }).Stretch(36, 32, 16, 16).As(out Label desc),
                Label("Price", Theme.Body with { Size = 24 }).Sized(600, 40).At(y: -24).As(out Label price).Holding(
                    Icon("Lock", "lock", Theme.Mist).Sized(84, 84).At(y: 84)),

                // Lower than a popup's Yes, which a double click here must not reach.
                Button("Unlock", Theme.Primary, icon: "key", width: 220).At(y: -98).As(out Button unlock)),
            CloseCorner().As(out Button close))
        .With(new HintDialogBehavior([first, second, third, hint], unlock, price)
        {
            windowRoot = window,
            desc = desc,
            cancelButton = close,
            firstSelectedObj = hint.Owner,
        });
    }

    private static SceneObject Tab(string name, string text, KWToggleGroup tabs, out KWToggleSwitch toggle)
    {
        var (on, off) = (Face("On", Theme.Primary, text).Hidden(), Face("Off", Theme.Plain, text));
        // The negative margins let the glow reach 6 past each edge, so on a tab of 170 by 60 it
        // measures 182 by 72.
        var glow = Picture("Glow", Theme.Plain.Glow).Stretch(-6, -6, -6, -6).Hidden();
        toggle = new KWToggleSwitch(on, off) { group = tabs, Highlight = glow };
        return Node(name).Sized(170, 60).With(toggle).Holding(on, off, glow);
    }

    /// <summary>
    /// The 4 left free at the bottom lifts the text a little above the middle of the face.
    /// </summary>
    private static SceneObject Face(string name, ButtonLook look, string text) =>
        Picture(name, look.Face).Stretch().Holding(Label("Text", Theme.ButtonText with { Color = look.Ink }, text).Stretch(bottom: 4));
}
