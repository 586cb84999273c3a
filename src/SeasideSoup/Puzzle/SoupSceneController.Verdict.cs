/*
 * Charges for a verdict, builds suspense, judges the answers and offers the next steps.
 * showFinalPage leads the flow: once the stamina is paid, KeepInSuspense changes the page, then
 * DeclareCorrect or DeclareWrong fills the verdict while it is invisible. It relies on
 * questionSelection being filled by the question page. OfferWaysOn closes the flow, and also
 * serves the truth when it is opened from the story.
 */
namespace SeasideSoup;

// The final page's verdict, and the ways on from it.
public sealed partial class SoupSceneController
{
    private const int VerdictPrice = 3;

    private Group FinalPage => UIRoot.Child<Group>("FinalPage");
    private Picture FinalBG => UIRoot.Child<Picture>("FinalPage/FinalBG/");
    private Dissolve Cat => UIRoot.Child<Dissolve>("FinalPage/Cat");
    private Group VerdictView => UIRoot.Child<Group>("FinalPage/Final/");
    private Label FinalQuestion => UIRoot.Child<Label>("FinalPage/Final/FinalQuestion/");
    private Label FinalDesc => UIRoot.Child<Label>("FinalPage/Final/FinalDesc/");
    private Picture FinalResultIcon => UIRoot.Child<Picture>("FinalPage/Final/FinalResultIcon/");
    private Group FinalNavigate => UIRoot.Child<Group>("FinalPage/FinalNavigate/");
    private Button FinalHint => UIRoot.Child<Button>("FinalPage/FinalNavigate/FinalHint/");
    private Button FinalContinue => UIRoot.Child<Button>("FinalPage/FinalNavigate/FinalContinue/");
    private Button FinalTitle => UIRoot.Child<Button>("FinalPage/FinalNavigate/FinalTitle/");
    private Button FinalRetry => UIRoot.Child<Button>("FinalPage/FinalNavigate/FinalRetry/");
    private Button FinalTruth => UIRoot.Child<Button>("FinalPage/FinalNavigate/FinalTruth/");

    private void WireFinalPage()
    {
        OnClick(FinalRetry, "di4", channel: 1, returnToStoryFromFinalPage);
        OnClick(FinalHint, "di4", channel: 1, () => Utils.OpenDialog<HintDialogBehavior>("HintDialog").ShowDialog(storyID));
        OnClick(FinalTruth, "di4", channel: 1, showFinalTruthCor);
        OnClick(FinalTitle, "di4", channel: 1, () => LeaveFor(null));
        // Wired without OnClick because StageClear plays the click sound itself, and OnClick would
        // play it twice.
        FinalContinue.Clicked += StageClear;
    }

    private IEnumerator showFinalPage()
    {
        QuestionPage.Interactable = false;
        yield return showStaAdCheckDialog(VerdictPrice);
        // Null counts as a refusal just as false does. The summary is still on show, so the player
        // can try again or go back.
        if (TmpData.Instance.CurrentReturn is not true)
        {
            QuestionPage.Interactable = true;
            yield break;
        }

        Global.AudioManager.FadeBGM(Data.BgmVolum, 0, 2.5f);
        yield return FadeAway(QuestionYesNo, 0.75f);
        yield return KeepInSuspense();

        // Option 0 is the right one. Take leaves out places that the story has no question for:
        // with two questions, picks of 0 and 0 win whatever the third place holds.
        bool correct = questionSelection.Take(Story.Questions.Count).All(pick => pick == 0);
        Hide(FinalQuestion);
        Show(FinalDesc, FinalResultIcon);
        if (correct)
            DeclareCorrect();
        else
            DeclareWrong();
        // KeepInSuspense left the view at zero alpha, so the texts and icon above were exchanged
        // out of sight.
        yield return VerdictView.FadeTo(1, 1);
        Global.PlaySE(correct ? "aftercorrect" : "afterwrong");
        yield return Wait.Seconds(1.5f);

        Global.AudioManager.FadeBGM(0, Data.BgmVolum, 3);
        OfferWaysOn(correct);
    }

    /// <summary>
    /// Takes about 5.4 seconds in all: 1 to fade in, 2.5 for the voice, 0.4 to fade out and 1.5 of
    /// nothing.
    /// </summary>
    private IEnumerator KeepInSuspense()
    {
        Hide(QuestionPage, Cat, FinalNavigate, FinalResultIcon, FinalDesc);
        TurnTo(FinalPage);
        DimTheLights();
        Show(VerdictView, FinalQuestion);
        FinalQuestion.Text = "您的回答……".Translate();
        yield return VerdictView.FadeIn(1);

        HostSays("YourAnswer");
        yield return Wait.Seconds(2.5f);
        yield return VerdictView.FadeTo(0, 0.4f);
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>No cover hides this change of page, so the light goes down from where the question page had it.</summary>
    private void DimTheLights()
    {
        FinalBG.Color = QuestionBG.Color;
        FinalBG.TintTo(SoupLayout.Dusk, 1);
        FinalBG.Owner.Child<Picture>("Shade").FadeIn(1);
    }

    private void DeclareCorrect()
    {
        HostSays("Correct");
        // The call both records the clear and tells whether it was the first. Its result must be
        // kept, since asking again would no longer report a first clear.
        bool isFirstClear = Data.SetStoryClear(storyID);
        FinalDesc.Text = isFirstClear ? "完全正确<size=24>\n(<sprite=0>+3  <sprite=1>+1)</size>".Translate() : "完全正确".Translate();
        FinalResultIcon.Texture = soupAtlas.GetSprite("final_right_icon");
    }

    private void DeclareWrong()
    {
        Show(Cat);
        Cat.Play();
        HostSays("Wrong");
        FinalDesc.Text = "还有不正确的地方<size=24>\n(再仔细想想吧)</size>".Translate();
        FinalResultIcon.Texture = soupAtlas.GetSprite("final_wrong_icon");
    }

    /// <summary>
    /// Sets each button before the bar appears. A solved story that ends its chapter offers the
    /// title and the truth, and an unsolved one offers the hint and the retry.
    /// </summary>
    private void OfferWaysOn(bool solved)
    {
        ShowIf(solved && NextStoryID is not null, FinalContinue);
        ShowIf(solved, FinalTitle, FinalTruth);
        ShowIf(!solved, FinalHint, FinalRetry);
        showNavigate(FinalNavigate);
    }
}
