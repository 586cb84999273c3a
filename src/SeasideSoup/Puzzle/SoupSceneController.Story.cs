/*
 * Opens the story with its title, then reads it aloud while the text appears over the same time.
 * showStoryAtStart schedules handleVoicePlayEnd for the end of the reading, and the skip button
 * cancels that call and makes it at once. Either way handleVoicePlayEnd completes the text and
 * swaps the skip button for the ways on to the other pages. The hide button clears everything off
 * the background picture until the player taps it.
 */
namespace SeasideSoup;

// The story page: the title, the reading, and the ways on from there.
public sealed partial class SoupSceneController
{
    /// <summary>The pace of a story that has no narration.</summary>
    private const float CharactersPerSecond = 7.5f;

    private Group StoryPage => UIRoot.Child<Group>("StoryPage/");
    private Picture StoryBG => UIRoot.Child<Picture>("StoryPage/StroyBG/");
    /// <summary>
    /// Sits on the same node as StoryBG, so the background picture is itself the button.
    /// </summary>
    private Button StoryBGButton => UIRoot.Child<Button>("StoryPage/StroyBG/");
    private Picture StoryReturnCue => UIRoot.Child<Picture>("StoryPage/StroyBG/Cue/");
    private Picture StoryGround => UIRoot.Child<Picture>("StoryPage/Story/");
    private Label StoryTitle => UIRoot.Child<Label>("StoryPage/Story/Title/");
    private Picture StoryDivider => UIRoot.Child<Picture>("StoryPage/Story/Divider/");
    private Label StoryText => UIRoot.Child<Label>("StoryPage/Story/Story/");
    private Group StoryNavigate => UIRoot.Child<Group>("StoryPage/StoryNavigate/");
    private Button StorySkip => UIRoot.Child<Button>("StoryPage/StoryNavigate/StorySkip/");
    private Button StoryRead => UIRoot.Child<Button>("StoryPage/StoryNavigate/StoryRead/");
    private Button StoryKeyword => UIRoot.Child<Button>("StoryPage/StoryNavigate/StoryKeyword/");
    private Button StoryTruth => UIRoot.Child<Button>("StoryPage/StoryNavigate/StoryTruth/");
    private Button StoryQuestion => UIRoot.Child<Button>("StoryPage/StoryNavigate/StoryQuestion/");
    private Button StoryHide => UIRoot.Child<Button>("StoryPage/StoryNavigate/StoryHide/");

    private void WireStoryPage()
    {
        OnClick(StorySkip, "di4", channel: 0, onStorySkipBtnClicked);
        OnClick(StoryRead, "di1", channel: 0, onStoryReadBtnClicked);
        OnClick(StoryKeyword, "di4", channel: 1, showKeywordFromStroyCor);
        OnClick(StoryQuestion, "di4", channel: 1, showQuestionFromStroyCor);
        OnClick(StoryTruth, "di4", channel: 1, showFinalTruthFromStory);
        OnClick(StoryHide, "di1", channel: 1, onStoryHideBtnClicked);
        OnClick(StoryBGButton, "di1", channel: 1, onStoryBGClicked);
    }

    private IEnumerator showStoryAtStart()
    {
        yield return Wait.Seconds(0.5f);
        StoryGround.FadeTo(1, 0.8f);
        yield return StoryBG.TintTo(Color.Grey(0.52f), 0.8f);

        // Goes by the untranslated title, at a quarter of a second per character. Four characters
        // take 1 second, and the wait below then lasts 2.
        float titleSeconds = Story.Title.Length * 0.25f;
        Reveal(StoryTitle, $"{Data.GetStoryChapterInfo(storyID).chapterId}-{Story.Title.Translate()}", titleSeconds);
        yield return Wait.Seconds(titleSeconds + 1);

        StoryTitle.Owner.ScaleTo(1.3f, 0.5f).Loop(2, backAndForth: true);
        yield return StoryTitle.Owner.MoveYTo(260, 1, Ease.OutSine);

        StoryDivider.FadeTo(1, 0.3f);
        showNavigate(StoryNavigate);
        Hide(StoryKeyword, StoryTruth, StoryRead, StoryQuestion, StoryHide);
        Show(StorySkip);
        StoryBGButton.Interactable = false;

        // The end is scheduled before the short wait, but the text is given the full time after
        // it. With 30 seconds of reading the text would end at 30.2, so the call to Finish at 30
        // completes it.
        float readingSeconds = StartNarration();
        CallAfter(readingSeconds, handleVoicePlayEnd);
        yield return Wait.Seconds(0.2f);
        Reveal(StoryText, Story.TranslatedStory, readingSeconds);
    }

    /// <summary>Tells how many seconds the reading will take.</summary>
    private float StartNarration()
    {
        // Without a clip of its own, the time left would be that of whichever voice spoke last.
        Global.AudioManager.StopVoice();
        Global.PlayVoice(Story.Voice);
        // A voice that is not playing, or has less than 0.01 seconds left, counts as no narration.
        // The time then comes from the length of the untranslated text: a count of 150 at 7.5 per
        // second gives 20 seconds.
        return Global.AudioManager.IsPlayingVoice() && Global.AudioManager.GetPlayingVoiceRemainTime() is >= 0.01f and var seconds
            ? seconds
            : Utils.CalcTextWordCount(Story.Story) / CharactersPerSecond;
    }

    private static void Reveal(Label label, string text, float seconds)
    {
        Show(label);
        label.Text = text;
        var effect = label.Owner.Require<TextEffect>();
        effect.Duration = seconds;
        effect.Play();
    }

    private void handleVoicePlayEnd()
    {
        StoryText.Owner.Require<TextEffect>().Finish();
        Global.AudioManager.StopVoice();

        Hide(StorySkip);
        Show(StoryRead, StoryQuestion, StoryKeyword, StoryHide);
        // A story with no entry in StoryInfos yields null, which fails the pattern, so the truth
        // stays hidden as it does for an uncleared story.
        ShowIf(Data.StoryInfos.GetValueOrDefault(storyID) is { Clear: true }, StoryTruth);
        statusBh.ShowPanel();
        StartRoutine(waitForStoryEffectFinish());

        if (Data.StoryVars["firstguide2"] == 0)
        {
            Data.StoryVars["firstguide2"] = 1;
            Utils.ShowHelpDialog();
        }
    }

    private IEnumerator waitForStoryEffectFinish()
    {
        // The buttons have only just appeared, so the bar takes no taps until the second frame
        // end, and the tap that skipped the reading cannot reach one of them.
        StoryNavigate.Interactable = false;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        StoryNavigate.Interactable = true;
    }

    private void onStorySkipBtnClicked()
    {
        // Without this the scheduled call would still come later, and would stop a voice that the
        // player has since started again.
        CancelCall(handleVoicePlayEnd);
        handleVoicePlayEnd();
    }

    private void onStoryReadBtnClicked()
    {
        if (Global.AudioManager.IsPlayingVoice())
            Global.AudioManager.StopVoice();
        else
            Global.PlayVoice(Story.Voice);
    }

    private void onStoryHideBtnClicked()
    {
        Hide(StoryGround, StoryNavigate, statusBh);
        Show(StoryReturnCue);
        StoryBG.Color = Color.White;
        // The background takes taps only while the story is hidden, and onStoryBGClicked switches
        // that off again.
        StoryBGButton.Interactable = true;
    }

    private void onStoryBGClicked()
    {
        Show(StoryGround, StoryNavigate, statusBh);
        Hide(StoryReturnCue);
        StoryBGButton.Interactable = false;
        StoryBG.Color = Color.Grey(0.51f);
    }
}
