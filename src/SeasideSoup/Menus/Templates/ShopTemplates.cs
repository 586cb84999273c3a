/*
 * Builds the login reward dialog, the shop window and a single shop item. The reward dialog is
 * built whole, with one Day node for each number from 1 to DailyRewardDialog.Days. The shop's
 * Items row starts empty and goes to ShopDialogBehavior as contentRoot, while Item builds one cell
 * on its own.
 */
namespace SeasideSoup;

/// <summary>The dialogs that hand out items: the login rewards and the shop.</summary>
public static class ShopTemplates
{
    private const string Card = "UI/Widgets/card";

    /// <summary>
    /// The variants below use with, which copies the style, so their sizes and colors leave this
    /// one unchanged.
    /// </summary>
    private static readonly TextStyle Ink = Theme.Body with { Size = 22, MinSize = 16, Color = Theme.Cocoa };

    public static SceneObject DailyReward()
    {
        // ToList is essential: Day creates new nodes, and the list is read twice, once for the row
        // and once for the LoginItemUnits. A lazy sequence would give the dialog units from nodes
        // that are not in the row. The order is by day, so index 0 is day 1.
        var days = Enumerable.Range(1, DailyRewardDialog.Days).Select(Day).ToList();
        return Dialog("DailyRewardDialog", (1100, 500), out var window,
                DialogTitle("七日见面礼"),
                Label("Desc", Theme.Note with { Size = 24 }, "每天来汤铺坐坐，都有一份小礼物。").Sized(700, 36).At(Anchor.Top, y: -106),
                Row("Days", 12, days).At(y: -4),
                ButtonRow(Button("Take", Theme.Primary, "领取", "gift").As(out Button take)),
                CloseCorner().As(out Button close))
            .With(new DailyRewardDialog(take, [.. days.Select(day => day.Require<LoginItemUnit>())])
            {
                windowRoot = window,
                cancelButton = close,
                firstSelectedObj = take.Owner,
            });
    }

    /// <summary>
    /// In the 720-wide detail bar the name runs from 28 to 560 and the cost from 560 to 692, so
    /// widening one means narrowing the other.
    /// </summary>
    public static SceneObject Shop() =>
        Dialog("ShopDialog", (860, 570), out var window,
            DialogTitle("海边小卖部"),
            Row("Items", 24).At(y: 14).Is(out var items),
            Picture("Detail", Card).Sized(720, 68).At(Anchor.Bottom, y: 80).With<ShopItemDetailDescBehavior>().Holding(
                Label("Name", Outlined(Anchor.Left)).Stretch(left: 28, right: 160),
                Label("Cost", Outlined(Anchor.Right)).Stretch(left: 560, right: 28)),
            CloseCorner().As(out Button close))
        .With(new ShopDialogBehavior { windowRoot = window, contentRoot = items, cancelButton = close, firstSelectedObj = close.Owner });

    /// <summary>
    /// The picture and texts start empty and the Limit badge hidden, as they depend on the item
    /// sold. The badge is scaled by 0.62, so its 150 by 60 appears as 93 by about 37.
    /// </summary>
    public static SceneObject Item() =>
        Control("ShopDialogItem", Theme.Tile, new Button()).Sized(224, 320).With<ShopDialogItemBehavior>().Holding(
            Picture("Image").Sized(112, 112).At(y: 74),
            Label("Name", Theme.ButtonText).Sized(190, 40).At(y: -4),
            Label("Desc", Theme.Note with { MinSize = 16 }).Sized(190, 58).At(y: -54),
            Picture("CostBackground", Theme.Inset).Sized(150, 48).At(y: -118).Holding(
                Picture("CostIcon", "UI/Sprites/1").Sized(34, 34).At(-30),
                Label("CostDesc", Theme.ButtonText with { Color = Theme.Gold }).Sized(70, 40).At(24)),
            Picture("Limit", Theme.Primary.Face).Sized(150, 60).Scaled(0.62f).At(Anchor.TopLeft, 44, -8).Hidden().Holding(
                Label("LimitDesc", Ink with { Size = 30 }).Stretch(bottom: 4)));

    /// <summary>
    /// The format is translated before the number goes in, so a translation must keep its {0}.
    /// Number 3 also names the node Day3.
    /// </summary>
    private static SceneObject Day(int number) =>
        Node($"Day{number}").Sized(132, 216).With<LoginItemUnit>().Holding(
            Picture("Background", "UI/Widgets/card_mount").Stretch(),
            Picture("Card", Card).Stretch(7, 7, 7, 7),
            Node("Day").With(new Label(Ink with { Size = 20 }, string.Format("第{0}天".Translate(), number))).Sized(112, 30).At(y: 80),
            Picture("Content").Sized(88, 88).At(y: 18),
            Label("Name", Ink).Sized(112, 32).At(y: -46),
            Label("Num", Ink with { Color = Theme.Coral, Size = 24 }).Sized(112, 34).At(y: -76),
            Picture("Stamp", "UI/Title/cleared").Sized(60, 60).Turned(12).At(28, 0));

    private static TextStyle Outlined(Vector2 alignment) =>
        Ink with { Size = 30, Alignment = alignment, OutlineWidth = 3, OutlineColor = Color.White };
}
