/*
 * Checks the helpers in Utils for word counts, templates, times, clue pictures, skeletons and
 * snapshots, and how ResourceLoader keeps count of bundles. Each test builds its own app or game
 * and lays over it just the content it needs, and those that involve frames step them by hand.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class UtilsTests
{
    [Theory]
    [InlineData("<color=red>ab</color> c", 3)]
    [InlineData("a<sprite=1>b", 12)]
    [InlineData("海\n边\u3000汤", 3)]
    public void Tags_and_blanks_do_not_count_as_words_but_a_sprite_does(string text, int count) =>
        Assert.Equal(count, Utils.CalcTextWordCount(text));

    [Fact]
    public void A_missing_template_is_logged_and_gives_nothing()
    {
        using var app = new TestApp();

        Assert.Null(Utils.LoadPrefabAndGetComp<PopupDialog>("Prefabs/Nothing", null));
        // Matches a whole log line. It must not be logged as an error, since disposing the app
        // would then fail the test.
        Assert.Contains("Load prefab fall:Prefabs/Nothing", app.Logged);
    }

    [Fact]
    public void Times_are_told_in_Beijing_whatever_the_devices_zone()
    {
        using var game = TestGame.InEmptyScene(new() { Now = new(2026, 3, 1, 15, 0, 0, TimeSpan.FromHours(-5)) });

        // 15:00 at five hours behind UTC is 20:00 UTC, which is 04:00 on the next day in Beijing.
        Assert.Equal(new DateTime(2026, 3, 2, 4, 0, 0), Utils.LocalBeijingDateTime(), TimeSpan.FromSeconds(5));
        // Hours run on past 24 and past two digits, and the 59.999 seconds left over are dropped,
        // not rounded up.
        Assert.Equal("101:05", Utils.MSecondToTimeString((101 * 60 + 5) * 60_000 + 59_999));
    }

    /// <summary>
    /// The last two digits are the part within a chapter: S1501 is chapter 15, and the next chapter
    /// starts at S1601. With no scenario yet, the next is S101.
    /// </summary>
    [Theory]
    [InlineData("S1501", "C15", "S1601")]
    [InlineData("S101", "Common", "S201")]
    [InlineData(null, "Common", "S101")]
    public void A_clue_is_the_present_chapters_own_or_else_the_common_one(string? scenario, string folder, string next)
    {
        const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""";
        using var app = new TestApp(files: new Dictionary<string, string>
        {
            ["UI/Explore/Piece/C15/key.svg"] = Square,
            ["UI/Explore/Piece/Common/key.svg"] = Square,
        });
        PersistenceData.Current.CurrentSenarioKey = scenario;

        // The # and what follows it are not part of the picture's name.
        Assert.Equal($"UI/Explore/Piece/{folder}/key", Utils.LoadCludPiece("key#2")?.Path);
        Assert.Equal(next, Utils.GetCurrentNextChapterName());
    }

    [Fact]
    public void A_skeleton_can_be_waited_on_or_frozen_at_its_last_frame()
    {
        using var app = TestApp.Showing(() => Figure("Pieces", "Skeletons/Pieces"));
        var figure = app.At<SkeletonView>("Pieces");
        var playing = Utils.SetSkAnimAndWaitComplete(figure, 0, "show", loop: false, clearTrack: true);
        // Until returns the frames it stepped, so this also proves that the wait did not end at
        // once.
        Assert.True(app.Until(() => playing.IsDone) > 30);
        var end = figure.Bounds;

        Utils.SetSkAnimToEndFrameAndPause(figure, 0, "show");
        // Were the animation still running, these frames could move the bounds away from the end
        // pose.
        app.Step(2);

        Assert.Equal(end, figure.Bounds);
    }

    [Fact]
    public void A_snapshot_is_a_thumbnail_of_every_layer_and_leaves_the_camera_as_it_was()
    {
        using var app = TestApp.Showing(() => Fill("Wall", Color.Red).Stretch());
        Node("Camera").With(new Camera { IsMain = true }).As(out Camera camera).MoveUnder(App.Scenes.Root);

        using var thumbnail = SKBitmap.Decode(Utils.Snapshoot());

        // The wall hangs in the interface canvas, so red in the middle shows that the snapshot
        // takes in more than the World layer.
        Assert.Equal((256, 144, SKColors.Red), (thumbnail.Width, thumbnail.Height, thumbnail.GetPixel(128, 72)));
        Assert.Equal([Layers.World], camera.Sees!);
    }

    [Fact]
    public void A_bundle_counts_as_loaded_until_it_is_unloaded()
    {
        using var app = new TestApp();
        var bundle = new Bundle("lua");
        (ResourceLoader.Known.ABsize["lua"], ResourceLoader.Known.ABsize["art"]) = (1, 10);
        ResourceLoader.RegisterAssetBundle(bundle);
        Assert.True(ResourceLoader.IsAssetBundleLoaded("Lua"));
        // With sizes 1 and 10 each sum tells which bundles were counted. Names match whatever
        // their case.
        Assert.Equal(10, ResourceLoader.GetAssetBundlesSize(["lua", "art"], excludeLoaded: true));

        // The art bundle was never registered, and unloading it must do no harm.
        ResourceLoader.UnloadAssetBundles(["lua", "art"]);

        Assert.Equal(11, ResourceLoader.GetAssetBundlesSize(["lua", "art"], excludeLoaded: true));
        Assert.False(bundle.UnloadedWithObjects);
    }

    private sealed record Bundle(string Name) : IAssetBundle
    {
        /// <summary>
        /// Stays null until Unload is called, so Assert.False fails as well if the call never came.
        /// </summary>
        public bool? UnloadedWithObjects { get; private set; }

        public void Unload(bool withLoadedObjects) => UnloadedWithObjects = withLoadedObjects;
    }
}
