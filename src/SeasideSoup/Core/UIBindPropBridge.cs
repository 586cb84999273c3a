namespace SeasideSoup;

/// <summary>Keeps a listener on a value for as long as its own object lives.</summary>
public sealed class UIBindPropBridge : Component
{
    private PropValueInt? propValue;
    private Action<int>? del;

    /// <summary>Calls back at once with the present value. It takes the place of any earlier binding.</summary>
    public void BindToPropInt(Action<int> del, PropValueInt prop)
    {
        Unbind();
        (this.del, propValue) = (del, prop);
        prop.AddListener(del, forceCall: true);
    }

    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        if (del is not null)
            propValue?.RemoveListener(del);
    }
}
