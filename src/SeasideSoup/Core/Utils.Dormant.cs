/*
 * Loads phone and inventory pictures, plays skeleton animations and renders a thumbnail. The phone
 * pictures go through LoadSprite, which tries the player's language first, and the animation
 * helpers all start their track through SetSkAnim. The dialog, advertisement and navigation
 * methods hold no state: they do nothing, log a line, return a constant or let one frame pass.
 */
namespace SeasideSoup;

// Helpers that no flow of this game calls.
public static partial class Utils
{
    /// <summary>Whether <paramref name="t1"/> is less than 24 hours after <paramref name="t2"/>, whatever the dates.</summary>
    public static bool IsTheSameDay(DateTime t1, DateTime t2) => t1 - t2 < TimeSpan.FromHours(24);

    /// <summary>Hours and minutes.</summary>
    public static string MSecondToTimeString(uint ms) => $"{ms / 3_600_000:00}:{ms / 60_000 % 60:00}";

    public static Sprite? LoadSMSSprite(string name) => LoadSprite("UI/Phone/SMS/SMS_" + name);

    public static Sprite? LoadSMSPortrait(string key) => LoadSMSSprite(key) ?? LoadSMSSprite("Unknow");

    /// <summary>
    /// The path follows the current chapter: scenario "S1501" gives "C15Inventory_small", and no
    /// scenario gives "C0Inventory_small".
    /// </summary>
    public static SpriteAtlas LoadInventroyAtlas() => new($"UI/Explore/Inventory/Small/{GetCurrentChapterName()}Inventory_small");

    /// <summary>
    /// The "_DOZUR" variant wins; the plain name is asked for only when FindSprite gives null.
    /// </summary>
    public static Sprite? GetSpriteFromAtlasDoZur(SpriteAtlas atlas, string name) =>
        atlas.FindSprite(name + "_DOZUR") ?? atlas.GetSprite(name);

    public static TrackEntry SetSkAnim(SkeletonView state, int trackid, string name, bool loop, bool clearTrack)
    {
        // Clearing has to come before Play, or it would remove the entry just started.
        if (clearTrack)
            state.ClearTrack(trackid);
        return state.Play(trackid, name, loop);
    }

    public static void SetSkAnimToEndFrameAndPause(SkeletonView state, int trackid, string name)
    {
        // Moving the time to the full duration shows the last pose, and a time scale of 0 holds it
        // there.
        var entry = SetSkAnim(state, trackid, name, loop: false, clearTrack: true);
        (entry.TimeScale, entry.Time) = (0, entry.Duration);
    }

    public static IWait SetSkAnimAndWaitComplete(SkeletonView state, int traceId, string name, bool loop, bool clearTrack) =>
        SetSkAnim(state, traceId, name, loop, clearTrack);

    /// <summary>A thumbnail of everything before the main camera, as a PNG.</summary>
    public static byte[] Snapshoot()
    {
        var camera = App.Renderer.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        using var thumbnail = new RenderTexture(256, 144);
        (var layers, camera.Sees) = (camera.Sees, null);
        camera.Render(thumbnail);
        // The null mask was only for this one picture; unless the layers are put back, the camera
        // goes on drawing everything.
        camera.Sees = layers;
        return thumbnail.EncodePng();
    }

    public static bool ShouldWatchAd(string key) => false;

    public static void ShowAchievementModal() => Log.Info("Show Achievement Module");

    public static void ShowHintDialogModal() => GlobalBehavior.Instance.StartRoutine(OneFrame());

    /// <summary>
    /// Unlike ShowHintDialogModal, which starts the routine itself, this hands it back, and the
    /// caller has to run it.
    /// </summary>
    public static IEnumerator ShowGiftDialogModal() => OneFrame();

    public static void ShowShareModal()
    {
    }

    public static void ShowSettingsPanel()
    {
    }

    public static void ShowQuitConfirm(Action? cancelCallback)
    {
    }

    public static void SetShortCutFocusObj(SceneObject focus, IShortCutHandler handler)
    {
    }

    public static void NavigateToShopPage()
    {
    }

    /// <summary>A routine that lets a frame pass and ends.</summary>
    internal static IEnumerator OneFrame()
    {
        yield return null;
    }
}
