namespace SeasideSoup;

/// <summary>The capsule machine. Each draw uses up a chance and gives stamina, and now and then a piece.</summary>
/// <param name="result">Holds the two lines, and takes the machine's place once the egg is open.</param>
public sealed class GacyaDialog(SkeletonView gacya, Label stamDescs, Label pieceDescs, SceneObject result) : ModalDialogBehavior
{
    private const int GoldEgg = 2;

    /// <summary>The machine's skin for each capsule, from common to rare.</summary>
    private static readonly IReadOnlyList<string> gacyaRank = ["茶叶蛋", "银蛋", "金蛋", "彩虹蛋"];

    private readonly RandomPick<int> randStam = new();
    private readonly RandomPick<int> randPiece = new();

    private TextEffect stamEffect => stamDescs.Owner.Require<TextEffect>();

    private TextEffect pieceEffect => pieceDescs.Owner.Require<TextEffect>();

    /// <summary>Starts the first draw at once, so there must be one left.</summary>
    public void ShowDialog()
    {
        Open();
        StartRoutine(GacyaCoroutine());
    }

    protected override void OnWake()
    {
        base.OnWake();
        windowLayerTag = "CommonUI";
        gacya.EventReached += OnEggEvent;

        randStam.Reset(RandomWeightAlgrithm.Fair);
        foreach (var (capsule, weight) in GlobalDB.GacyaData.Index())
            randStam.Add(capsule, weight);
        randPiece.Add(0, 88);
        randPiece.Add(1, 12);
    }

    protected override void OnYesClicked() => StartRoutine(GacyaCoroutine());

    private static void PlaySound(string name) => GlobalBehavior.Instance.PlaySE(name, channel: 1);

    private IEnumerator GacyaCoroutine()
    {
        result.Active = pieceDescs.Owner.Active = false;
        yesButton?.Owner.Active = false;
        closeButton?.Interactable = false;
        var (gotItemIndex, gotPiece) = Draw();

        gacya.Owner.Active = true;
        gacya.ResetPose();
        gacya.ClearTracks();
        gacya.Skin = gacyaRank[gotItemIndex];
        yield return gacya.Play(0, "抽蛋");

        gacya.Owner.Active = false;
        result.Active = true;
        string colour = gotItemIndex < GoldEgg ? "<color=white>" : "<color=#DF6D4E>";
        stamDescs.Text = string.Format("{0}获得<sprite=0> x {1}</color>", colour, GlobalDB.GacyaReward[gotItemIndex]);
        PlaySound("good2");
        stamEffect.Repeats = false;
        stamEffect.Play();

        if (gotPiece > 0)
        {
            yield return Wait.Seconds(0.25f);
            pieceDescs.Owner.Active = true;
            pieceEffect.Play();
        }

        yield return Wait.Seconds(0.5f);
        yesButton?.Owner.Active = GlobalData.Instance.AdRewardCount > 0;
        closeButton?.Interactable = true;
    }

    /// <summary>Pays out and saves before anything is shown, so that leaving the game neither loses a draw nor takes it back.</summary>
    private (int Capsule, int Pieces) Draw()
    {
        var data = GlobalData.Instance;
        var (capsule, pieces) = (randStam.PickOne(), randPiece.PickOne());
        if (data.adBonusActive)
        {
            data.adBonusActive = false;
            data.AdRewardGuaranteenDrawCount--;
            capsule = GoldEgg;
        }

        data.Sta += GlobalDB.GacyaReward[capsule];
        data.Piece += pieces;
        data.AdRewardCount--;
        data.Save();
        return (capsule, pieces);
    }

    private void OnEggEvent(string name)
    {
        if (name is "appear" or "eggonground" or "shakeshake")
            PlaySound(name);
        else if (name == "reward")
            PlaySound(gacya.Skin switch { "茶叶蛋" => "reward2", "银蛋" => "reward3", "金蛋" => "reward1", _ => "reward4" });
    }
}
