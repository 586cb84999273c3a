/*
 * Drives the chapter picker with simulated keys, taps and ads, then checks its visible texts, its
 * InteractResult and the story id left in TmpData.Instance.CurrentReturn. OpenPicker gives each
 * test a fresh game, and its callback hands over the player's progress before the dialog is built.
 * From there a test moves from the shelf of books (ChapterPage) to one book's cards (StoryPage),
 * where a story that is still locked must be paid for before it counts as chosen. Unless a test
 * sets its own amounts, the numbers rest on a start of 42 stamina and 3 pieces.
 */
namespace SeasideSoup.Tests;

public class PickerTests
{
    /// <summary>
    /// Searched for again on each use, and each use comes after OpenPicker has set up the game.
    /// First throws if chapter 1 lists no story that needs pieces.
    /// </summary>
    private static string PaidStory => GlobalDB.ChaptersData["1"].StoryRef.First(id => GlobalDB.StorysFlowData[id].RequirePiece);

    /// <summary>
    /// The variable is_day picks the half: 1 gives chapters 1 to 4 and 0 gives 5 to 8. With nothing
    /// cleared, the first book can be tapped and the other three show "???" for a title.
    /// </summary>
    [Theory]
    [InlineData(1, "1234", "yellow_icon")]
    [InlineData(0, "5678", "blue_icon")]
    public void The_shelf_holds_the_present_halfs_books_and_only_the_first_is_open(int isDay, string chapters, string host)
    {
        using var game = OpenPicker(out _, data => data.StoryVars["is_day"] = isDay);
        game.Press(Key.Right);
        game.Screenshot("picker-books-" + isDay);

        Assert.Equal(chapters, string.Concat(Books(game).Select(book => book.Name)));
        Assert.Equal([true, false, false, false], Books(game).Select(TestApp.CanTap));
        Assert.Equal(3, game.VisibleTexts.Count(text => text == "???"));
        Assert.EndsWith(host, game.At<Picture>("TitleBar/BookIcon").Texture!.ToString());
        Assert.Equal(("42/20", "3"), (game.TextAt("StaNum"), game.TextAt("PicecNum")));
    }

    /// <summary>
    /// Opening runs as a chain, so a chapter needs five cleared stories in the one before it, and
    /// that one must be open too. With 4 and 8 cleared, chapter 2 stays shut, and its own eight
    /// therefore do not open chapter 3. With 5 and 5, both 2 and 3 open.
    /// </summary>
    [Theory]
    [InlineData(4, 8, "1")]
    [InlineData(5, 4, "12")]
    [InlineData(5, 5, "123")]
    public void Five_cleared_stories_of_an_open_chapter_open_the_next(int inFirst, int inSecond, string open)
    {
        using var game = OpenPicker(out _, _ =>
        {
            Clear("1", inFirst);
            Clear("2", inSecond);
            // Chapter 5 belongs to the half that is not on the shelf, yet its five cleared stories
            // must still set the variable chapter6 to 1.
            Clear("5", 5);
        });

        Assert.Equal(open, string.Concat(Books(game).Where(TestApp.CanTap).Select(book => book.Name)));
        Assert.Equal(1, game.Data.StoryVars["chapter6"]);
    }

    /// <summary>
    /// All of chapter 1's first eight stories are cleared, which would otherwise open chapter 2. As
    /// chapter 1 is unavailable it loses its book and the chain has no open start, so none of the
    /// remaining three can be tapped.
    /// </summary>
    [Fact]
    public void An_unavailable_chapter_has_no_book_and_opens_nothing()
    {
        using var game = OpenPicker(out _, _ =>
        {
            GlobalDB.ChaptersData["1"].Available = false;
            Clear("1", 8);
        });

        Assert.Equal(["2", "3", "4"], Books(game).Select(book => book.Name));
        Assert.DoesNotContain(Books(game), TestApp.CanTap);
    }

    [Fact]
    public void Choosing_a_story_answers_with_its_id_and_the_picker_comes_back_on_the_shelf()
    {
        using var game = OpenPicker(out var picker);
        game.PickStory("2");
        // The answer is set as soon as the story is picked, while the picker itself may take up to
        // 20 frames to disappear.
        Assert.Equal((ButtonType.YES, "2"), (picker.InteractResult, TmpData.Instance.CurrentReturn));
        game.Until(() => !picker.IsLive, frames: 20);

        // The same instance is shown again without another Init. It must start from the shelf,
        // which shows chapter titles and has no Prev button, and not from the cards it was closed
        // on.
        picker.ShowDialog();
        game.Run(0.3f);
        Assert.True(game.Sees(GlobalDB.ChaptersData["1"].Title));
        Assert.False(game.Has("Prev"));
        game.Press(Key.Escape);
        Assert.Equal(ButtonType.CANCEL, picker.InteractResult);
    }

    [Fact]
    public void The_keys_alone_reach_a_story()
    {
        using var game = OpenPicker(out _);
        game.Press(Key.Down, Key.Enter);
        // Enter on a book turns to its cards, and the pause lets that change finish before the
        // next keys are sent.
        game.Run(0.7f);
        game.Press(Key.Down, Key.Right, Key.Down, Key.Enter);
        Assert.Equal("6", TmpData.Instance.CurrentReturn);
    }

    /// <summary>
    /// Card names are story ids, so each kind of mark is checked by listing the names of the cards
    /// that show it. Five cleared stories in every chapter make each book of the half tappable.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 5)]
    public void Each_book_opens_on_its_own_cards_marked_as_cleared_bought_or_locked(int isDay, int firstChapter)
    {
        using var game = OpenPicker(out _, data =>
        {
            data.StoryVars["is_day"] = isDay;
            foreach (string chapter in GlobalDB.ChaptersData.Keys)
                Clear(chapter, 5);
            // The last story but one is bought yet not cleared, since Clear stops after the first
            // five. It is therefore the one card expected to show Pieces, and only in the half's
            // first chapter.
            data.StoryInfos[GlobalDB.ChaptersData[$"{firstChapter}"].StoryRef[^2]].Locked = 0;
        });

        // Skip and Take go by position, so this relies on ChaptersData listing its chapters in
        // number order: skipping 4 leads to chapter 5.
        foreach (var chapter in GlobalDB.ChaptersData.Values.Skip(firstChapter - 1).Take(4))
        {
            game.PickChapter(chapter.ID);
            var cards = game.At("StoryPage/Viewport/Content").Children;
            Assert.Equal(chapter.StoryRef, cards.Where(TestApp.CanTap).Select(card => card.Name));
            Assert.Equal(chapter.StoryRef[..5], Showing("Bg/CleanMark"));
            Assert.Equal(chapter.StoryRef.Where(game.Data.MustBeBought), Showing("BgLocked"));
            Assert.Equal(chapter.ID == $"{firstChapter}" ? [chapter.StoryRef[^2]] : [], Showing("Bg/Pieces"));
            if (chapter.ID == $"{firstChapter}")
            {
                game.MovePointer(TestApp.PointOf(cards[5]));
                game.Screenshot("picker-cards-" + isDay);
            }

            // Goes back to the shelf, where the next round looks for its book.
            game.TapText("返回");

            IEnumerable<string> Showing(string part) => cards.Where(card => card.Child(part).IsLive).Select(card => card.Name);
        }
    }

    /// <summary>
    /// Eight pieces would cover the price of 4 twice, so a second charge would show as 0 left
    /// instead of 4. Neither the second tap nor Escape may disturb the purchase under way.
    /// </summary>
    [Fact]
    public void A_locked_story_is_paid_for_once_and_thereby_chosen()
    {
        using var game = OpenPicker(out var picker, data => data.Piece.Value = 8);
        game.PickChapter("1");

        game.TapAt(TestApp.PointOf(game.At("StoryPage/Viewport/Content/" + PaidStory)), times: 2);
        game.Press(Key.Escape);
        // The pieces are gone by now but the answer is still open; it must arrive within the next
        // 0.3 seconds.
        game.Run(2);
        Assert.Equal((ButtonType.UNKNOW, "4"), (picker.InteractResult, game.TextAt("PicecNum")));

        game.Run(0.3f);
        Assert.Equal((ButtonType.YES, PaidStory), (picker.InteractResult, TmpData.Instance.CurrentReturn));
        Assert.False(game.Data.MustBeBought(PaidStory));
    }

    /// <summary>
    /// The ad adds 3 pieces to the 1 at hand, but it neither buys the story nor saves the game
    /// here. The next tap spends all 4.
    /// </summary>
    [Fact]
    public void Short_of_pieces_the_player_is_offered_an_ad_and_must_tap_again_to_buy()
    {
        using var game = OpenPicker(out var picker, data => data.Piece.Value = 1);
        game.PickStory(PaidStory);
        game.AnswerPopup(yes: false);
        Assert.Equal("1", game.TextAt("PicecNum"));

        game.PickStory(PaidStory);
        game.WatchAd();
        Assert.Equal(("4", true), (game.TextAt("PicecNum"), game.Data.MustBeBought(PaidStory)));
        Assert.Null(game.Saved);

        game.PickStory(PaidStory);
        Assert.Equal("0", game.TextAt("PicecNum"));
        game.Until(() => picker.InteractResult == ButtonType.YES);
    }

    /// <summary>
    /// One ad is worth 16 stamina (42 + 16 = 58) or 3 pieces (3 + 3 = 6), and the other currency
    /// must stay as it was. Stamina may go beyond the 20 shown as its limit.
    /// </summary>
    [Theory]
    [InlineData("AddSta", 58, 3)]
    [InlineData("AddPiece", 42, 6)]
    public void A_plus_button_trades_an_ad_for_its_currency_and_saves(string button, int stamina, int pieces)
    {
        using var game = OpenPicker(out _);
        game.Tap(button);
        game.WatchAd();

        Assert.Equal(($"{stamina}/20", $"{pieces}"), (game.TextAt("StaNum"), game.TextAt("PicecNum")));
        Assert.Equal((stamina, pieces), (game.Saved!.Sta.Value, game.Saved.Piece.Value));
    }

    /// <summary>
    /// Init has to come before ShowDialog, and the 0.3 seconds let the opening play out so that
    /// taps land. The caller owns the returned game and disposes of it. The picker is not assigned
    /// until the progress callback has been passed on, so a callback cannot use it.
    /// </summary>
    private static TestGame OpenPicker(out ChapterSelectionBehavior picker, Action<GlobalData>? progress = null)
    {
        var game = TestGame.InEmptyScene(new() { Progress = progress });
        picker = new Template(PickerTemplate.Build).Instantiate(game.Controller.UIRoot).Require<ChapterSelectionBehavior>();
        picker.Init();
        picker.ShowDialog();
        game.Run(0.3f);
        return game;
    }

    /// <summary>
    /// Children that are not live are left out, so a chapter without a book does not appear as a
    /// gap.
    /// </summary>
    private static IEnumerable<SceneObject> Books(TestGame game) =>
        game.At("ChapterPage/Viewport/Content").Children.Where(book => book.IsLive);

    /// <summary>
    /// Writes to GlobalData.Instance, so the tests call it from inside the progress callback. It
    /// alters the stories' existing entries in the order the chapter lists them, and Take accepts a
    /// count larger than the list.
    /// </summary>
    private static void Clear(string chapter, int stories)
    {
        foreach (string id in GlobalDB.ChaptersData[chapter].StoryRef.Take(stories))
            GlobalData.Instance.StoryInfos[id].Clear = true;
    }
}
