namespace SeasideSoup;

/// <summary>An overlay whose picture shows in place of another object's.</summary>
public sealed class DOZURBehavior : Component
{
    public SceneObject? originTarget { get; init; }

    protected override void OnWake()
    {
        Owner.Active = true;
        originTarget?.Get<Picture>()?.Enabled = false;
    }
}
