/*
 * Measures frame cost, loading time and memory along a fixed route through the game, and prints a
 * Markdown table followed by a short list. Run waits until the title is uncovered, sets the
 * player's progress, and then walks Day, Puzzle and Night. Each row comes from Measure, which lets
 * a screen settle, watches it and then resets the longest frame, so the walk to a screen counts
 * towards that screen's row. Loading times gather in a shared list and are summed up once
 * ChangeScenes has added its own.
 */
using System.Diagnostics;

namespace SeasideSoup.Benchmark;

/// <summary>Walks through every kind of screen and prints what each costs, as Markdown.</summary>
internal sealed class Tour(Player player, TextWriter report)
{
    private const float SecondsPerScreen = 5;

    private readonly List<double> loads = [];

    private static GlobalData Data => GlobalData.Instance;

    public void Run(int sceneChanges)
    {
        // Counting from the start of the process takes in the runtime's start-up and the making of
        // the window, both of which are over before Run is called.
        var started = Process.GetCurrentProcess().StartTime;
        player.Until(() => player.Frame().WasDrawn);
        double firstFrame = (TimeProvider.System.GetLocalNow() - started).TotalSeconds;
        player.Until(() => GlobalData.Instance is not null && !GlobalBehavior.Instance.IsChangingScene);
        double uncovered = (TimeProvider.System.GetLocalNow() - started).TotalSeconds;
        // Drops the start-up frames, which would otherwise show as the longest frame in the
        // title's row.
        player.LongestMs = 0;

        (Data.AgeRange, Data.AdRewardCount) = (18, 5);
        Data.SetAllVar(["firstguide1", "firstguide2", "firstguide3", "yellow_cook2"], 1);

        report.WriteLine(
            "| Screen | Drawn | Median ms | 99% ms | Update ms | Bytes a frame | Of a core | Longest ms, way there included |");
        report.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|");
        Day();
        Puzzle();
        Night();

        report.WriteLine($"\n- First frame {firstFrame:0.00} s after the process began; title uncovered after {uncovered:0.00} s.");
        // Puzzle and Night have each added a load by now, so the summary below has values even
        // when the count is 0.
        ChangeScenes(sceneChanges);
        report.WriteLine($"- A scene loads in {Percentile(loads, 50):0.00} s, at worst {loads.Max():0.00} s.");
        report.WriteLine($"- Peak memory {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MiB.");
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Integer division rounds the rank down: of 102 values, 99 percent takes index 101 * 99 /
        // 100 = 99, where the last is 101. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    private void Day()
    {
        Measure("Title");
        WalkUpTo("YellowChair", "Day room");
        player.ReadUntil(() => Player.Find("ChoiceList") is not null);
        Measure("Day menu");

        player.Choose("想玩");
        player.ReadUntil(() => Player.Find("ChapterSelection") is not null);
        Measure("Picker");
        player.Tap("Close");

        player.Choose("想来一发");
        player.Choose("是");
        player.Until(() => Player.Find("GacyaDialog") is not null);
        // Without settling, the first frames after the dialog appears are measured instead of
        // waited out.
        Measure("Capsule draw", settle: 0);
        player.Tap("Close");

        // Choose returns only when the row it took is gone, so a word that comes twice is matched
        // against a new offer the second time.
        foreach (string words in (string[])["互动", "有话要说", "草莓", "拴住了", "离开这座岛", "草莓", "犹豫"])
            player.Choose(words);
        Measure("Colour grading");
    }

    private void Puzzle()
    {
        loads.Add(player.GoTo("Soup", "1"));
        Measure("Story being read", settle: 5);
        player.Until(() => Player.Find("StoryKeyword") is not null);
        Measure("Story");
        player.Tap("StoryKeyword");
        Measure("Keywords");
        player.Choose("KeywordList", "面包师");
        player.Choose("KeywordList", "是失误吗");
        Measure("Confirmation");
        player.Tap("KeywordYes");
        Measure("Answer, with the stamp", settle: 1);
        player.Tap("KeywordResultClickArea");
        player.Tap("KeywordStory");
        player.Tap("StoryQuestion");
        Measure("Final questions");

        // The options come from the story's own data, one for each question in order, so no
        // wording is fixed here.
        foreach (var (_, options) in GlobalDB.StorysFlowData["1"].Questions)
            player.Choose("QuestionList", options[0]);
        Measure("Handing in");
        player.Tap("QuestionYes");
        Measure("Verdict", settle: 4);
        player.Tap("FinalTruth");
        Measure("Truth", settle: 0);
    }

    private void Night()
    {
        // Must be set before the scene loads, so that the title is built for the night.
        Data.StoryVars["is_day"] = 0;
        loads.Add(player.GoTo("Title", "PressStart"));
        Measure("Night title");
        WalkUpTo("BlueViolin", "Night room");
        player.ReadUntil(() => Player.Find("ChoiceList") is not null);
        Measure("Night menu");
    }

    private void WalkUpTo(string host, string screen)
    {
        player.Tap("PressStart");
        player.Until(() => Player.Find("TapHint") is not null);
        Measure(screen);
        // The host stands in the world and not on the canvas, so its position, moved one unit
        // along Y, goes through the camera to give the point to tap.
        player.TapAt(App.Renderer.MainCamera!.ToCanvas(Player.Find(host)!.WorldPosition + Vector2.UnitY));
    }

    private void ChangeScenes(int count)
    {
        var memory = new List<long>();
        // Each round makes two changes, to a story and back, so an odd count loses one: 101 gives
        // 50 rounds, as 100 does. Past 64 rounds the stories start again from 1.
        for (int round = 0; round < count / 2; round++)
        {
            Data.StoryInfos[$"{round % 64 + 1}"].Locked = 0;
            loads.Add(player.GoTo("Soup", $"{round % 64 + 1}"));
            loads.Add(player.GoTo("Title", "ReturnFromSoup"));
            memory.Add(Environment.WorkingSet >> 20);
        }

        // Shows whether memory keeps growing. A count of 100 gives 50 readings in ten chunks of 5,
        // while 110 gives 55 readings and so eleven figures. Taking the highest of each chunk
        // keeps short peaks visible.
        var tenths = memory.Chunk(Math.Max(1, memory.Count / 10)).Select(tenth => tenth.Max());
        report.WriteLine($"- Memory over {count} scene changes, by tenths: {string.Join(", ", tenths)} MiB.");
    }

    private void Measure(string screen, float settle = 1.5f)
    {
        // These frames stay out of the medians, but still count towards the longest frame.
        player.Watch(settle);
        var (cpu, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        var frames = player.Watch(SecondsPerScreen);
        // Processor time over elapsed time: 1.5 s of work in 5 s prints as 30%. Several busy
        // threads can take it above 100%.
        double load = (Environment.CpuUsage.TotalTime - cpu) / Stopwatch.GetElapsedTime(start);

        double Of(Func<FrameCost, double> cost, int percent) => Percentile(frames.Select(cost), percent);
        report.WriteLine(
            $"| {screen} | {frames.Average(frame => frame.WasDrawn ? 1 : 0):0%} " +
            $"| {Of(frame => frame.WholeMs, 50):0.0} | {Of(frame => frame.WholeMs, 99):0.0} " +
            $"| {Of(frame => frame.UpdateMs, 50):0.00} | {Of(frame => frame.Bytes, 50)} | {load:0%} | {player.LongestMs:0} |");
        // Reset only after printing, so that whatever is played before the next row, settling
        // included, belongs to that row.
        player.LongestMs = 0;
    }
}
