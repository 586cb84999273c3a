/*
 * Tests the dialog where the player types codes, both those sent to a server and those the game
 * handles itself. OpenCodeEntry opens the dialog in an empty scene, Commit types and sends a code,
 * and Acknowledge waits for a message and closes it. Server replies come from a LoopbackServer, or
 * from a SlowNetwork when the timing matters. Purse and Cleared then reduce the data to pieces,
 * stamina and finished stories; a new game's purse is (3, 42), which the expected numbers build
 * on.
 */
namespace SeasideSoup.Tests;

public class CodeEntryTests
{
    private const string SmallGift = """{ "Error": "", "Token": "Cgwbc5" }""";

    /// <summary>
    /// Taken from a purse of (3, 42), the first reply adds 1 piece and 30 stamina, the second 8 and
    /// 200. The second also shows that a reply without an Error field counts as success.
    /// </summary>
    [Theory]
    [InlineData(SmallGift, 4, 72)]
    [InlineData("""{ "Token": "Wbgpj0" }""", 11, 242)]
    public void A_code_is_posted_trimmed_and_escaped_and_its_gift_is_saved(string reply, int pieces, int stamina)
    {
        using var server = new LoopbackServer(reply);
        using var game = OpenCodeEntry(ServedBy(server.Host));

        Commit(game, " Ab&c=汤 #1 ");
        game.UntilSeen("兑换成功!");

        // The outer spaces are gone and the inner one is %20. An unescaped & would end the value
        // and # would start a fragment, so the server would see only part of the code.
        Assert.StartsWith("POST /soup/code?KeyString=Ab%26c%3D%E6%B1%A4%20%231 HTTP", Assert.Single(server.Requests));
        // The purse is read from the saved data while the message is still open, so the gift must
        // be stored before the player answers.
        Assert.Equal((pieces, stamina), Purse(game.Saved!));
        game.AnswerPopup();
        game.Until(() => !game.Has("GiftDialog"), frames: 20);
    }

    /// <summary>
    /// The second row carries a token that would pay out by itself, but its Error must win. The
    /// last row has a token that yields no gift and shows no message, hence the null; there the
    /// dialog just becomes usable again.
    /// </summary>
    [Theory]
    [InlineData("""{ "Error": "Query" }""", 200, "无效的兑换码，请复查输入!")]
    [InlineData("""{ "Error": "Used", "Token": "Cgwbc5" }""", 200, "错误！兑换码已被使用过!")]
    [InlineData("""{ "Error": "Busy" }""", 200, "错误！ 未知错误!")]
    [InlineData("<html>", 200, "错误！ 未知错误!")]
    [InlineData("null", 200, "错误！ 未知错误!")]
    [InlineData("", 200, "错误！ 未知错误!")]
    [InlineData(SmallGift, 500, "网络连接失败。")]
    [InlineData("""{ "Error": "", "Token": "Other" }""", 200, null)]
    public void Any_other_reply_grants_nothing_and_lets_the_player_try_again(string reply, int status, string? message)
    {
        using var server = new LoopbackServer(reply, status);
        using var game = OpenCodeEntry(ServedBy(server.Host));

        Commit(game, "soup");
        if (message is not null)
            Acknowledge(game, message);

        game.UntilTappable("Commit");
        game.Step(3);
        // The field still holds "soup", so typing one character sends "soup2". The space that ends
        // the expected text makes sure nothing follows it.
        game.Type("2");
        game.Tap("Commit");
        game.UntilTappable(message is null ? "Commit" : "Yes");
        Assert.StartsWith("POST /soup/code?KeyString=soup2 ", server.Requests.Last());
        Assert.Equal((3, 42), Purse(game.Data));
    }

    [Fact]
    public void A_silent_server_is_given_up_after_ten_seconds()
    {
        using var game = OpenCodeEntry(ServedBy("localhost") with { Network = new SlowNetwork() });

        Commit(game, "soup");
        // Counted from the commit, the waiting note is absent at 0.9 seconds and still there at
        // 9.8; the failure message must be up by 10.3.
        game.Run(0.9f);
        Assert.False(game.Sees("确认中"));
        game.Run(8.9f);
        Assert.True(game.Sees("确认中"));
        game.Run(0.5f);
        Assert.True(game.Sees("网络连接失败。"));
    }

    [Fact]
    public void A_gift_is_kept_though_the_dialog_closed_before_it_came()
    {
        var network = new SlowNetwork();
        using var game = OpenCodeEntry(ServedBy("localhost") with { Network = network });
        game.Type("soup");
        // Enter is pressed twice, yet Assert.Single below allows only one request, so a code on
        // its way cannot be sent again.
        game.Press(Key.Enter, Key.Enter);
        game.At<GiftDialogBehavior>("GiftDialog").Close();
        game.Run(2);

        network.Answer(SmallGift);
        Acknowledge(game, "兑换成功!");

        Assert.Equal(8208, Assert.Single(network.Asked).Port);
        Assert.Equal((4, 72), Purse(game.Saved!));
    }

    [Theory]
    [InlineData("  DrumHaziest ", 18, 32)]
    [InlineData("trunkbasilvomedzq", 15, 24)]
    public void A_skip_code_needs_its_price_and_a_yes(string code, int price, int stories)
    {
        // One piece short of the price, so the first commit is refused with a message that names
        // the price; adding 1 then makes it exactly enough.
        using var game = OpenCodeEntry(new() { Progress = data => data.Piece.Value = price - 1 });
        Commit(game, code);
        Acknowledge(game, $"该秘籍需要{price}个");

        game.Data.Piece += 1;
        game.Tap("Commit");
        game.AnswerPopup(yes: false);
        // Declining must take nothing and clear nothing. After the yes, all the pieces are gone
        // and stamina falls from 42 to 20.
        Assert.Equal((price, 42), Purse(game.Data));
        Assert.Empty(Cleared(game.Data));

        game.Tap("Commit");
        game.AnswerPopup();
        Acknowledge(game, "秘籍已激活。");
        game.Until(() => !game.Has("GiftDialog"), frames: 20);
        Assert.Equal((0, 20), Purse(game.Saved!));
        Assert.Equal(Enumerable.Range(1, stories), Cleared(game.Saved!));
        Assert.Equal(-1, game.Saved!.StoryInfos[$"{stories}"].Locked);
    }

    [Theory]
    [InlineData("frostpickaxe", "2", "需要完成小黄第二章")]
    [InlineData("mintrocket", "6", "需要完成小蓝第二章")]
    public void A_chapter_gift_is_given_once_after_the_chapters_paid_stories(string code, string chapter, string notYet)
    {
        using var game = OpenCodeEntry();
        Commit(game, code);
        Acknowledge(game, notYet);

        // Only the stories that must be bought are cleared, which proves that the chapter's free
        // ones are not required.
        foreach (string id in GlobalDB.ChaptersData[chapter].StoryRef.Where(game.Data.MustBeBought))
            game.Data.StoryInfos[id].Clear = true;
        game.Tap("Commit");
        Acknowledge(game, "秘籍已激活。");
        game.Tap("Commit");
        Acknowledge(game, "秘籍已失效。");

        // Two accepted commits would have paid twice; one gift takes (3, 42) to (4, 57).
        Assert.Equal((4, 57), Purse(game.Data));
        Assert.Equal((4, 57), Purse(game.Saved!));
    }

    [Fact]
    public void The_reset_code_makes_the_talks_new_again()
    {
        using var game = OpenCodeEntry(new() { Progress = data => data.SetAllVar(["yellow_cook1", "blue_story3", "firstguide3"], 2) });

        Commit(game, "plumbiskadrew");
        game.AnswerPopup();

        var flags = game.Saved!.StoryVars;
        // Finished talks go back from 2 to 1 and firstguide3 to 0. The yellow_blueback flag, which
        // the test did not set, becomes 1 as well.
        Assert.Equal((1, 1, 0, 1), (flags["yellow_cook1"], flags["blue_story3"], flags["firstguide3"], flags["yellow_blueback"]));
    }

    [Fact]
    public void Clearing_every_story_asks_nothing_and_brings_up_the_sponsor_link()
    {
        using var game = OpenCodeEntry();
        game.Screenshot("code-entry");
        Assert.False(game.Has("Href"));

        Commit(game, "gwendofarmute");
        Acknowledge(game, "秘籍已激活。");
        Assert.Equal(GlobalDB.StorysFlowData.Count, Cleared(game.Data).Count());
        // Clearing the stories changes the data in memory without writing a save.
        Assert.Null(game.Saved);

        // The link is missing from the dialog opened earlier, so a new one is opened after the
        // stories are cleared.
        Utils.OpenDialog<GiftDialogBehavior>("GiftDialog").ShowDialog();
        game.Tap("Href");
        Assert.Equal([Addresses.Sponsorship], game.OpenedUrls);
    }

    [Fact]
    public void An_access_code_left_empty_in_the_settings_is_not_triggered_by_typing_nothing()
    {
        using var game = OpenCodeEntry(new() { Settings = settings => settings with { AccessCodes = new() } });
        Commit(game, " ");
        game.UntilSeen("无效的兑换码");
    }

    [Fact]
    public void The_field_takes_typing_pasting_and_editing_and_keeps_its_caret_in_view()
    {
        using var game = OpenCodeEntry();
        var field = game.At<InputField>("Content/Code");
        Assert.True(game.IsEnteringText);

        game.Type("<size=9>ac");
        game.Clipboard = "b汤\n";
        // Left puts the caret between a and c, pasting gives "ab汤c" with the line break dropped,
        // and Backspace removes 汤. The size tag stays visible as plain text, so typed markup is
        // not obeyed.
        game.Press(Key.Left, Key.Paste, Key.Backspace);
        Assert.Equal("<size=9>abc", field.Text);
        Assert.True(game.Sees("<size=9>abc"));

        game.Type(new string('W', 40));
        // Forty wide letters overrun the field, so the text has to shift for the caret to stay
        // within these bounds.
        Assert.InRange(TestApp.PointOf(game.At("Caret")).X, 0, field.Owner.Size.X / 2);

        game.Tap("Close");
        Assert.False(game.IsEnteringText);
    }

    private static TestOptions ServedBy(string host) => new() { Settings = settings => settings with { Hosts = new(Studio: host) } };

    private static TestGame OpenCodeEntry(TestOptions? options = null)
    {
        var game = TestGame.InEmptyScene(options);
        Utils.OpenDialog<GiftDialogBehavior>("GiftDialog").ShowDialog();
        // Gives the dialog time to open before the test types or taps.
        game.Run(0.3f);
        return game;
    }

    private static void Commit(TestGame game, string code)
    {
        // No tap on the field is needed first, since it takes typing as soon as the dialog is
        // open.
        game.Type(code);
        game.Tap("Commit");
    }

    private static void Acknowledge(TestGame game, string words)
    {
        game.UntilSeen(words);
        game.AnswerPopup();
    }

    private static (int Pieces, int Stamina) Purse(GlobalData data) => (data.Piece.Value, data.Sta.Value);

    private static IEnumerable<int> Cleared(GlobalData data) =>
        data.StoryInfos.Where(story => story.Value.Clear).Select(story => int.Parse(story.Key)).Order();
}
