/*
 * Builds the purchase dialog, with the book and the piece figure in the same spot so one can
 * replace the other. UnlockStoryDialogBehavior finds Desc, Statue, Book and Piece by path, so
 * their names must stay. The price in Desc is fixed text.
 */
namespace SeasideSoup;

/// <summary>The dialog that sells a locked story. It has no way out but its two answers.</summary>
public static class UnlockStoryTemplate
{
    public static SceneObject Build() =>
        Dialog("UnlockStoryDialog", (660, 500), out var window,
            Picture("Book", "UI/Dialogs/locked_story").At(y: 122),
            Figure("Piece", "Skeletons/Pieces").At(y: 122),
            Label("Desc", Theme.Body, "这篇故事还锁着。\n要用<color=#FDD353>4</color>枚<sprite=1>解锁吗？").Sized(560, 84).At(y: -22),
            Label("Statue", Theme.Note with { Size = 24 }).Sized(560, 40).At(y: -92),
            ButtonRow(
                Button("No", Theme.Plain, "回汤铺", "home").As(out Button no),
                Button("Yes", Theme.Primary, "解锁", "key").As(out Button yes)))
        .With(new UnlockStoryDialogBehavior { windowRoot = window, yesButton = yes, noButton = no, firstSelectedObj = yes.Owner });
}
