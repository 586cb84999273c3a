namespace SeasideSoup;

/// <summary>Every scene and stored template of the game, by the name it is loaded with.</summary>
public static class GameCatalogue
{
    public static Catalogue Create() => new()
    {
        Scenes =
        {
            ["init"] = InitScene.Build,
            ["Title"] = TitleScene.Build,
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

            // Platform
            ["Prefabs/HouseAd"] = StandInTemplates.HouseAd,
            ["Prefabs/Dialogs/AgeDialog"] = StandInTemplates.AgeDialog,

            // Menus
            ["Prefabs/Dialogs/PermissionConfirmDialog"] = PermissionTemplate.Build,
            ["Prefabs/Dialogs/UnlockStoryDialog"] = UnlockStoryTemplate.Build,
            ["Prefabs/Dialogs/OptionDialog"] = OptionTemplates.Options,
            ["Prefabs/Dialogs/AudioDialog"] = OptionTemplates.Volumes,
            ["Prefabs/Dialogs/GiftDialog"] = OptionTemplates.CodeEntry,
        },
    };
}
