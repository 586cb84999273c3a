/*
 * Plays animations on a two-bone skeleton and checks the result by pixel colour, bounds,
 * attachment names and events. The skeleton and its one-colour pictures are given to the app as
 * texts keyed by path, and the figure finds them through the folder name Arm. The hand is drawn
 * around (200, 0), so its colour at a computed point tells both where it went and which picture it
 * shows. The last test leaves this setup aside and loads the game's own skeletons.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string Arm = """
        {
          "bones": [{ "name": "body" }, { "name": "arm", "parent": "body", "pivot": [100, 0] }],
          "slots": [{ "name": "hand", "bone": "arm", "attachment": "open", "attachments": { "open": "red", "fist": "blue" } }],
          "skins": { "glove": { "red": "lime" } },
          "animations": {
            "drop": { "duration": 1, "curves": [{ "target": "arm", "property": "Rotation", "keys": [[0, 0], [1, 90]] }] },
            "walk": { "duration": 1, "curves": [{ "target": "body", "property": "X", "keys": [[0, 0], [1, -300]] }] },
            "grab": {
              "duration": 1,
              "swaps": [{ "time": 0.5, "slot": "hand", "attachment": "fist" }],
              "events": [{ "time": 0, "name": "begin" }, { "time": 0.5, "name": "grip" }]
            }
          }
        }
        """;

    private readonly TestApp app = TestApp.Showing(() => Figure("Figure", "Arm"), new Dictionary<string, string>
    {
        ["Arm/skeleton.json"] = Arm,
        ["Arm/red.svg"] = Hand("red"),
        ["Arm/blue.svg"] = Hand("blue"),
        ["Arm/lime.svg"] = Hand("lime"),
    });

    private SkeletonView View => app.At<SkeletonView>("Figure");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Tracks_play_together_and_children_ride_on_their_parents()
    {
        Assert.Equal(SKColors.Red, app.PixelAt(200, 0));
        View.Play(0, "drop");
        var walking = View.Play(1, "walk");
        app.Until(() => walking.IsDone, frames: 61);

        // The drop turns the hand about the arm's pivot at (100, 0), from (200, 0) to (100, -100).
        // The walk moves the body by -300 and the arm with it, which gives (-200, -100).
        Assert.Equal(SKColors.Red, app.PixelAt(-200, -100));
        Assert.Equal(new(-200, -100), Vector2.Round(View.Bounds.Center));
    }

    [Fact]
    public void A_loop_swaps_and_raises_its_events_once_each_round()
    {
        var events = new List<string>();
        View.EventReached += events.Add;
        View.Play(0, "grab", loop: true);

        // At 1.25 seconds the second round is a quarter through, before its swap at 0.5, so the
        // hand must be open again. Half a second later that swap has happened.
        app.Run(1.25f);
        Assert.Equal("open", View.GetAttachment("hand"));
        app.Run(0.5f);
        Assert.Equal(SKColors.Blue, app.PixelAt(200, 0));
        Assert.Equal(["begin", "grip", "begin", "grip"], events);
    }

    [Fact]
    public void A_skin_replaces_parts_and_the_colour_fades_them()
    {
        (View.Skin, View.Alpha) = ("glove", 0.5f);
        // Lime has a green of 255, so half the alpha leaves about 127.5, and the range allows for
        // rounding.
        Assert.InRange(app.PixelAt(200, 0).Green, 126, 129);
    }

    [Fact]
    public void Every_skeleton_of_the_game_loads_with_all_its_parts()
    {
        var folders = Directory.GetFiles(Game.ContentFolder, "skeleton.json", SearchOption.AllDirectories)
            .Select(Path.GetDirectoryName).ToList();
        // Assert.All passes on an empty list, so without this check a wrong content folder would
        // go unnoticed.
        Assert.NotEmpty(folders);
        Assert.All(folders, folder => Assert.NotNull(App.Assets.Load<SkeletonData>(Path.GetRelativePath(Game.ContentFolder, folder!))));
    }

    /// <summary>
    /// The view box starts at (190, -10) and is 20 wide and high, which puts the centre of the
    /// square at (200, 0).
    /// </summary>
    private static string Hand(string colour) =>
        "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20' viewBox='190 -10 20 20'>"
        + $"<rect x='190' y='-10' width='20' height='20' fill='{colour}'/></svg>";
}
