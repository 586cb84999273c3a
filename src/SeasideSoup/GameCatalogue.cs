/*
 * Ties the names that the game loads by to the methods that build the scenes and templates behind
 * them. Each entry holds a builder, so Create builds no scene or template itself; that waits until
 * an entry is called. The names look like paths, but here they are only keys, and callers spell
 * them out again: Game.Start loads "init", the press-start scene loads "Title", and
 * Utils.LoadFadeObj opens the solid and shutter transitions. Whoever renames a key must change
 * those strings too, as the compiler does not compare them.
 */
namespace SeasideSoup;

/// <summary>Every scene and stored template of the game, by the name it is loaded with.</summary>
public static class GameCatalogue
{
    /// <summary>
    /// Each call makes a new catalogue. The initializers write by index into the Scenes and
    /// Templates that it already holds, and do not replace those collections. Writing a key again
    /// puts the new builder in place of the old one, which is how Game.Start sets a direct start
    /// under "init". Builders that need an argument or a further step, such as Cutin with its name
    /// or the added Lettered, are wrapped in a lambda; the others are given as plain method names.
    /// "Prefabs/AnimatedText" puts TextVertexEffect on the label's own object, because the effect
    /// requires a Label there.
    /// </summary>
    public static Catalogue Create() => new()
    {
        Scenes =
        {
            ["init"] = InitScene.Build,
            ["Title"] = TitleScene.Build,
            ["Soup"] = SoupScene.Build,

            // Nothing in the game leads to these.
            ["PressStart"] = TitleWidgetTemplates.PressStartScene,
            ["Collection"] = CollectionTemplates.Scene,
            ["Painter"] = PainterScene.Build,
            [KWInterpreter.ScriptScene] = DialogScene.Build,
        },
        Templates =
        {
            // Core
            ["Prefabs/GlobalController"] = CoreTemplates.GlobalController,
            ["Prefabs/UI/LoadingCanvas"] = CoreTemplates.LoadingCanvas,
            ["Prefabs/EventSystem"] = EventSystem,

            // UI
            ["Prefabs/Dialogs/PopupDialog"] = DialogTemplates.Popup,
            ["Prefabs/WaitForAMomentDialog"] = DialogTemplates.WaitForAMoment,
            ["Prefabs/Dialogs/HelpDialog"] = HelpTemplates.PuzzleHelp,
            ["Prefabs/Dialogs/TitleHelpDialog"] = HelpTemplates.HomeHelp,

            // Puzzle
            ["Prefabs/KeywordItemPrefab"] = KeywordPageTemplate.KeywordRow,
            ["Prefabs/QuestionItemPrefab"] = QuestionPageTemplate.OptionRow,
            ["Prefabs/Dialogs/HintDialog"] = HintTemplate.Build,

            // Story
            ["Prefabs/SelectionItem"] = StoryTemplates.SelectionItem,
            ["Prefabs/StaticBG"] = StoryTemplates.StaticBG,
            ["Prefabs/Characters/小黄-普通"] = StoryTemplates.Yellow,
            ["Prefabs/Characters/小蓝-普通"] = StoryTemplates.Blue,
            ["Prefabs/Cutins/通用"] = StoryTemplates.AnyCutin,
            ["Prefabs/Cutins/记仇"] = () => StoryTemplates.Cutin("记仇").Lettered(),
            ["Prefabs/Cutins/递大福"] = () => StoryTemplates.Cutin("递大福"),
            ["Prefabs/Cutins/粉福"] = () => StoryTemplates.Cutin("粉福"),
            ["Prefabs/Cutins/绿福"] = () => StoryTemplates.Cutin("绿福"),
            ["Prefabs/Cutins/拿药"] = () => StoryTemplates.Cutin("拿药"),

            // Home
            ["Prefabs/Bubble"] = RoomTemplates.Bubble,

            // Effects
            ["Prefabs/TransitionLayer"] = TransitionTemplates.SnapshotLayer,
            ["Prefabs/SolidScreenTransition"] = TransitionTemplates.Solid,
            ["Prefabs/ShutterScreenTransition"] = TransitionTemplates.Shutter,

            // Widgets that no flow opens
            ["Prefabs/MainMenu"] = MainMenuTemplate.Build,
            ["Prefabs/TitleScreen"] = TitleWidgetTemplates.TitleScreen,
            ["Prefabs/ShortCutManager"] = () => Node("ShortCutManager").With<ShortCutManager>(),
            ["Prefabs/AnimatedText"] = () => Label("AnimatedText", Theme.Banner).Stretch().With<TextVertexEffect>(),
            ["Prefabs/BannerAd"] = BannerTemplate.Build,
            ["Prefabs/CountDown"] = PuzzleWidgetTemplates.CountDown,
            ["Prefabs/BattleCludImage"] = PuzzleWidgetTemplates.CluePicture,
            ["Prefabs/Dialogs/CGDetailDialog"] = CollectionTemplates.PictureViewer,
            ["Prefabs/Dialogs/TitbitsDialog"] = CollectionTemplates.Titbits,
            ["Prefabs/Dialogs/DailyRewardDialog"] = ShopTemplates.DailyReward,
            ["Prefabs/Dialogs/ShopDialog"] = ShopTemplates.Shop,
            ["Prefabs/ShopDialogItem"] = ShopTemplates.Item,

            // Script
            ["Prefabs/Dialogs/MainMenuItem"] = DialogScene.BranchRow,
            ["Prefabs/DebugConsole"] = DebugConsoleTemplate.Build,

            // Platform
            ["Prefabs/HouseAd"] = StandInTemplates.HouseAd,
            ["Prefabs/Dialogs/AgeDialog"] = StandInTemplates.AgeDialog,

            // Menus
            ["Prefabs/Dialogs/PermissionConfirmDialog"] = PermissionTemplate.Build,
            ["Prefabs/Dialogs/UnlockStoryDialog"] = UnlockStoryTemplate.Build,
            ["Prefabs/Dialogs/OptionDialog"] = OptionTemplates.Options,
            ["Prefabs/Dialogs/AudioDialog"] = OptionTemplates.Volumes,
            ["Prefabs/Dialogs/GiftDialog"] = OptionTemplates.CodeEntry,
            ["Prefabs/Dialogs/GacyaDialog"] = GacyaTemplate.Build,
            ["Prefabs/StoryItem"] = PickerTemplate.StoryCard,
        },
    };
}
