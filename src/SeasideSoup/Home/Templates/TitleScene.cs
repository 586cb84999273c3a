/*
 * Assembles the home scene and wires it to its controller. Build creates the camera, both rooms
 * and the interface, catches the pieces the controller needs in out variables, and hands them over
 * in the initializer of TitleSceneController. The private methods each build one part. Most of the
 * interface starts hidden, and the room that does not match the time of day is left to the asset
 * loader's slower path.
 */
namespace SeasideSoup;

/// <summary>The home scene: the room, the camera that walks through it, and the interface over it.</summary>
public static class TitleScene
{
    /// <summary>Where the camera stands to look at each of these.</summary>
    public const float ChairView = 1, ViolinView = -1.92f, TreeView = -1.8f;

    /// <summary>
    /// The camera starts with the title's bloom intensity; the room's is the lower of the two.
    /// </summary>
    public const float TitleBloom = 14, RoomBloom = 8;

    private static readonly TextStyle SmallPrint = Theme.Body with { Size = 18, OutlineWidth = 2, OutlineColor = Theme.Night };
    /// <summary>
    /// Night at half opacity, shared by the strip behind the small print and the band behind the
    /// start prompt.
    /// </summary>
    private static readonly Color Shade = Theme.Night.WithAlpha(0.5f);

    /// <summary>
    /// The order matters: elements are evaluated from first to last, so the camera, rooms and
    /// dialogs must come before the controller that reads their variables. The two page paths
    /// looked up under the picker must match the names PickerTemplate gives.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        EventSystem(),
        RoomCamera().As(out Camera camera),
        Room(RoomTemplates.Day, isShown: GlobalData.Instance.IsDay).Is(out var day),
        Room(RoomTemplates.Night, isShown: !GlobalData.Instance.IsDay).Is(out var night),
        UICanvas(
            StoryTemplates.Stage(),
            StoryTemplates.SayDialog().As(out MainSayDialogBehavior sayDialog),
            StoryTemplates.ChoiceList().As(out DialogSelectionBehavior choices),
            PickerTemplate.Build().As(out ChapterSelectionBehavior picker),
            MainMenuTemplate.Build().As(out MainMenuBehavior mainMenu),
            TapHint(),
            Logo(),
            TitleDesc(),
            PressStart(),
            Button("Login", Theme.Plain, "登录").At(Anchor.Bottom, y: 200).Hidden()),
        Node("SceneController").With(new TitleSceneController
        {
            bgCamera = camera,
            dayRoot = day,
            nightRoot = night,
            mainSayDialogBH = sayDialog,
            dialogSelectionBH = choices,
            chapterSelectionBH = picker,
            mainMenuBH = mainMenu,
            chapterPageTrans = picker.Owner.Child("Content/ChapterPage"),
            storyPageTrans = picker.Owner.Child("Content/StoryPage"),
        }),
    ];

    /// <summary>
    /// Both rooms get an object, so the controller has both roots. By day, for example, the day
    /// room is built on the spot and the night room goes through Unhurried with the same builder.
    /// </summary>
    private static SceneObject Room(Func<SceneObject> build, bool isShown) => isShown ? build() : App.Assets.Unhurried(build);

    /// <summary>
    /// The last three effects are attached but switched off, so they can be enabled later without
    /// adding components to the camera.
    /// </summary>
    private static SceneObject RoomCamera() => Node("Camera")
        .With(new Camera { IsMain = true })
        .With<CameraAdjustBehavior>()
        .With(new Bloom { Intensity = TitleBloom })
        .With(new Drunk { Enabled = false })
        .With(new ColorGrading { Enabled = false })
        .With(new InverseEffect { Enabled = false });

    /// <summary>
    /// The same picture twice in the same place, one copy for the shine and one for the dissolve.
    /// Changing the picture or position of one alone would make them part.
    /// </summary>
    private static SceneObject Logo() =>
        Node("Logo").At(y: 205).Scaled(0.86f).With<Group>().Hidden().Holding(
            Picture("LogoShiny", "UI/Home/logo").Lettered().With<Shine>(),
            Picture("LogoDissolve", "UI/Home/logo").Lettered().With(new Dissolve(Theme.Gold)));

    /// <summary>
    /// A strip 64 high along the bottom edge, as wide as the design size. The version label is
    /// built without a text.
    /// </summary>
    private static SceneObject TitleDesc() =>
        Fill("TitleDesc", Shade).Sized(Display.DesignSize.X, 64).Pivoted(Anchor.Bottom).At(Anchor.Bottom).Hidden().Holding(
            Label("HealthHint", SmallPrint, "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。").Stretch(),
            Label("Version", SmallPrint with { Alignment = Anchor.Right }).Sized(200, 30).Pivoted(Anchor.Right).At(Anchor.Right, x: -24));

    /// <summary>The whole screen is the button.</summary>
    private static SceneObject PressStart() =>
        Node("PressStart").Stretch().With(new Button { KeepsItsLook = true }).Hidden().Holding(
            Picture("Band", "UI/Story/choice_band").Sized(480, 64).At(y: -120).Where<Picture>(band => band.Color = Shade),
            Label("PressStartText", Theme.Banner with { Size = 36 }, "点击屏幕开始").Sized(480, 64).At(y: -118));

    /// <summary>Laid out for where each host appears once the camera has walked up to her.</summary>
    private static SceneObject TapHint() =>
        Node("TapHint").Stretch().With<Group>().Hidden().Holding(
            Hint("Day", "点一点小黄，打个招呼吧", wordsAt: -330).At(225, -150),
            Hint("Night", "点一点她，打个招呼吧", wordsAt: 330).At(-275, -160));

    /// <summary>
    /// The hand sits at the node's origin and wordsAt moves the plate sideways from it, towards the
    /// middle of the screen. By day the node is at 225 and the plate at 225 - 330 = -105; by night
    /// they are at -275 and 55.
    /// </summary>
    private static SceneObject Hint(string name, string words, float wordsAt) =>
        Node(name).Holding(
            Figure("Hand", "Skeletons/TapHint", "idle"),
            Picture("Plate", Theme.Plate).Sized(390, 60).At(wordsAt).Holding(Label("Words", Theme.Body, words).Stretch(bottom: 2)));
}
