/*
 * Leads from the menu row to the capsule machine. CapsuleRow and CapsuleOffer word the offer from
 * the draws left and the guaranteed prize still owed; handleGacya asks, shows an advertisement if
 * no draws are left, and opens the machine.
 */
namespace SeasideSoup;

// The way to the capsule machine.
public sealed partial class TitleSceneController
{
    /// <summary>
    /// The offer texts spell out this 5 themselves and must be changed with it.
    /// </summary>
    private const int DrawsForAnAd = 5;

    private static bool OwesGoldEgg => gdata.AdRewardGuaranteenDrawCount > 0;

    /// <summary>
    /// The better odds are advertised only with no draws left and a prize owed, and only that row
    /// can be hidden, by GacyaAvaiable. Otherwise the plain text is converted to a Choice.
    /// </summary>
    private static Choice CapsuleRow() => gdata.AdRewardCount == 0 && OwesGoldEgg
        ? new Choice("<link=jitter>想来一发<sprite=7></link> <size=20><color=#FDD353>(概率↑↑)</color></size>", Shown: gdata.GacyaAvaiable)
        : "<link=jitter>想来一发<sprite=7></link>";

    private static string CapsuleOffer() => gdata.AdRewardCount > 0
        ? string.Format("还有<color=#66E1F3>{0}</color>次扭蛋机会，要扭蛋吗？\n(可以得到<sprite=0>，有机会得到<sprite=1>。)".Translate(), gdata.AdRewardCount)
        : OwesGoldEgg
            ? "收看一条广告可以获得<color=#66E1F3>5</color>次扭蛋机会，要收看广告吗？\n(本次必出至少一个<sprite=7>。)".Translate()
            : "收看一条广告可以获得<color=#66E1F3>5</color>次扭蛋机会，要收看广告吗？\n(可以得到<sprite=0>，有机会得到<sprite=1>。)".Translate();

    private IEnumerator handleGacya()
    {
        // Reading the machine would hold up the frame that opens it, so that is done while the offer is read.
        App.Assets.Load<SkeletonData>(GacyaTemplate.Machine);
        ShowHost("正常", from: "L");
        yield return say(Host.Id, CapsuleOffer(), null);
        yield return ChooseYesOrNo();
        if (chosen != 0)
            yield break;

        if (gdata.AdRewardCount <= 0)
        {
            yield return HideHost();
            yield return HideSayDialog();
            yield return Global.ShowRewardAdCorouting(0);
            // Only a boxed true counts as watched; null or another value ends the visit with
            // nothing granted.
            if (TmpData.Instance.CurrentReturn is not true)
                yield break;

            gdata.AdRewardCount = DrawsForAnAd;
            // Or-ed in, so a bonus that is already active stays so when no prize is owed. The save
            // comes before the machine opens, so the draws are kept if the game is closed there.
            gdata.adBonusActive |= OwesGoldEgg;
            gdata.Save();
        }

        yield return HideHost();
        yield return HideSayDialog();
        var machine = Utils.OpenDialog<GacyaDialog>("GacyaDialog");
        machine.ShowDialog();
        yield return machine.WaitForInteract();
    }
}
