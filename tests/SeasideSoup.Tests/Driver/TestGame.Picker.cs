namespace SeasideSoup.Tests;

public sealed partial class TestGame
{
    /// <summary>Taps a chapter's book in the picker, and waits for its cards.</summary>
    public void PickChapter(string id)
    {
        Tap("ChapterPage/Viewport/Content/" + id);
        Until(() => CanTap(Find("Content/Prev")));
    }

    /// <summary>Taps a story's card in the picker, opening its chapter first if the books are up.</summary>
    public void PickStory(string id)
    {
        At("ChapterSelection");
        if (Has("ChapterPage"))
            PickChapter(Data.GetStoryChapterInfo(id).chapterId);
        Tap("StoryPage/Viewport/Content/" + id);
    }
}
