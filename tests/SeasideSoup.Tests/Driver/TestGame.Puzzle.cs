namespace SeasideSoup.Tests;

// Playing a story. Keywords, questions and options are named as the tables have them, whatever language is on screen.
public sealed partial class TestGame
{
    private const int LastDayStory = 32;

    /// <summary>The story being played.</summary>
    public StorysFlowData Story => GlobalDB.StorysFlowData[PersistenceData.Current.CurrentLoadArg!];

    public List<MainKeywordData> Keywords => GlobalDB.KeywordsData[Story.ID].MainKeywords;

    /// <summary>The game on a story's page, with the story bought, its reading skipped and the help seen before.</summary>
    public static TestGame InStory(string id, int stamina = GlobalDB.InitSta, int pieces = GlobalDB.InitPiece, TestOptions? options = null)
    {
        var game = AtOpeningOf(id, options);
        (game.Data.Sta.Value, game.Data.Piece.Value, game.Data.StoryVars["firstguide2"]) = (stamina, pieces, 1);
        game.SkipReading();
        return game;
    }

    /// <summary>The game as a story's scene is uncovered, in the half of the day that the story belongs to.</summary>
    public static TestGame AtOpeningOf(string id, TestOptions? options = null)
    {
        var game = InEmptyScene(options);
        game.Data.StoryInfos[id].Locked = 0;
        game.Data.StoryVars["is_day"] = int.Parse(id) <= LastDayStory ? 1 : 0;
        game.Enter(id);
        return game;
    }

    /// <summary>Changes to a story's scene, as if it had been chosen at home.</summary>
    public void Enter(string id)
    {
        Controller.LoadSceneAndRunSenario("Soup", null, id);
        UntilArrived();
    }

    /// <summary>Also closes the help that follows the very first reading.</summary>
    public void SkipReading()
    {
        Tap("StorySkip");
        if (Has("HelpDialog"))
            Tap("HelpDialog/Viewport/Window/Content/Yes");
        UntilTappable("StoryKeyword");
    }

    /// <summary>Goes to the story page from a list of keywords, questions or options, or from a wrong verdict.</summary>
    public void ReturnToStory()
    {
        if (UntilTappable("StoryKeyword", "KeywordStory", "QuestionStory", "FinalRetry") is not "StoryKeyword" and var way)
            Tap(way);
        UntilTappable("StoryKeyword");
    }

    /// <summary>Goes to the list of the questions under a keyword.</summary>
    public void OpenKeyword(string keyword)
    {
        if (!Has("KeywordPage"))
        {
            ReturnToStory();
            Tap("StoryKeyword");
        }

        UntilTappable("KeywordStory");
        if (Has("KeywordPrev"))
            Tap("KeywordPrev");
        TapText(keyword.Translate(), within: "KeywordList");
        UntilTappable("KeywordPrev");
    }

    /// <summary>Puts a question, or looks at it again, and stays on its answer. It watches an ad if stamina is short.</summary>
    public void HearAnswer(string keyword, string row)
    {
        OpenKeyword(keyword);
        TapText(row.Translate(), within: "KeywordList");
        if (UntilTappable("KeywordYes", "KeywordResultClickArea") == "KeywordYes")
            Pay("KeywordYes");
        UntilTappable("KeywordResultClickArea");
    }

    /// <summary>Like <see cref="HearAnswer"/>, and goes on to the list again. Tells the answer.</summary>
    public string Ask(string keyword, string row)
    {
        HearAnswer(keyword, row);
        string answer = At("KeywordResult").Child<Label>("KeywordResultDesc").Text;
        Tap("KeywordResultClickArea");
        UntilTappable("KeywordPrev");
        return answer;
    }

    /// <summary>Picks an option for each question, by its place in the table, and stays on the confirmation.</summary>
    public void Pick(params int[] options)
    {
        ReturnToStory();
        Tap("StoryQuestion");
        foreach (var (question, option) in Story.Questions.Zip(options))
            TapText(question.Options[option].Translate(), within: "QuestionList");
        UntilTappable("QuestionYes");
    }

    /// <summary>Answers all questions right, or all but the last, and waits out the verdict. It watches an ad if need be.</summary>
    public void Solve(bool correct = true)
    {
        Pick([.. Enumerable.Repeat(0, Story.Questions.Count - 1), correct ? 0 : 1]);
        Pay("QuestionYes");
        UntilTappable(correct ? "FinalTitle" : "FinalRetry");
    }

    /// <summary>Opens the truth, from a right verdict or from the page of a cleared story, and waits until all of it is there.</summary>
    public void ReadTruth()
    {
        Tap(UntilTappable("FinalNavigate/FinalTruth", "StoryTruth"));
        UntilTappable("FinalTitle");
    }

    /// <summary>Buys the tab "Hint", or one of "Answer1" to "Answer3", after a wrong verdict, and leaves the dialog open.</summary>
    public void BuyHint(string tab = "Hint")
    {
        if (!Has("HintDialog"))
            Tap("FinalHint");
        Tap("Tabs/" + tab);
        Tap("Sheet/Unlock");
        if (Data.Piece < (tab == "Hint" ? 1 : 2))
            WatchAd();
        else
            AnswerPopup();
        UntilTappable("Tabs/" + tab);
    }

    /// <summary>Waits until one of the objects can be tapped, and tells which.</summary>
    public string UntilTappable(params string[] paths)
    {
        string? ready = null;
        Until(() => (ready = paths.FirstOrDefault(path => CanTap(Find(path)))) is not null, what: $"one of {string.Join(", ", paths)}");
        return ready!;
    }

    private void Pay(string button)
    {
        Tap(button);
        if (Has("PopupDialog"))
            WatchAd();
    }
}
