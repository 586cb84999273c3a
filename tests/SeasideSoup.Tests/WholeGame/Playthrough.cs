namespace SeasideSoup.Tests;

/// <summary>One player's way through the game, over as many runs as it takes, with an eye on every screen. It only ever taps.</summary>
public sealed class Playthrough : IDisposable
{
    private const int FramesBetweenLooks = 20;

    private readonly SimplifiedSpotter? spotter;

    public Playthrough(LanguageSupported language)
    {
        Game = Watched(new TestGame(new() { Start = language == LanguageSupported.ZHCN ? null : new DirectStart(Language: language) }));
        spotter = language == LanguageSupported.ZHCN ? null : new SimplifiedSpotter();
        Game.AssertRightMusic();
    }

    public TestGame Game { get; private set; }

    /// <summary>Closes the game wherever it stands, and comes back the next day as far as the main menu.</summary>
    public void ComeBackTomorrow()
    {
        var next = Game.Close();
        Game = Watched(new TestGame(next with { Now = next.Now.AddDays(1) }));
        Game.AssertRightMusic();
        GreetTheHost();
    }

    /// <summary>From the title screen to the main menu.</summary>
    public void GreetTheHost()
    {
        Game.PressStart();
        Game.TapHost();
        Game.FinishConversation();
    }

    /// <summary>From the main menu through all of a chapter's stories, and back to the menu.</summary>
    public void PlayChapter(int number)
    {
        string[] stories = GlobalDB.ChaptersData[$"{number}"].StoryRef;
        Game.GoToStory(stories[0]);
        foreach (string id in stories)
        {
            Game.AssertRightMusic();
            Assert.Equal(id, Game.Story.ID);
            Game.SkipReading();
            TryEverything();
            Game.Solve();
            Game.ReadTruth();
            Game.Tap(id == stories[^1] ? "FinalTitle" : "FinalContinue");
            BuyTheStoryIfAsked();
        }

        Game.AssertRightMusic();
        Game.FinishConversation();
    }

    public void PlayTalk()
    {
        Game.ReadOn();
        Assert.Contains("有新内容".InPlayersLanguage(), Game.Choices.Last());
        Game.PlayTalk();
    }

    public void DrawCapsules()
    {
        Game.Choose("想来一发", "是");
        while (Game.UntilTappable("Buttons/Yes", "Buttons/Close") is "Buttons/Yes" and var again)
            Game.Tap(again);
        Game.Tap("Buttons/Close");
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Asks every question as its keyword opens, answers wrongly, and buys the hint.</summary>
    private void TryEverything()
    {
        var left = Game.Keywords.ToList();
        while (left.Find(keyword => Game.Data.AreAllVarGeaterThan(keyword.Depend, 0)) is { } open)
        {
            open.SubKeys.ForEach(question => Game.Ask(open.MainKey, question.SubKey));
            left.Remove(open);
        }

        Assert.Empty(left);
        Game.Solve(correct: false);
        Game.BuyHint();
        Game.Tap("Close");
    }

    private void BuyTheStoryIfAsked()
    {
        Game.UntilArrived();
        if (!Game.Has("UnlockStoryDialog"))
            return;

        while (Game.Data.Piece < GlobalDB.StoryPrice)
        {
            Game.Tap("Buttons/Yes");
            Game.WatchAd();
        }

        Game.Tap("Buttons/Yes");
        Game.Until(() => !Game.Controller.IsChangingScene);
    }

    private TestGame Watched(TestGame game)
    {
        game.EachFrame = () =>
        {
            if (game.Runtime.Time.Frame % FramesBetweenLooks != 0)
                return;

            game.AssertNoComplaints();
            game.AssertTextsFit();
            if (spotter is not null && game.VisibleLabels.FirstOrDefault(label => spotter.IsUntranslated(label.Text)) is { } stray)
                game.Fail($"{stray.Owner} is not translated: {stray.Text}");
        };
        return game;
    }
}
