/*
 * Runs the title scene from its load argument, which decides both how the room first looks and
 * what happens next. Prepare sets up the dialogs and the room while the scene is still covered,
 * and Ready then starts EnterTitle with the same argument. PressStart leads to the title screen,
 * while ReturnFromSoup and Switch lead through prepareGreeting to a day or night greeting. Taps on
 * the room are turned off throughout these steps.
 */
namespace SeasideSoup;

/// <summary>The home scene: the title screen, the seaside room, and every conversation with its two hosts.</summary>
public sealed partial class TitleSceneController : Component, ISceneController
{
    /// <summary>The ways into the scene, which are its load arguments.</summary>
    public const string PressStart = "PressStart", ReturnFromSoup = "ReturnFromSoup", Switch = "Switch";

    private static GlobalBehavior Global => GlobalBehavior.Instance;

    private static GlobalData gdata => GlobalData.Instance;

    private static PersistenceChapterInfo Chapter => PersistenceData.Current.CurrentChapterInfo;

    private static bool IsDay => gdata.IsDay;

    public IEnumerator Prepare()
    {
        Global.AudioManager.MuteBGM(false);
        dialogSelectionBH.Init();
        mainSayDialogBH.Init();
        chapterSelectionBH.Init();
        AllowRoomTaps(false);

        string? mode = PersistenceData.Current.CurrentLoadArg;
        // On these two ways in a greeting follows, so the yellow chair and the night wall stay
        // hidden from the first frame.
        bool hostIsWaiting = mode is ReturnFromSoup or Switch;
        ShowRoom();
        yellowChairAnim.Owner.Active = !hostIsWaiting;
        blueViolinAnim.Owner.Active = false;
        nightWallSpr.Owner.Active = !hostIsWaiting;

        // Blurred before the cover lifts, or the room would be seen to jump out of focus.
        drunkEffect.Enabled = mode == PressStart;
        yield break;
    }

    public void Ready() => StartRoutine(EnterTitle(PersistenceData.Current.CurrentLoadArg));

    public IEnumerator EnterTitle(string? mode)
    {
        gdata.GacyaAvaiable = true;
        AllowRoomTaps(false);

        if (mode is PressStart)
            yield return preparePressStart();
        else if (mode is ReturnFromSoup or Switch)
            yield return prepareGreeting(mode);
    }

    protected override void OnWake() => pressStartBtn.Clicked += onPressStartBtnClicked;

    protected override void OnEnable() => PointerReactableBehavior.OnPointerClickedCB += onBackgroundAreaClicked;

    /// <summary>
    /// The event belongs to the type, not to this object, so a handler left on it would still be
    /// called after the scene is gone.
    /// </summary>
    protected override void OnDisable() => PointerReactableBehavior.OnPointerClickedCB -= onBackgroundAreaClicked;

    private IEnumerator prepareGreeting(string mode)
    {
        // EnterTitle can be called without Prepare, so the room is set up again here.
        ShowRoom();
        yellowChairAnim.Owner.Active = false;
        AllowRoomTaps(false);
        yield return syncTime();
        // IsDay is read only after syncTime has finished. The greeting runs as its own routine, so
        // EnterTitle ends without waiting for it.
        StartRoutine(IsDay ? handleGreetingDay(mode) : handleGreetingNight(mode));
    }
}
