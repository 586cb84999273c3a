/*
 * Asks the story's questions one by one and gathers the player's picks for the verdict.
 * WireQuestionPage makes a fixed set of rows once, and showQuestionPage fills them anew for each
 * question. A tap on a row stores the pick in questionSelection and starts the next question or,
 * after the last, a summary of the picks. There Yes starts showFinalPage, which judges
 * questionSelection, and No leads back to the first question.
 */
namespace SeasideSoup;

// The question page, where the player says what really happened.
public sealed partial class SoupSceneController
{
    /// <summary>
    /// A row's place here is its option's place in the story's list. The shuffle moves rows on
    /// screen but must leave this order alone.
    /// </summary>
    private readonly List<QuestionItemBehavior> questionItems = [];

    /// <summary>For each question, the picked option's place in the story's own list, wherever the shuffle showed it.</summary>
    private readonly int[] questionSelection = [None, None, None];

    private int questionIndex;

    private Group QuestionPage => UIRoot.Child<Group>("QuestionPage/");
    private Picture QuestionBG => UIRoot.Child<Picture>("QuestionPage/QuestionBG/");
    private Group QuestionView => UIRoot.Child<Group>("QuestionPage/Question/");
    private Label QuestionNumber => UIRoot.Child<Label>("QuestionPage/Question/Number/");
    private Label QuestionDesc => UIRoot.Child<Label>("QuestionPage/Question/QuestionDesc/");
    private FlowLayout QuestionList => UIRoot.Child<FlowLayout>("QuestionPage/Question/Questions/QuestionList/");
    private Group QuestionYesNo => UIRoot.Child<Group>("QuestionPage/QuestionYesNO/");
    private Label QuestionPicks => UIRoot.Child<Label>("QuestionPage/QuestionYesNO/Sheet/Picks/");
    private Button QuestionYes => UIRoot.Child<Button>("QuestionPage/QuestionYesNO/QuestionYes/");
    private Button QuestionNo => UIRoot.Child<Button>("QuestionPage/QuestionYesNO/QuestionNo/");
    private Group QuestionNavigate => UIRoot.Child<Group>("QuestionPage/QuestionNavigate/");
    private Button QuestionPrev => UIRoot.Child<Button>("QuestionPage/QuestionNavigate/QuestionPrev/");
    private Button QuestionStory => UIRoot.Child<Button>("QuestionPage/QuestionNavigate/QuestionStory/");

    private void WireQuestionPage()
    {
        OnClick(QuestionYes, "click4", channel: 1, showFinalPage);
        OnClick(QuestionNo, "click1", channel: 1, returnToQuestionPageFromQuestionYesNo);
        // The lambda reads questionIndex at the click. Index -1 is kept out because
        // showQuestionPage hides this button on the first question.
        OnClick(QuestionPrev, "click1", channel: 1, () => showQuestionPage(questionIndex - 1, withTransition: true));
        OnClick(QuestionStory, "click1", channel: 1, showStoryPage);
        // A foreach gives each click handler its own index. A plain for loop would share one
        // variable, and each row would report 8.
        foreach (int index in Enumerable.Range(0, RowCount))
        {
            var row = Utils.Open<QuestionItemBehavior>("Prefabs/QuestionItemPrefab", QuestionList.Owner);
            questionItems.Add(row);
            row.Init();
            OnClick(row.QuestionButton, "di4", channel: 1, () => onQuestionItemClicked(index));
        }
    }

    private IEnumerator showQuestionPage(int index, bool withTransition)
    {
        var (question, options) = Story.Questions[index];
        questionIndex = index;
        TurnTo(QuestionPage);
        QuestionPage.Interactable = false;
        if (QuestionView.Owner.Active && withTransition)
        {
            QuestionView.Alpha = 1;
            yield return QuestionView.FadeTo(0, 0.3f);
        }

        Show(QuestionView, QuestionNavigate);
        ShowIf(index > 0, QuestionPrev);
        QuestionNumber.Text = string.Format("第 {0} 题 / 共 {1} 题".Translate(), index + 1, Story.Questions.Count);
        QuestionDesc.Text = question.Translate();
        FillOptions(options);

        QuestionView.Alpha = withTransition ? 0 : 1;
        if (withTransition)
        {
            yield return Wait.Seconds(0.2f);
            SlideTogether(QuestionDesc, drop: 35, QuestionList.Owner, Ease.OutSine);
            // This fade is not awaited, so the page takes taps again one frame later, while the
            // question is still appearing.
            QuestionView.FadeTo(1, 0.3f);
            yield return null;
        }

        QuestionPage.Interactable = true;
    }

    /// <summary>
    /// There are 8 rows, so a ninth option would not be shown. With 4 options, rows 0 to 3 appear
    /// and rows 4 to 7 are hidden with empty text.
    /// </summary>
    private void FillOptions(string[] options)
    {
        bool inPairs = options.Length > SoupLayout.OptionsInOneColumn;
        QuestionList.Columns = inPairs ? 2 : 1;
        foreach (var (index, row) in questionItems.Index())
        {
            ShowIf(index < options.Length, row);
            row.Owner.Size = row.Owner.Size with { X = inPairs ? SoupLayout.PairedOptionWidth : SoupLayout.OptionWidth };
            row.QuestionText.Text = options.ElementAtOrDefault(index)?.Translate() ?? "";
        }

        shuffle(QuestionList.Owner);
    }

    /// <summary>Every order is equally likely, so that no place on screen favours the right option, which is made first.</summary>
    private static void shuffle(SceneObject parent)
    {
        // Draws among the children not yet moved, which stay at the head of the list while drawn
        // ones go to its end. For A B C, draws of 1, 0, 0 give A C B, then C B A, then B A C.
        for (int unmoved = parent.Children.Count; unmoved > 0; unmoved--)
            parent.Children[App.Random.Next(unmoved)].BringToFront();
    }

    private void onQuestionItemClicked(int ind)
    {
        // A new answer to the same question replaces the old one. The array has three places, so a
        // story may bring three questions at most.
        questionSelection[questionIndex] = ind;
        bool isLast = questionIndex + 1 == Story.Questions.Count;
        StartRoutine(isLast ? showQuestionFinalYesNo() : showQuestionPage(questionIndex + 1, withTransition: true));
    }

    private IEnumerator showQuestionFinalYesNo()
    {
        Hide(QuestionNavigate);
        QuestionPage.Interactable = false;
        yield return FadeAway(QuestionView, 0.3f);

        // Zip stops at the shorter list, so with two questions the third place is not read. The
        // pick is used directly as an index, so each question needs an answer by now.
        QuestionPicks.Text = string.Join('\n', Story.Questions.Zip(questionSelection, (question, pick) =>
            $"<size=22><color=#BCC1F0>{question.Text.Translate()}</color></size>\n{question.Options[pick].Translate()}"));
        Show(QuestionYesNo, QuestionYes, QuestionNo);
        yield return QuestionYesNo.FadeIn(0.3f);
        QuestionPage.Interactable = true;
    }

    private IEnumerator returnToQuestionPageFromQuestionYesNo()
    {
        QuestionPage.Interactable = false;
        yield return FadeAway(QuestionYesNo, 0.3f);
        yield return showQuestionPage(0, withTransition: true);
    }
}
