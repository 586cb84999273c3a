/*
 * Checks the gifts a player gets on coming home: the daily one and the reward for a rating. The
 * first test calls the date logic directly with a stored boundary and a network time. The others
 * prepare a save through the progress callback, open the home scene, read the conversation and
 * compare the lines heard and the values saved. An ordinary save starts with 42 stamina and 3
 * pieces, the base from which rewards are counted.
 */
using System.Globalization;

namespace SeasideSoup.Tests;

public class GiftTests
{
    /// <summary>
    /// Exactly 24 hours after the boundary is not yet a new day; one second more is. Before six the
    /// boundary belongs to the day before, also across a month or a year. A boundary ahead of the
    /// network time stays put, and so does an unset one when the network time is unset too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 06:00", "2026-03-02 06:00:00", null)]
    [InlineData("2026-03-01 06:00", "2026-03-02 06:00:01", "2026-03-02 06:00")]
    [InlineData("2026-04-30 06:00", "2026-05-02 05:30", "2026-05-01 06:00")]
    [InlineData("0001-01-01 00:00", "2026-01-01 03:00", "2025-12-31 06:00")]
    [InlineData("2026-03-09 06:00", "2026-03-02 12:00", null)]
    [InlineData("0001-01-01 00:00", "0001-01-01 00:00", null)]
    public void The_day_turns_at_six(string boundary, string networkTime, string? movedTo)
    {
        using var game = TestGame.InEmptyScene();
        game.Data.NetworkLoginForDailyRewardDateTime = Time(boundary);
        TmpData.Instance.LastNetDateTime = Time(networkTime);

        Assert.Equal(movedTo is not null, TitleSceneController.updateLoginBonusTime());
        Assert.Equal(Time(movedTo ?? boundary), game.Data.NetworkLoginForDailyRewardDateTime);

        static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(true, 5, 20, "82 77-79 83")]
    [InlineData(false, 19, 20, "198 188-190 v79#night 205")]
    [InlineData(false, 25, 25, "198 189 190 v79#night 205")]
    public void A_new_day_brings_a_piece_and_fills_the_stamina(bool byDay, int stamina, int filled, string lines)
    {
        using var game = TestGame.AtHome(byDay, progress: data =>
        {
            data.Sta.Value = stamina;
            data.NetworkLoginForDailyRewardDateTime = data.NetworkLoginForStaDateTime = default;
        });

        game.ReadOn();

        game.AssertHeard(lines);
        var saved = game.Saved!;
        Assert.Equal((filled, 4, 1), (saved.Sta.Value, saved.Piece.Value, saved.AdRewardGuaranteenDrawCount));
        Assert.Equal(new DateTime(2026, 3, 2, 6, 0, 0), saved.NetworkLoginForStaDateTime);
    }

    /// <summary>
    /// Each refusal adds one to the flag, and agreeing sets it to -1. With one refusal the question
    /// comes by night but not by day, and with two it no longer comes by night. A null answer means
    /// that no question is expected.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "5", "是", -1, "82 218-221 83")]
    [InlineData(true, 0, "5", "否", 1, "82 218 219 223 83")]
    [InlineData(false, 1, "37", "是", -1, "198-203 205")]
    [InlineData(false, 1, "37", "否", 2, "198-200 204 205")]
    [InlineData(true, 1, "5", null, 1, "82 83")]
    [InlineData(false, 2, "37", null, 2, "198 205")]
    public void A_rating_is_asked_for_at_most_twice_and_rewarded(
        bool byDay, int declined, string cleared, string? answer, int after, string lines)
    {
        using var game = TestGame.AtHome(byDay, progress: data => (data.CommentFlag, data.StoryInfos[cleared].Clear) = (declined, true));

        if (answer is not null)
            game.Choose(answer);
        game.ReadOn();

        game.AssertHeard(lines);
        Assert.Equal(after, game.Saved!.CommentFlag);
        // Agreeing earns three stamina and one piece; refusing or not being asked earns nothing.
        Assert.Equal(answer == "是" ? (45, 4) : (42, 3), (game.Saved.Sta.Value, game.Saved.Piece.Value));
    }
}
