/*
 * Shows the host's answer on a panel that two routines share. GiveAnswer runs once a question is
 * paid for: it records the question, sets its flags, then plays stamp, answer and remark in turn.
 * showKeywordResultChecked shows question, answer and remark together and changes no data. Both
 * end in WaitForTap and go back to the question list, and each puts right what the other may have
 * left on the panel.
 */
namespace SeasideSoup;

// The host's answer to a question, the first time and on every later look.
public sealed partial class SoupSceneController
{
    private Group ResultPanel => UIRoot.Child<Group>("KeywordPage/KeywordResult/");
    private Label ResultAnswer => UIRoot.Child<Label>("KeywordPage/KeywordResult/KeywordResultDesc/");
    private Label ResultQuestion => UIRoot.Child<Label>("KeywordPage/KeywordResult/KeywordCheckDesc/");
    private Label ResultRemark => UIRoot.Child<Label>("KeywordPage/KeywordResult/KeywordCheckOptDesc/");
    private KeywordGoodBehavior ResultStamp => UIRoot.Child<KeywordGoodBehavior>("KeywordPage/KeywordResult/KeywordGood/");
    private SynchornButton ResultClickArea => UIRoot.Child<SynchornButton>("KeywordPage/KeywordResult/KeywordResultClickArea/");

    private IEnumerator GiveAnswer(SubKeywordData question)
    {
        Show(ResultPanel);
        // The last look faded the panel to 0, so its alpha has to be restored.
        ResultPanel.Alpha = 1;
        Hide(ResultAnswer, ResultRemark, ResultQuestion, ResultStamp);

        // In one step: a question remembered without its flags could never be asked again to earn them.
        Data.KeywordCheckFlag[getStoreKey()] = true;
        // The unlock lines join the question's own remark, so a question without one still gets a
        // remark step if it unlocks a keyword.
        string remark = WithUnlockLines(RemarkOf(question), Unlock(question.Unlock));

        if (question.Good)
        {
            Global.PlaySE("good");
            yield return ResultStamp.Show();
            // The stamp's Show returns as its 0.8 second wipe starts, so the answer begins to
            // appear halfway through the wipe.
            yield return Wait.Seconds(0.4f);
        }

        WriteAnswer(question.Answerresult);
        if (question.Answerresult is AnswerResult.Yes or AnswerResult.No or AnswerResult.Unrelated)
            HostSays(question.Answerresult.ToString());
        Show(ResultAnswer);
        yield return ResultAnswer.FadeIn(0.3f);

        // The remark takes the answer's place while the panel is faded out, so the swap is not
        // seen. Without a remark the answer stays up until the tap.
        if (remark != "")
        {
            yield return Wait.Seconds(1.3f);
            yield return ResultPanel.FadeTo(0, 0.5f);
            Hide(ResultAnswer);
            Show(ResultRemark);
            // A later look leaves this label lower down, at Y -193, to make room for the answer.
            ResultRemark.Owner.Position = Vector2.Zero;
            ResultRemark.Text = remark;
            yield return ResultPanel.FadeTo(1, 0.5f);
        }

        yield return WaitForTap();
        yield return FadeAway(ResultPanel, 0.5f);
    }

    private IEnumerator showKeywordResultChecked()
    {
        KeywordPage.Interactable = false;
        Hide(KeywordNavigate);
        yield return FadeAway(KeywordView, 0.3f);

        var question = ChosenQuestion;
        ResultQuestion.Text = $"<color=#df6d4e><size=50>{question.AnswerStatement.Translate()}<size=50></color>";
        WriteAnswer(question.Answerresult);
        ResultRemark.Text = RemarkOf(question);
        Show(ResultPanel, ResultQuestion, ResultAnswer, ResultRemark);
        // The question slides in from the left and the remark from the right; both come to rest at
        // X 0.
        ResultQuestion.Owner.X = -100;
        ResultRemark.Owner.Position = new(100, -193);
        ResultQuestion.Owner.MoveXTo(0, 0.3f, Ease.OutSine);
        ResultRemark.Owner.MoveXTo(0, 0.3f, Ease.OutSine);
        yield return ResultPanel.FadeIn(0.3f);

        yield return WaitForTap();
        yield return FadeAway(ResultPanel, 0.3f);
        Hide(ResultRemark, ResultQuestion);
        yield return showKeywordAnimOnClick(fadekeywordcg: false);
    }

    /// <summary>
    /// An answer outside the four named ones gets the label's own text and colour back, which
    /// leaves it unchanged.
    /// </summary>
    private void WriteAnswer(AnswerResult answer) => (ResultAnswer.Text, ResultAnswer.Color) = answer switch
    {
        AnswerResult.Yes => ("是".Translate(), Theme.Cyan),
        AnswerResult.No => ("否".Translate(), Theme.Coral),
        AnswerResult.Unrelated => ("没有关联".Translate(), Theme.Mist),
        AnswerResult.Why => ("你为什么会问这样的问题啊".Translate(), Theme.Mist),
        _ => (ResultAnswer.Text, ResultAnswer.Color),
    };

    private static string RemarkOf(SubKeywordData question) => question.OptionDesc == "" ? "" : question.OptionDesc.Translate();

    /// <summary>Sets the flags, and tells which keywords to announce: none if the flags were set before.</summary>
    private List<MainKeywordData> Unlock(string[] flags)
    {
        if (Data.AreAllVarGeaterThan(flags, 0))
            return [];

        Data.SetAllVar(flags, 1);
        // Compares just the first entry on each side: flags a and b pick the keywords whose Depend
        // begins with a, not those that begin with b.
        return MainKeywords.FindAll(keyword => keyword.Depend.FirstOrDefault() == flags[0]);
    }

    private static string WithUnlockLines(string remark, List<MainKeywordData> unlocked)
    {
        foreach (var keyword in unlocked)
        {
            // Chosen anew on each pass, as the remark grows. With an empty remark and two
            // keywords, the first line has no break before it and the second has one.
            string line = remark == ""
                ? "<size=30><color=#66E1F3>解锁</color><color=#DF6D4E>“{0}”</color></size>".Translate()
                : "\n<size=30><color=#66E1F3>解锁</color><color=#DF6D4E>“{0}”</color></size>".Translate();
            remark += string.Format(line, keyword.MainKey);
        }

        return remark;
    }

    private IEnumerator WaitForTap()
    {
        // The click area lies inside the page, so the page must take input while waiting. It is
        // off again on return, and the next list turns it on.
        KeywordPage.Interactable = true;
        Show(ResultClickArea);
        yield return ResultClickArea.WaitForClick();
        Hide(ResultClickArea);
        KeywordPage.Interactable = false;
    }
}
