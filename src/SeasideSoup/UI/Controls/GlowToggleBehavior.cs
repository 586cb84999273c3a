namespace SeasideSoup;

/// <summary>A toggle that glows while it is on, by means of the <see cref="Shadow"/> beside it.</summary>
public sealed class GlowToggleBehavior : Toggle
{
    public Picture? background { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        var shadow = Owner.Require<Shadow>();
        void Glow(bool on) => shadow.Style = on ? ShadowStyle.AllRound : ShadowStyle.None;
        Glow(IsOn);
        ValueChanged += Glow;
    }
}
