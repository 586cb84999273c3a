using Vantrel;

namespace SeasideSoup.Tests;

// What a player does in the home scene.
public sealed partial class TestGame
{
    /// <summary>Every line read so far, with the name on its plate, or null for narration.</summary>
    public List<(string? Name, string Text)> Heard { get; } = [];

    /// <summary>The words of the rows on offer, without their tags.</summary>
    public IEnumerable<string> Choices => ChoiceRows.Select(row => row.Text.PlainText.Trim());

    private IEnumerable<SelectionItemBehavior> ChoiceRows => Find("ChoiceList") is { } list && list.Require<Group>().Interactable
        ? list.Children.Where(row => row.IsLive).Select(row => row.Require<SelectionItemBehavior>())
        : [];

    /// <summary>An adult who has met the hosts and had today's gifts, at the title or on another way into the home scene.</summary>
    public static TestGame AtHome(
        bool byDay = true, string? way = "ReturnFromSoup", Action<GlobalData>? progress = null, TestOptions? options = null)
    {
        options ??= new();
        return new TestGame(options with
        {
            Start = (options.Start ?? new DirectStart()) with { Arg = way },
            Progress = data =>
            {
                (data.AgeRange, data.CommentFlag) = (18, -1);
                data.NetworkLoginForDailyRewardDateTime = data.NetworkLoginForStaDateTime = options.Now.DateTime;
                data.SetAllVar([HomeFlags.DayGuide, HomeFlags.NightGuide], 1);
                data.StoryVars[HomeFlags.DayHalf] = byDay ? 1 : 0;
                progress?.Invoke(data);
            },
        });
    }

    /// <summary>Waits out the logo, says that the player is an adult if asked, and presses start.</summary>
    public void PressStart()
    {
        Until(() => Has("AgeDialog") || Has("PressStart"));
        if (Has("AgeDialog"))
            TapText("已满18周岁".Translate());
        Tap("PressStart");
    }

    /// <summary>Waits until the camera has walked up to the host, and taps her.</summary>
    public void TapHost()
    {
        At("TapHint");
        Tap(Data.IsDay ? "YellowChair" : "BlueViolin");
    }

    /// <summary>Taps through the lines until rows are on offer.</summary>
    public void ReadOn() => ReadUntil(() => ChoiceRows.Any());

    /// <summary>Taps through the lines until this one of the table is fully shown.</summary>
    public void ReadTo(string key) => ReadUntil(() =>
        Find("SayDialog")?.Require<Writer>() is { IsWaitingForInput: true } writer && writer.Text == HostLines.Get(key).Text);

    public void ReadUntil(Func<bool> done)
    {
        while (true)
        {
            Until(() => done() || Find("SayDialog")?.Require<Writer>() is { IsWriting: true });
            if (done())
                return;

            var writer = At<Writer>("SayDialog");
            if (writer.IsWaitingForInput)
            {
                AssertTextsFit();
                Heard.Add((Has("NamePlate") ? TextAt("NamePlate/Name") : null, writer.Text));
            }

            Tap("SayDialog/ClickArea");
        }
    }

    /// <summary>For each of these, reads on to the next choice and takes the first row that has the words in it.</summary>
    public void Choose(params IEnumerable<string> answers)
    {
        foreach (string words in answers)
        {
            ReadOn();
            var row = ChoiceRows.FirstOrDefault(row => row.Text.PlainText.Contains(words.InPlayersLanguage()));
            if (row is null)
                Fail($"No row says {words}.");

            AssertTextsFit();
            TapAt(PointOf(row!.Owner));
            Until(() => row.IsDestroyed, frames: 300);
        }
    }

    /// <summary>From the title screen, through the day's guide by its shortest way, to the main menu.</summary>
    public void PlayDayGuide()
    {
        PressStart();
        TapHost();
        Choose("了解过", "死", "时机", "某人", "喜欢", "还活着", "恩怨", "目的达成", "黄裙子", "这次算了");
        ReadOn();
    }

    /// <summary>From the main menu, plays the talk that is waiting, up to the next menu or title screen.</summary>
    public void PlayTalk()
    {
        Choose("互动", Data.IsDay ? "有话要说" : "有话想对");
        FinishConversation();
    }

    /// <summary>Reads on to the main menu or a title screen, taking at every choice the last row that has not been asked yet.</summary>
    public void FinishConversation()
    {
        while (true)
        {
            ReadUntil(() => ChoiceRows.Any() || Has("Logo"));
            if (Has("Logo") || Choices.First().StartsWith("想玩", StringComparison.Ordinal))
                return;

            Choose(ChoiceRows.Last(row => !row.Check.Active).Text.PlainText);
        }
    }

    /// <summary>From the main menu through the picker, until the story's scene is uncovered.</summary>
    public void GoToStory(string id)
    {
        Choose("想玩");
        ReadUntil(() => ChoiceRows.Any() || Has("ChapterSelection"));
        if (ChoiceRows.Any())
            Choose("不了");
        ReadUntil(() => Has("ChapterSelection"));
        PickStory(id);
        ReadUntilLeaving();
    }

    /// <summary>Reads on until the scene changes, and waits for the next.</summary>
    public void ReadUntilLeaving()
    {
        ReadUntil(() => Controller.IsChangingScene);
        UntilArrived();
    }

    /// <summary>Checks which lines of the table were read since the last check, in order.</summary>
    /// <param name="keys">Such as "5-8 12 pill.roar", where a number is a voice clip. Lines of dots alone do not count.</param>
    public void AssertHeard(string keys)
    {
        var table = App.Assets.ReadJson("Config/Lines", GameJson.Content.DictionaryStringHostLine).Values.Where(HasWords).ToHashSet();
        var expected = keys.Split(' ').SelectMany(Expand).Select(HostLines.Get).Where(HasWords);
        var heard = Heard.Select(line => new HostLine(line.Text, By: line.Name == "？？" ? Host.Blue.Id : line.Name));
        Assert.Equal(expected, heard.Where(table.Contains));
        Heard.Clear();

        static bool HasWords(HostLine line) => line.Text.Any(char.IsLetter);

        static IEnumerable<string> Expand(string key) => key.Split('-') is var ends && int.TryParse(ends[0], out int first)
            ? Enumerable.Sequence(first, int.Parse(ends[^1]), 1).Select(clip => $"v{clip}")
            : [key];
    }
}
