namespace SeasideSoup;

/// <summary>
/// Asks whether to watch an ad, shows it and grants its bonus. Each leaves in <see cref="TmpData.CurrentReturn"/> whether it did.
/// </summary>
public static class AdOffer
{
    /// <summary>The offer behind a stamina counter's plus sign.</summary>
    public static IEnumerator ForStamina() => ForStamina(string.Format("观看一条广告可以获得{0}个<sprite=0>。".Translate(), GlobalDB.StaBonus));

    public static IEnumerator ForStamina(string question, bool saves = true) =>
        Offer(question, null, GlobalData.Instance.Sta, GlobalDB.StaBonus, saves);

    public static IEnumerator ForPieces(string question, string? title = null, bool saves = true) =>
        Offer(question, title, GlobalData.Instance.Piece, GlobalDB.PieceBonus, saves);

    private static IEnumerator Offer(string question, string? title, PropValueInt currency, int bonus, bool saves)
    {
        var popup = Utils.ShowYesNoDialog(question, title);
        yield return popup.WaitForInteract();

        TmpData.Instance.CurrentReturn = false;
        if (popup.InteractResult == ButtonType.YES)
            yield return GlobalBehavior.Instance.ShowRewardAdCorouting();
        if (TmpData.Instance.CurrentReturn is not true)
            yield break;

        currency.Value += bonus;
        if (saves)
            GlobalData.Instance.Save();
    }
}
