/*
 * Checks the smaller dialogs around the shop and the collection: daily reward, shop, picture
 * viewer and titbits. Most tests open a dialog through Utils in an empty scene, act on it by
 * tapping and compare what the player would see; the last one walks through the real Collection
 * scene instead. The Items table feeds both the reward days and the shop's wares, so its order
 * decides which sprite, name and rarity go together.
 */
namespace SeasideSoup.Tests;

public class ShopAndCollectionTests
{
    private static readonly (string Sprite, string Name)[] Items = [("shell", "贝壳"), ("starfish", "海星"), ("soup", "热汤")];

    /// <summary>
    /// Two days are already taken, so day 3 is today's. If the reward is available its stamp is
    /// missing until Take is hit; if not, the stamp is there from the start and Take grants
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Todays_login_reward_can_be_taken_once(bool available)
    {
        using var game = TestGame.InEmptyScene();
        // Entries go in from day 7 down to day 1, so the dialog cannot get the days right by
        // insertion order. Each amount equals its day, which is why day 3 must read "x3".
        for (int day = 7; day >= 1; day--)
            GlobalDB.ItemData[$"B00{day}"] = new() { Sprite = Items[day % 3].Sprite, Name = Items[day % 3].Name, Amount = [day] };
        // An item whose key lacks the B00 prefix, which must not turn up among the days.
        GlobalDB.ItemData["A001"] = new();
        int granted = 0;
        bool[] Stamps() => [.. Enumerable.Range(1, 4).Select(day => game.Has($"Day{day}/Stamp"))];

        Utils.OpenDialog<DailyRewardDialog>("DailyRewardDialog").ShowDialog(2, available, () => granted++);
        game.Run(0.3f);
        Assert.Equal([true, true, !available, false], Stamps());
        Assert.Equal(("x3", Color.Red), (game.TextAt("Day3/Num"), game.At<Picture>("Day3/Background").Color));
        game.Screenshot($"daily-reward-{available}");

        // Two taps at the same place must call the grant callback once.
        game.TapAt(TestApp.PointOf(game.At("Take")), times: 2);
        Assert.Equal([true, true, true, false], Stamps());
        Assert.Equal(available ? 1 : 0, granted);
    }

    [Fact]
    public void A_shop_shows_its_wares_and_outlines_the_chosen_one_by_its_rarity()
    {
        using var game = TestGame.InEmptyScene();
        var shop = Utils.OpenDialog<ShopDialogBehavior>("ShopDialog");
        var detail = game.At<ShopItemDetailDescBehavior>("Detail");
        // The index sets two things: the third ware alone carries a purchase limit, and the rarity
        // climbs through 2, 4 and 6.
        foreach (var (index, (sprite, name)) in Items.Index())
        {
            var item = Utils.Open<ShopDialogItemBehavior>("Prefabs/ShopDialogItem", shop.contentRoot);
            item.Init();
            item.ItemImage!.Texture = new SpriteAtlas("UI/FusionGame/ItemsAtlas").GetSprite(sprite);
            (item.NameText!.Text, item.DescText!.Text, item.CostText!.Text) = (name, "今天早上的，\n还很新鲜", "3");
            (item.LimitBackground!.Active, item.LimitDescText!.Text) = (index == 2, "限购1份");
            // Each round has its own name and index, so every handler passes the values of its own
            // ware even though it runs after the loop.
            item.ShopDialogItemBtn!.Clicked += () => detail.SetItem(name, 3, rare: 2 + 2 * index);
        }

        shop.Show();
        shop.startShow();
        var (title, cost) = (game.At<Label>("Detail/Name"), game.At<Label>("Detail/Cost"));

        Assert.Equal(("今天早上的，\n还很新鲜", "限购1份"), (game.TextAt("ShopDialogItem/Desc"), game.TextAt("ShopDialogItem/Limit/LimitDesc")));

        // Rarity 2 gets no outline at all, while the soup, third in the table and so of rarity 6,
        // gets one in the same colour on both name and price.
        game.TapText("贝壳");
        Assert.Equal(("贝壳", "3", 0), (title.Text, cost.Text, title.Style.OutlineWidth));

        game.TapText("热汤");
        Assert.True(title.Style.OutlineWidth > 0);
        Assert.All([title, cost], label => Assert.Equal(new Color(0.95f, 0.6139058f, 0.3041118f), label.Style.OutlineColor));
        game.Step();
        game.Screenshot("shop");
    }

    /// <summary>
    /// Closing only deactivates the viewer. The second round shows another picture in that same
    /// instance, which would fail if the first close had destroyed it.
    /// </summary>
    [Fact]
    public void The_picture_viewer_is_kept_for_the_next_picture()
    {
        using var game = TestGame.InEmptyScene();
        var viewer = Utils.OpenDialog<CGDetailDialog>("CGDetailDialog");

        foreach (string name in (string[])["Theatre", "Lighthouse"])
        {
            viewer.ShowDialog(name);
            game.Run(0.3f);
            Assert.Equal("BG/" + name, $"{game.At<Picture>("CGDetailDialog/Image").Texture}");
            game.Screenshot("picture-viewer");

            game.Tap("CGDetailDialog/Close");
            game.Run(0.5f);
            Assert.Equal((false, false), (viewer.Owner.Active, viewer.IsDestroyed));
        }
    }

    /// <summary>
    /// The popup is opened first and is hidden, not closed, while the titbits are up, so its text
    /// must come back without being requested again.
    /// </summary>
    [Fact]
    public void The_titbits_cover_a_popup_until_they_are_closed()
    {
        using var game = TestGame.InEmptyScene();
        var popup = Utils.ShowInfoDialog("汤好了");

        Utils.OpenDialog<TitbitsDialogBehavior>("TitbitsDialog").ShowDialog();
        Assert.False(popup.Owner.Active);

        game.Tap("Close");
        game.UntilSeen("汤好了");
    }

    [Fact]
    public void The_collection_opens_the_titbits_and_leads_home()
    {
        using var game = TestGame.InScene("Collection");
        Assert.False(game.Has("Workshop"));
        game.Screenshot("collection");

        game.Tap("Titbits");
        game.Step();
        game.Screenshot("titbits");
        game.Tap("Close");
        game.Tap("Return");
        // Return starts a scene change that takes time; the scene name and load argument are
        // compared once it has arrived.
        game.UntilArrived();

        Assert.Equal(("Title", "ReturnFromCollection"), (game.SceneName, PersistenceData.Current.CurrentLoadArg));
    }
}
