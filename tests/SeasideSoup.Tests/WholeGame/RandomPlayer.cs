namespace SeasideSoup.Tests;

/// <summary>Plays without sense, and checks after every move that the game has kept its own.</summary>
public sealed class RandomPlayer(TestGame game, Random random)
{
    /// <summary>Longer than any stretch in which the player only watches.</summary>
    private const float LongestWaitSeconds = 20;

    /// <summary>Enough for the longest conversation, with every wrong turn in it.</summary>
    private const float LongestWaySeconds = 1200;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly string[] texts =
    [
        "", " ", "汤", "<color=red>", "<sprite=99>", "{0}", "a&b=c%", "😀\n\t", new string('长', 300),
        Codes.SkipDay, Codes.SkipThreeChapters, Codes.ResetTalks, Codes.ClearAll, Codes.YellowGift, Codes.BlueGift,
    ];

    private static Settings.AccessCodeSettings Codes => Platform.Current.Settings.AccessCodes;

    private double Now => game.Runtime.Time.Now;

    /// <summary>Stops early if it happens to quit the game.</summary>
    public void Play(float seconds)
    {
        for (double end = Now + seconds; Now < end && !game.Runtime.WantsToQuit;)
        {
            MakeAMove();
            game.Step(random.Next(4) == 0 ? random.Next(90) : random.Next(12));
            Check();
        }
    }

    /// <summary>
    /// Shows that there is a way on from wherever play has led: by taps on controls alone, always on the one least tried,
    /// it gets out of the present scene. Buttons that answer but lead nowhere fail this, as does a screen without any.
    /// </summary>
    public void FindTheWayOn()
    {
        var tries = new Dictionary<string, int>();
        var scene = game.Runtime.Scenes.Root;
        bool IsOut() => game.Runtime.Scenes.Root != scene && !game.Controller.IsChangingScene || game.Runtime.WantsToQuit;

        for (double end = Now + LongestWaySeconds, lastTap = Now; !IsOut(); Check())
        {
            if (Now > end || Now > lastTap + LongestWaitSeconds)
                game.Fail($"There is no way on from here. Tried: {string.Join(", ", tries)}");

            if (Targets().MinBy(target => tries.GetValueOrDefault(NameOf(target)) + random.NextDouble()) is { } next)
            {
                tries[NameOf(next)] = tries.GetValueOrDefault(NameOf(next)) + 1;
                game.TapAt(TestApp.PointOf(next));
                lastTap = Now;
            }

            for (int frame = 0; frame < 30 && !IsOut(); frame++)
                game.Step();
        }

        if (!game.Runtime.WantsToQuit)
            game.AssertRightMusic();
    }

    private static bool IsControl(SceneObject node) => node.Get<Selectable>() is not null || node.Get<IClickHandler>() is not null;

    private static string NameOf(SceneObject target) => $"{target.Path} {target.GetInChildren<Label>()?.Text}";

    private void MakeAMove()
    {
        switch (random.Next(100))
        {
            case < 30 when game.Has("HouseAd"):
                game.Until(() => !game.Has("HouseAd"));
                break;
            case < 45:
                game.TapAt(SomeTarget());
                break;
            case < 60:
                DoubleClick(SomeTarget());
                break;
            case < 65:
                TapTwoAtOnce(SomeTarget(), SomeTarget());
                break;
            case < 75:
                game.TapAt(Anywhere());
                break;
            case < 78:
                game.Drag(SomeTarget(), Anywhere());
                break;
            case < 80:
                game.Send(new InputEvent.Wheel(new(0, random.Next(-3, 4))));
                break;
            case < 94:
                game.Press(OneOf(Keys));
                break;
            case < 99:
                Write(OneOf(texts));
                break;
            default:
                LookAway();
                break;
        }
    }

    private void DoubleClick(Vector2 point)
    {
        game.TapAt(point);
        game.Step(random.Next(12));
        game.TapAt(point);
    }

    private void TapTwoAtOnce(Vector2 first, Vector2 second)
    {
        InputEvent down = new InputEvent.PointerButton(IsDown: true), up = new InputEvent.PointerButton(IsDown: false);
        game.Send(new InputEvent.PointerMove(first), down, up, new InputEvent.PointerMove(second), down, up);
    }

    private void Write(string text)
    {
        if (Targets().Find(target => target.Get<InputField>() is not null) is { } field)
            game.TapAt(TestApp.PointOf(field));

        game.Type(game.Clipboard = text);
        if (game.IsEnteringText && random.Next(2) == 0)
            game.Press(Key.Enter);
    }

    /// <summary>The window loses the focus, now and then for so long that the daily gifts fall due.</summary>
    private void LookAway()
    {
        game.Runtime.SetPaused(true);
        game.Clock.Shift += TimeSpan.FromHours(random.Next(3));
        game.Runtime.SetPaused(false);
    }

    private void Check()
    {
        game.AssertNoComplaints();
        game.AssertTextsFit();
        if (game.Data is { Sta.Value: < 0 } or { Piece.Value: < 0 } or { AdRewardCount: < 0 } or { AdRewardGuaranteenDrawCount: < 0 })
            game.Fail("The player has less than nothing.");
        if (game.Sees(TranslatorManager.NotFound))
            game.Fail("A text has no translation.");
    }

    private List<SceneObject> Targets() => [.. game.LiveObjects.Where(IsControl).Where(TestApp.CanTap)];

    /// <summary>With an even choice, play would be spent in the ever-present options and would hardly ever solve a story.</summary>
    private Vector2 SomeTarget()
    {
        var targets = Targets();
        if (random.Next(10) > 0)
            targets.RemoveAll(target => target.Path.Contains("/Status/"));
        if (random.Next(3) > 0 && targets.Find(IsRightAnswer) is { } answer)
            return TestApp.PointOf(answer);
        return targets.Count > 0 ? TestApp.PointOf(OneOf(targets)) : Anywhere();
    }

    private bool IsRightAnswer(SceneObject target) => target.Get<QuestionItemBehavior>() is not null
        && game.Story.Questions.Any(question => question.Options[0].Translate() == target.GetInChildren<Label>()?.Text);

    private Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Display.DesignSize;

    private T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
