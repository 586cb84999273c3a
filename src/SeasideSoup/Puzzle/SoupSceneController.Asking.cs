/*
 * Takes the chosen question from confirmation through payment to its answer. showKeywordYesNo lays
 * out the confirmation and then lets the player choose; WireKeywordPage ties No to
 * returnToKeywordFromYesNoCor and Yes to showKeywordResult, which charges and hands over to
 * GiveAnswer. The page ignores input while things move, so a second tap cannot start another
 * routine.
 */
namespace SeasideSoup;

// Putting a question to the host: confirming it and paying for it.
public sealed partial class SoupSceneController
{
    private const int QuestionPrice = 1;

    /// <summary>
    /// Needs both indices set by row clicks; while either is None, the list lookup throws.
    /// </summary>
    private SubKeywordData ChosenQuestion => MainKeywords[mainKeyword].SubKeys[subKeyword];

    private Group KeywordYesNo => UIRoot.Child<Group>("KeywordPage/KeywordYesNO/");
    private Button KeywordYes => UIRoot.Child<Button>("KeywordPage/KeywordYesNO/KeywordYes/");
    private Button KeywordNo => UIRoot.Child<Button>("KeywordPage/KeywordYesNO/KeywordNo/");
    private SceneObject YesNoBlock => UIRoot.Child("KeywordPage/KeywordYesNO/KeywordYesNoDesc/");
    private Label YesNoLead => YesNoBlock.Child<Label>("KeywordYesNoDesc1");
    private Label YesNoQuestion => YesNoBlock.Child<Label>("KeywordYesNoDesc2");
    private Label YesNoTail => YesNoBlock.Child<Label>("KeywordYesNoDesc3");
    private Label YesNoCost => YesNoBlock.Child<Label>("KeywordYesNoStaCostDesc/");

    private IEnumerator showKeywordYesNo()
    {
        Hide(KeywordNavigate);
        TurnTo(KeywordPage);
        KeywordPage.Interactable = false;
        yield return FadeAway(KeywordView, 0.3f);

        Show(KeywordYesNo, YesNoLead, YesNoTail);
        Hide(KeywordYes, KeywordNo, YesNoCost);
        // An earlier purchase faded these three labels to 0.
        YesNoLead.Alpha = YesNoTail.Alpha = YesNoCost.Alpha = 1;
        YesNoQuestion.Text = ChosenQuestion.AnswerStatement.Translate();
        YesNoBlock.Position = Vector2.Zero;
        yield return KeywordYesNo.FadeIn(0.3f);
        yield return Wait.Seconds(0.3f);
        // Moves the text up before the buttons and the cost appear.
        yield return YesNoBlock.MoveYTo(41, 0.5f, Ease.InOutSine);

        Show(KeywordYes, KeywordNo, YesNoCost);
        KeywordPage.Interactable = true;
    }

    private IEnumerator returnToKeywordFromYesNoCor()
    {
        Global.PlaySE("click1");
        KeywordPage.Interactable = false;
        yield return FadeAway(KeywordYesNo, 0.2f);
        yield return showKeywordAnimOnClick(fadekeywordcg: true);
    }

    private IEnumerator showKeywordResult()
    {
        KeywordPage.Interactable = false;
        yield return showStaAdCheckDialog(QuestionPrice);
        // Anything but true, null included, counts as a refusal. The confirmation is still on
        // screen, so it is enough to let it take input again.
        if (TmpData.Instance.CurrentReturn is not true)
        {
            KeywordPage.Interactable = true;
            yield break;
        }

        Hide(KeywordYes, KeywordNo, KeywordNavigate);
        YesNoLead.FadeTo(0, 0.1f);
        YesNoTail.FadeTo(0, 0.1f);
        // The three fades run side by side, and waiting for the last covers them all.
        yield return YesNoCost.FadeTo(0, 0.1f);
        Hide(YesNoLead, YesNoTail, YesNoCost);
        yield return YesNoBlock.MoveYTo(0, 0.4f, Ease.OutSine);
        yield return Wait.Seconds(1);

        // A good question gets its own sound in GiveAnswer.
        if (!ChosenQuestion.Good)
            Global.PlaySE("waterdrop1");
        yield return FadeAway(KeywordYesNo, 0.8f);
        yield return GiveAnswer(ChosenQuestion);
        // Comes after GiveAnswer, so that the rebuilt list already shows this question as asked.
        yield return showKeywordAnimOnClick(fadekeywordcg: false);
    }
}
