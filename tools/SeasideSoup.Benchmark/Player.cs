using System.Diagnostics;
using SeasideSoup.Desktop;

namespace SeasideSoup.Benchmark;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(double UpdateMs, double WholeMs, long Bytes, bool WasDrawn);

/// <summary>Plays the real window at its real pace, and keeps the cost of every frame.</summary>
internal sealed class Player(DesktopGame game)
{
    private const int Patience = 60 * 60;

    /// <summary>The longest frame outside a scene change since this was last reset.</summary>
    public double LongestMs { get; set; }

    public FrameCost Frame()
    {
        bool wasChanging = GlobalBehavior.Instance.IsChangingScene;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Update();
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bool wasDrawn = game.Draw();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var cost = new FrameCost(update, Stopwatch.GetElapsedTime(start).TotalMilliseconds, allocated, wasDrawn);

        if (!wasChanging && !GlobalBehavior.Instance.IsChangingScene)
            LongestMs = Math.Max(LongestMs, cost.WholeMs);
        game.WaitForNextFrame();
        return cost;
    }

    public FrameCost[] Watch(float seconds) => [.. Enumerable.Range(0, (int)(seconds * GlobalBehavior.FrameRate)).Select(_ => Frame())];

    public void Until(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames == Patience)
                throw new TimeoutException("The tour no longer fits the game.");
            Frame();
        }
    }

    public static SceneObject? Find(string name) => FindUnder(App.Scenes.Root, name);

    /// <summary>Waits until the control can be tapped, and taps it.</summary>
    public void Tap(string name) => Tap(() => Find(name));

    /// <summary>Taps through the lines until a row with these words is on offer, and takes it.</summary>
    public void Choose(string words)
    {
        ReadUntil(() => RowOf("ChoiceList", words) is not null);
        Choose("ChoiceList", words);
        Until(() => Find("ChoiceList") is null || RowOf("ChoiceList", words) is null);
    }

    public void Choose(string list, string words) => Tap(() => RowOf(list, words));

    public void ReadUntil(Func<bool> done) => Until(() =>
    {
        if (done())
            return true;

        App.Input.Post(new InputEvent.KeyDown(Key.Space));
        App.Input.Post(new InputEvent.KeyUp(Key.Space));
        return false;
    });

    public void TapAt(Vector2 point)
    {
        App.Input.Post(new InputEvent.PointerMove(point));
        App.Input.Post(new InputEvent.PointerButton(IsDown: true));
        App.Input.Post(new InputEvent.PointerButton(IsDown: false));
        Frame();
    }

    /// <summary>Changes scene, and tells how many seconds passed between the screen going black and its beginning to clear.</summary>
    public double GoTo(string scene, string? arg)
    {
        var controller = GlobalBehavior.Instance;
        var cover = controller.LoadingCanvas!.Owner.Child<Picture>("Solid");
        controller.LoadSceneAndRunSenario(scene, null, arg);

        Until(() => cover.Alpha == 1);
        long start = Stopwatch.GetTimestamp();
        Until(() => cover.Alpha < 1);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Until(() => !controller.IsChangingScene);
        return seconds;
    }

    /// <summary>It runs between frames, so it must be quick and leave no garbage.</summary>
    private static SceneObject? FindUnder(SceneObject node, string name)
    {
        for (int i = node.Children.Count - 1; node.IsLive && i >= 0; i--)
        {
            if (FindUnder(node.Children[i], name) is { } found)
                return found;
        }

        return node.IsLive && node.Name == name ? node : null;
    }

    private static SceneObject? RowOf(string list, string words) =>
        Find(list)?.Children.FirstOrDefault(row => row.IsLive && row.GetInChildren<Label>()!.PlainText.Contains(words));

    private void Tap(Func<SceneObject?> find)
    {
        Until(() => find() is { } node && node.Require<Selectable>().IsInteractable && HitTest.At(Canvas.PointOf(node)) == node);
        TapAt(Canvas.PointOf(find()!));
    }
}
