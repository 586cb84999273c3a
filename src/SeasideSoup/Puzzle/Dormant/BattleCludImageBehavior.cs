namespace SeasideSoup;

/// <summary>A framed picture of one clue, which opens and shuts sideways.</summary>
public sealed class BattleCludImageBehavior : Component
{
    private const float Side = 200, Seconds = 0.25f;

    public Picture frame => Owner.Child<Picture>("Frame");

    private Picture forground => Owner.Child<Picture>("Image");

    /// <summary>Without the transition it keeps its present size.</summary>
    public void Show(string name, bool withTrans)
    {
        Owner.Active = true;
        forground.Texture = Utils.LoadCludPiece(name);
        if (withTrans)
            Owner.Sized(0, Side).ResizeTo(new(Side), Seconds, Ease.OutCubic);
    }

    public void Hide(bool destroy)
    {
        var shutting = Owner.ResizeTo(new(0, Side), Seconds, Ease.OutCubic);
        if (destroy)
            shutting.OnComplete(Owner.Destroy);
    }
}
