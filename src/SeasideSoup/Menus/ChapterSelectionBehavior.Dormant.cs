namespace SeasideSoup;

// Parts of the picker that no flow touches.
public sealed partial class ChapterSelectionBehavior
{
    public SceneObject staRootObj => Owner.Child("Content/TitleBar/StaRoot/");

    public SceneObject pieceRootObj => Owner.Child("Content/TitleBar/PieceRoot/");

    public Picture staIconImg => staRootObj.Child<Picture>("StaIcon/");

    public Picture pieceIconImg => pieceRootObj.Child<Picture>("PieceIcon/");

    public Label selectStoryText => Owner.Child<Label>("Content/TitleBar/SelectStory/");

    public Button bGBtn => Owner.Child<Button>("BG/");

    /// <summary>The backdrop's picture, which the shelf never changes.</summary>
    public Picture? bGImg { get; init; }
}
