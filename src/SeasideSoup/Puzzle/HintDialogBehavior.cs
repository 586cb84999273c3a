namespace SeasideSoup;

/// <summary>Sells a story's hint, and the answers to its questions, for pieces. What is bought stays bought.</summary>
/// <param name="qBtns">The tabs: the answers to the three questions, and then the hint.</param>
/// <param name="unlockBtn">Buys the tab that is shown.</param>
/// <param name="priceText">Shown with the button, in place of what is not bought yet.</param>
public sealed class HintDialogBehavior(KWToggleSwitch[] qBtns, Button unlockBtn, Label priceText) : ModalDialogBehavior
{
    private const int HintTab = 3;

    private string storyKey = "";
    private int tabInd;

    private static GlobalData Data => GlobalData.Instance;

    private StorysFlowData Story => GlobalDB.StorysFlowData[storyKey];

    private Label? unlockText => unlockBtn.Owner.GetInChildren<Label>();

    public void ShowDialog(string id)
    {
        Open();
        storyKey = id;
        Data.HintShown.TryAdd(id, 0);
        qBtns[HintTab].isOn = true;
        onValueChanged(true, HintTab);

        foreach (var (index, tab) in qBtns.Index())
        {
            tab.Owner.Active = index == HintTab || index < Story.Questions.Count;
            tab.onValueChanged += isOn =>
            {
                GlobalBehavior.Instance.PlaySE("di1");
                onValueChanged(isOn, index);
            };
        }

        BindToPropInt(Data.Piece, _ => ShowPrice());
    }

    protected override void OnWake()
    {
        base.OnWake();
        allowCancel = true;
        unlockBtn.Clicked += onUnlockBtnClicked;
        windowLayerTag = "PopupUI";
    }

    private static int PriceOf(int tab) => tab == HintTab ? 1 : 2;

    private void onValueChanged(bool v, int ind)
    {
        if (!v || desc is null)
            return;

        tabInd = ind;
        bool bought = (Data.HintShown.GetValue(storyKey, 0) & 1 << ind) != 0;
        unlockBtn.Owner.Active = priceText.Owner.Active = !bought;
        desc.Owner.Active = bought;
        if (bought)
        {
            desc.Style = desc.Style with { Alignment = ind == HintTab ? Anchor.Left : Anchor.Center };
            desc.Text = ind == HintTab ? Story.TranslatedHint : AnswerTo(Story.Questions[ind]);
        }
        else
        {
            unlockText?.Text = ind == HintTab ? "解锁提示".Translate() : "解锁答案".Translate();
            ShowPrice();
        }
    }

    private static string AnswerTo((string Text, string[] Options) question) =>
        $"{question.Text.Translate()}\n\n<color=#66E1F3>{question.Options[0].Translate()}</color>";

    private void ShowPrice() => priceText.Text = string.Format(
        "需要<color=#FDD353>{0}</color>枚<sprite=1>（当前<color=#66E1F3>{1}</color>枚）".Translate(), PriceOf(tabInd), Data.Piece.Value);

    private void onUnlockBtnClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");

        // Not on the dialog, whose routines stop as soon as the popup covers it.
        GlobalBehavior.Instance.StartRoutine(askWatchAd(tabInd));
    }

    private IEnumerator askWatchAd(int ind)
    {
        int price = PriceOf(ind);
        bool buy;
        if (Data.Piece < price)
        {
            // The count shown is the player's own; a fixed 0 would be wrong whenever they have a piece or more but too few.
            string offer =
                "<sprite=1>不足（当前<color=#66E1F3>{2}</color>枚）\n查看答案需要消费<color=#66E1F3>{1}</color>枚<sprite=1>\n看一条广告可以获得<color=#66E1F3>{0}</color>枚<sprite=1>";
            yield return AdOffer.ForPieces(string.Format(offer.Translate(), GlobalDB.PieceBonus, price, Data.Piece.Value));
            buy = TmpData.Instance.CurrentReturn is true;
        }
        else
        {
            string question = "查看答案需要消费{1}枚<sprite=1>\n（当前<color=#66E1F3>{0}</color>枚）";
            var popup = Utils.ShowYesNoDialog(string.Format(question.Translate(), Data.Piece.Value, price));
            yield return popup.WaitForInteract();
            buy = popup.InteractResult == ButtonType.YES;
        }

        if (!buy)
            yield break;

        Data.Piece -= price;
        Data.HintShown[storyKey] |= 1 << ind;
        Data.Save();
        if (this.Exists())
            onValueChanged(true, ind);
    }
}
