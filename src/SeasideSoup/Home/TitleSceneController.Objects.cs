/*
 * Gives the controller's other routines their scene objects. The required properties are handed
 * over at construction, while the private ones are looked up on every read, by path under the UI,
 * day or night root or as components beside the camera. Nothing is cached, so the paths have to
 * match the scene's tree whenever a routine runs.
 */
namespace SeasideSoup;

// What the scene hands to the controller, and what the controller finds in it.
public sealed partial class TitleSceneController
{
    public required DialogSelectionBehavior dialogSelectionBH { get; init; }

    public required ChapterSelectionBehavior chapterSelectionBH { get; init; }

    public required MainSayDialogBehavior mainSayDialogBH { get; init; }

    public required SceneObject dayRoot { get; init; }

    public required SceneObject nightRoot { get; init; }

    public required Camera bgCamera { get; init; }

    /// <summary>
    /// Global.UIRoot has to be set before any of the UI properties below is read.
    /// </summary>
    private static SceneObject UIRoot => Global.UIRoot!;

    private Button pressStartBtn => UIRoot.Child<Button>("PressStart/");

    private Label pressStartTextText => UIRoot.Child<Label>("PressStart/PressStartText/");

    private Label versionText => UIRoot.Child<Label>("TitleDesc/Version/");

    private Label healthHintText => UIRoot.Child<Label>("TitleDesc/HealthHint/");

    private Group logoCg => UIRoot.Child<Group>("Logo/");

    private Shine logoShiny => UIRoot.Child<Shine>("Logo/LogoShiny");

    private Dissolve logoDissolve => UIRoot.Child<Dissolve>("Logo/LogoDissolve");

    private StageBehavior stage => UIRoot.Child<StageBehavior>("Stage");

    private Group tapHint => UIRoot.Child<Group>("TapHint");

    private Picture dayFTree1Spr => dayRoot.Child<Picture>("DayBackground/DayFTree1/");

    private SkeletonView yellowChairAnim => dayRoot.Child<SkeletonView>("YellowChair/");

    /// <summary>
    /// Lies under the chair's node but has its own alpha and active state, so code that shows or
    /// hides Yellow must handle both.
    /// </summary>
    private SkeletonView butterFlyAnim => dayRoot.Child<SkeletonView>("YellowChair/BufferFly");

    private Picture nightWallSpr => nightRoot.Child<Picture>("NightBackground/NightWall/");

    private Picture nightFTree1Spr => nightRoot.Child<Picture>("NightBackground/NightFTree1/");

    private SkeletonView blueViolinAnim => nightRoot.Child<SkeletonView>("NightBackground/BlueViolin");

    /// <summary>
    /// This and the two effects below must sit on the same object as bgCamera.
    /// </summary>
    private Bloom bloomEffect => bgCamera.Owner.Require<Bloom>();

    private Drunk drunkEffect => bgCamera.Owner.Require<Drunk>();

    private ColorGrading colorGradingEffect => bgCamera.Owner.Require<ColorGrading>();
}
