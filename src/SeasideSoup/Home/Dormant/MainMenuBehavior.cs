/*
 * Runs a menu as a single routine: Show reads the story flags, fades the allowed buttons in one
 * after another, waits for a click, fades them out and hides the menu. The click handlers,
 * attached on waking, only write a name into clickResult, and that write is what lets Show go on.
 * Once Show has ended the caller can read ClickResult, which keeps the answer until the next Show
 * clears it.
 */
namespace SeasideSoup;

/// <summary>Five buttons that spread from the middle of the screen. A flow waits on <see cref="Show"/> and reads the answer.</summary>
public sealed class MainMenuBehavior : Component
{
    private const float SlideSeconds = 0.5f, StaggerSeconds = 0.2f;

    private string? clickResult;

    /// <summary>The name of the button that was clicked; null until one is.</summary>
    public string? ClickResult => clickResult;

    public Label bonusText => Owner.Child<Label>("Gacya/Bonus/");

    private SceneObject redpointTalkObj => Owner.Child("Talk/Redpoint/");

    private SceneObject redpointCollectionObj => Owner.Child("Collection/Redpoint/");

    private Button storyBtn => Owner.Child<Button>("Story/");

    private Button gacyaBtn => Owner.Child<Button>("Gacya/");

    private Button talkBtn => Owner.Child<Button>("Talk/");

    private Button collectionBtn => Owner.Child<Button>("Collection/");

    private Button exitBtn => Owner.Child<Button>("Exit/");

    private Group rootCg => Owner.Require<Group>();

    /// <summary>In the order they come in. Each rests at its offset, and slides out by as much again.</summary>
    private (SceneObject Button, Vector2 Offset)[] Slides =>
    [
        (storyBtn.Owner, new(100, 70)),
        (gacyaBtn.Owner, new(100, -70)),
        (collectionBtn.Owner, new(-100, 70)),
        (talkBtn.Owner, new(-100, 0)),
        (exitBtn.Owner, new(-100, -70)),
    ];

    public IEnumerator Show()
    {
        var flags = GlobalData.Instance.StoryVars;
        // An answer left from an earlier showing would end the wait for a click at once.
        clickResult = null;
        // One flag governs both Talk and Collection. Active has to be settled here, before the
        // buttons are filtered by it below.
        talkBtn.Owner.Active = collectionBtn.Owner.Active = flags["talk_avaiable"] == 1;
        redpointTalkObj.Active = flags["talk_new"] == 1;
        redpointCollectionObj.Active = flags["collection_new"] == 1;
        Owner.Active = storyBtn.Owner.Active = gacyaBtn.Owner.Active = exitBtn.Owner.Active = true;

        foreach (var (button, _) in Slides)
            button.Require<Group>().Alpha = 0;
        // Clicks are shut out while the buttons come in, and again once there is an answer, so
        // that a second click cannot change it.
        rootCg.Interactable = false;

        var shown = Array.FindAll(Slides, slide => slide.Button.Active);
        // The index counts shown buttons only, so hidden ones leave no gap in the stagger.
        foreach (var (index, (button, offset)) in shown.Index())
        {
            button.MoveBy(offset, SlideSeconds, Ease.OutSine).After(index * StaggerSeconds);
            button.Require<Group>().FadeTo(1, SlideSeconds).After(index * StaggerSeconds);
        }

        // Waits until the last button has arrived: five take 4 * 0.2 + 0.5 = 1.3 seconds, and
        // three take 0.9.
        yield return Wait.Seconds((shown.Length - 1) * StaggerSeconds + SlideSeconds);

        rootCg.Interactable = true;
        yield return Wait.Until(() => clickResult is not null);
        rootCg.Interactable = false;

        foreach (var (button, offset) in shown)
        {
            button.MoveTo(offset, SlideSeconds, Ease.OutSine);
            button.Require<Group>().FadeTo(0, SlideSeconds);
        }

        yield return Wait.Seconds(SlideSeconds);
        Owner.Active = false;
    }

    protected override void OnWake()
    {
        storyBtn.Clicked += onStoryBtnClicked;
        gacyaBtn.Clicked += onGacyaBtnClicked;
        talkBtn.Clicked += onTalkBtnClicked;
        collectionBtn.Clicked += onCollectionBtnClicked;
        exitBtn.Clicked += onExitBtnClicked;
    }

    private void onStoryBtnClicked() => clickResult = "Story";

    private void onGacyaBtnClicked() => clickResult = "Gacya";

    private void onTalkBtnClicked() => clickResult = "Talk";

    private void onCollectionBtnClicked() => clickResult = "Collection";

    private void onExitBtnClicked() => clickResult = "Exit";
}
