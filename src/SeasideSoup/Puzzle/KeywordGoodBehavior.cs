namespace SeasideSoup;

/// <summary>The stamp that a good question earns. It is written, underlined twice and wiped away.</summary>
public sealed class KeywordGoodBehavior : Component
{
    private Picture line1Img => Owner.Child<Picture>("Line1/");

    private Picture line2Img => Owner.Child<Picture>("Line2/");

    private Label textText => Owner.Child<Label>("Text/");

    private TextEffect effect => textText.Owner.Require<TextEffect>();

    /// <summary>Ends as the wipe begins.</summary>
    public IEnumerator Show()
    {
        Owner.Active = true;
        Owner.KillTweens();
        Owner.Size = SoupLayout.StampSize;
        effect.Play();
        line1Img.Fill = line2Img.Fill = 0;
        yield return Wait.Seconds(0.5f);

        line1Img.FillTo(1, 0.5f, Ease.OutSine);
        line2Img.FillTo(1, 0.5f, Ease.OutSine).After(0.2f);
        yield return Wait.Seconds(1.5f);

        GlobalBehavior.Instance.PlaySE("wipeout");
        Owner.ResizeTo(SoupLayout.StampSize with { X = 0 }, 0.8f, Ease.InOutSine);
    }
}
