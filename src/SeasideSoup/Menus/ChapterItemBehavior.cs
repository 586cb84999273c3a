namespace SeasideSoup;

/// <summary>One chapter's book on the picker's shelf. Its object is named by the chapter's id.</summary>
public sealed class ChapterItemBehavior : Component
{
    public Picture BookIconImg => Owner.Child<Picture>("BookIcon/");

    public Picture BookIconLockedImg => Owner.Child<Picture>("BookIconLocked");

    public Label BookTitleText => Owner.Child<Label>("BookTitle/");

    public Button ChapterItemBtn => Owner.Require<Button>();

    public void Init(Action<string> onClicked) => ChapterItemBtn.Clicked += () => onClicked(Owner.Name);

    public void Show(ChaptersConfigData chapter, bool isOpen)
    {
        Owner.Active = chapter.Available;
        BookIconImg.Owner.Active = isOpen;
        BookIconLockedImg.Owner.Active = !isOpen;
        BookTitleText.Text = isOpen ? chapter.Title : "???";
        ChapterItemBtn.Interactable = isOpen;

        // The chains say it already, and fading the book would fade the words that tell how it opens.
        ChapterItemBtn.KeepsItsLook = !isOpen;
    }
}
