/*
 * Uses one set of rows for two lists, and mainKeyword tells which is up: None means the keywords,
 * anything else the questions of that keyword. showKeywordPage clears the choice and lists
 * keywords; a row click goes to onKeywordItemClicked, which stores the index and starts the
 * routine for the next view. In both lists a row's index is also the index into the data, so
 * entries must keep their order and none may be left out.
 */
namespace SeasideSoup;

// The keyword page's two lists: the story's keywords, and the questions under one of them.
public sealed partial class SoupSceneController
{
    /// <summary>
    /// Outside the range of list indices, since 0 is a real choice.
    /// </summary>
    private const int None = -1;

    private readonly List<KeywordItemBehavior> keywordItems = [];
    private int mainKeyword = None, subKeyword = None;

    private List<MainKeywordData> MainKeywords => GlobalDB.KeywordsData[storyID].MainKeywords;

    private Group KeywordPage => UIRoot.Child<Group>("KeywordPage/");
    private Picture KeywordBG => UIRoot.Child<Picture>("KeywordPage/KeywordBG/");
    private Group KeywordView => UIRoot.Child<Group>("KeywordPage/Keyword/");
    private Label KeywordDesc => UIRoot.Child<Label>("KeywordPage/Keyword/KeywordDesc/");
    private FlowLayout KeywordList => UIRoot.Child<FlowLayout>("KeywordPage/Keyword/Keywords/KeywordList/");
    private Label KeywordAdvice => UIRoot.Child<Label>("KeywordPage/Keyword/Advice/");
    private FlowLayout KeywordLegend => UIRoot.Child<FlowLayout>("KeywordPage/Keyword/Legend/");
    private Group KeywordNavigate => UIRoot.Child<Group>("KeywordPage/KeywordNavigate/");
    private Button KeywordPrev => UIRoot.Child<Button>("KeywordPage/KeywordNavigate/KeywordPrev/");
    private Button KeywordStory => UIRoot.Child<Button>("KeywordPage/KeywordNavigate/KeywordStory/");

    /// <summary>
    /// Run once, before a list is shown: it creates the rows that updateKeywordItems fills, and a
    /// second run would add another set.
    /// </summary>
    private void WireKeywordPage()
    {
        OnClick(KeywordYes, "click4", channel: 0, showKeywordResult);
        OnClick(KeywordNo, "click1", channel: 0, returnToKeywordFromYesNoCor);
        OnClick(KeywordPrev, "click1", channel: 0, returnToKeywordFromSubKeyCor);
        OnClick(KeywordStory, "click1", channel: 0, showStoryPage);
        foreach (int index in Enumerable.Range(0, RowCount))
        {
            var row = Utils.Open<KeywordItemBehavior>("Prefabs/KeywordItemPrefab", KeywordList.Owner);
            keywordItems.Add(row);
            row.Init();
            OnClick(row.KeywordButton, "click4", channel: 0, () => onKeywordItemClicked(index));
        }
    }

    private IEnumerator showKeywordPage(bool withTransition)
    {
        TurnTo(KeywordPage);
        Show(KeywordView, KeywordNavigate);
        Hide(KeywordPrev);
        // Must come before updateKeywordItems, which reads mainKeyword to choose the look of the
        // rows.
        mainKeyword = subKeyword = None;
        KeywordPage.Interactable = false;
        KeywordPage.Alpha = 1;

        KeywordDesc.Text = "请选择要提问的关键词：".Translate();
        // A locked keyword becomes null instead of being dropped, so that the rows after it keep
        // their indices.
        updateKeywordItems([.. MainKeywords.Select(keyword => Data.AreAllVarGeaterThan(keyword.Depend, 0) ? keyword.MainKey : null)]);
        if (withTransition)
            yield return BringKeywordListIn();
        // Without the transition nothing has faded the view in, and an earlier fade may have left
        // it at 0.
        KeywordView.Alpha = 1;
        KeywordPage.Interactable = true;
    }

    private IEnumerator showKeywordAnimOnClick(bool fadekeywordcg)
    {
        KeywordPage.Interactable = false;
        Show(KeywordView, KeywordPrev, KeywordNavigate);
        // The old rows must be out of sight before they are refilled. Callers that have already
        // faded the view pass false.
        if (fadekeywordcg)
            yield return KeywordView.FadeTo(0, 0.3f);

        var keyword = MainKeywords[mainKeyword];
        updateKeywordItems([.. keyword.SubKeys.Select(question => question.SubKey)]);
        KeywordDesc.Text = string.Format("关于 <size=50><color=#df6d4e>{0}</color></size> 的什么问题呢？".Translate(), keyword.MainKey.Translate());
        yield return BringKeywordListIn();
        KeywordPage.Interactable = true;
    }

    private Tween BringKeywordListIn()
    {
        // Not waited for, but it takes 0.3 seconds like the fade returned below, so waiting for
        // that covers both.
        SlideTogether(KeywordDesc, drop: 50, KeywordList.Owner);
        return KeywordView.FadeIn(0.3f);
    }

    /// <summary>Fills the rows. A null entry is a keyword that is still locked.</summary>
    private void updateKeywordItems(List<string?> keywords)
    {
        // Four entries stand in one column, five in two.
        KeywordList.Columns = keywords.Count > SoupLayout.KeywordsInOneColumn ? 2 : 1;
        ShowIf(mainKeyword == None, KeywordAdvice);
        ShowIf(mainKeyword != None, KeywordLegend);
        foreach (var (index, row) in keywordItems.Index())
        {
            ShowIf(index < keywords.Count, row);
            // Null for a locked keyword and also past the end of the list. With three keywords,
            // the second locked, row 1 shows as locked, while rows from 3 on get the same look but
            // are hidden.
            if (keywords.ElementAtOrDefault(index)?.Translate() is not { } text)
                row.ShowLocked();
            else if (mainKeyword == None)
                row.ShowKeyword(text);
            else if (AskedQuestion(index) is { } asked)
                row.ShowAsked(text, DotOf(asked.Answerresult), asked.Good);
            else
                row.ShowUnasked(text);
        }
    }

    /// <summary>
    /// Has no icon of its own for Why, which shares the unrelated one.
    /// </summary>
    private Sprite? DotOf(AnswerResult answer) => soupAtlas.GetSprite(answer switch
    {
        AnswerResult.Yes => "keyword_yes_icon",
        AnswerResult.No => "keyword_no_icon",
        _ => "keyword_unrelated_icon",
    });

    private void onKeywordItemClicked(int ind)
    {
        if (mainKeyword == None)
        {
            // Set before the routine starts, since the routine reads it to find the questions.
            mainKeyword = ind;
            StartRoutine(showKeywordAnimOnClick(fadekeywordcg: true));
        }
        else
        {
            subKeyword = ind;
            // A question already asked goes straight to its answer, without confirmation or
            // payment.
            StartRoutine(AskedQuestion(ind) is null ? showKeywordYesNo() : showKeywordResultChecked());
        }
    }

    private IEnumerator returnToKeywordFromSubKeyCor()
    {
        Global.PlaySE("click1");
        KeywordPage.Interactable = false;
        Hide(KeywordPrev);
        // Fades first, because showKeywordPage refills the rows at once.
        yield return KeywordView.FadeTo(0, 0.2f);
        yield return showKeywordPage(withTransition: true);
    }

    /// <summary>That question of the chosen keyword, or null while it has not been asked.</summary>
    private SubKeywordData? AskedQuestion(int index) =>
        Data.KeywordCheckFlag.ContainsKey(StoreKeyOf(index)) ? MainKeywords[mainKeyword].SubKeys[index] : null;

    /// <summary>What the chosen question is remembered under, once it is asked.</summary>
    private int getStoreKey() => StoreKeyOf(subKeyword);

    /// <summary>
    /// Question 5 of keyword 2 is stored under 205. Keys stay distinct while a keyword has at most
    /// 100 questions; index 100 of keyword 2 would give 300, the key of keyword 3's first question.
    /// Reordering the data would make stored keys point to other questions.
    /// </summary>
    private int StoreKeyOf(int question) => mainKeyword * 100 + question;
}
