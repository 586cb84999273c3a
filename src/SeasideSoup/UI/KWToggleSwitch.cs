namespace SeasideSoup;

/// <summary>A toggle that shows one object while it is on and another while it is off.</summary>
public sealed class KWToggleSwitch(SceneObject onObj, SceneObject offObj) : KWToggleBase
{
    protected override void toggleStateChanged() => (onObj.Active, offObj.Active) = (isOn, !isOn);
}
