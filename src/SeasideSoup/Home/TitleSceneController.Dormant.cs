/*
 * Gives named access to pieces of the scene and a few thin entry points into it. The init
 * properties are filled, if at all, by the object initializer that creates the controller; the
 * others look their object up by path at each read. Those paths repeat names from RoomTemplates
 * and TitleScene, so renaming a node there means changing it here. The methods forward to the
 * stage, start a routine or do nothing.
 */
namespace SeasideSoup;

// What the scene offers and no flow uses at present.
public sealed partial class TitleSceneController
{
    /// <summary>
    /// TitleScene.Build sets this one and the two page objects below; the buttons after them stay
    /// null unless an initializer names them.
    /// </summary>
    public MainMenuBehavior? mainMenuBH { get; init; }

    public SceneObject? chapterPageTrans { get; init; }

    public SceneObject? storyPageTrans { get; init; }

    public Button? chairBtn { get; init; }

    public Button? violinBtn { get; init; }

    public Button? optionBtn { get; init; }

    public Button? bGBtn { get; init; }

    public Button? prevBtn { get; init; }

    /// <summary>
    /// Searched from the interface root at each read, so the scene must already be built.
    /// </summary>
    public Button loginBtn => UIRoot.Child<Button>("Login/");

    /// <summary>
    /// Starts at dayRoot, so the path leaves out the room's own name, Day. The night lookups below
    /// start at nightRoot in the same way.
    /// </summary>
    public SceneObject dayEffectsObj => dayRoot.Child("DayEffects/");

    public SceneObject dayWaterSparkleHightObj => dayRoot.Child("DayEffects/DayWaterSparkleHight/");

    public SceneObject dayWaterSparkleLowObj => dayRoot.Child("DayEffects/DayWaterSparkleLow/");

    public SceneObject dayCloudTrans => dayRoot.Child("DayBackground/DayCloud/");

    public Picture dayWallSpr => dayRoot.Child<Picture>("DayBackground/DayWall/");

    public SceneObject nightEffectsObj => nightRoot.Child("NightEffects/");

    public SceneObject nightStarryObj => nightRoot.Child("NightEffects/NightStarry/");

    public SceneObject nightWaterSparkleHightObj => nightRoot.Child("NightEffects/NightWaterSparkleHight/");

    public SceneObject nightWaterSparkleLowObj => nightRoot.Child("NightEffects/NightWaterSparkleLow/");

    public SceneObject nightFireflyRightObj => nightRoot.Child("NightEffects/NightFireflyRight/");

    public SceneObject nightFireflyLeftObj => nightRoot.Child("NightEffects/NightFireflyLeft/");

    public SceneObject nightSeaTrans => nightRoot.Child("NightBackground/NightSea/");

    public SceneObject nightSkyTrans => nightRoot.Child("NightBackground/NightSky/");

    public SceneObject nightCloudTrans => nightRoot.Child("NightBackground/NightCloud/");

    /// <summary>
    /// True as soon as the Beijing time is past either of the two dates, false only while it is
    /// past neither. The var pattern always matches and merely names the time, so that both
    /// comparisons use the same reading.
    /// </summary>
    public static bool shouldSyncNetworkTime() => Utils.LocalBeijingDateTime() is var now
        && (now > gdata.NetworkLoginForDailyRewardDateTime || now > gdata.NetworkLoginForStaDateTime);

    /// <summary>
    /// The stage takes the picture before the face, the reverse of the order here. Since both are
    /// strings, a swap would still compile.
    /// </summary>
    public void showp(string who, string face, string? tachie, string to, string from, float dur) =>
        stage.Show(who, tachie, face, to, from, 0, dur);

    /// <summary>
    /// Here too the order changes: the duration goes before the destination.
    /// </summary>
    public void hidep(string who, string to, float dur) => stage.Hide(who, dur, to);

    /// <summary>
    /// Does nothing if no character of that name is on the stage.
    /// </summary>
    public void closeEyes(string who) => stage.GetActiveCharacterFromName(who)?.CloseEyes();

    /// <summary>
    /// Returns at once; the greeting runs on as a routine of its own, with PressStart handed to it.
    /// </summary>
    public void onStartBtnClicked() => StartRoutine(handleGreetingDay(PressStart));

    public void onEventBtnClicked() => StartRoutine(handleDialog());

    public void onChairBtnClicked() { }

    public void onViolinBtnClicked() { }

    public void onOptionBtnClicked() { }

    public void onBGBtnClicked() { }

    public void onPrevBtnClicked() { }

    /// <summary>
    /// Opens the chapter picker and ends when the player has dealt with it, without reading what
    /// was picked.
    /// </summary>
    private IEnumerator handleDialog()
    {
        chapterSelectionBH.ShowDialog();
        yield return chapterSelectionBH.WaitForInteract();
    }
}
