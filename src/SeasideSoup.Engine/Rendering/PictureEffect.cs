namespace SeasideSoup.Engine.Rendering;

/// <summary>A shader on the <see cref="Picture"/> beside it, driven by a progress from 0 to 1.</summary>
public abstract class PictureEffect(string shaderName) : Component
{
    public float Progress
    {
        get;
        set
        {
            Change(ref field, value);
            Material.Set("_Progress", value);
        }
    }

    public float Seconds { get; set; } = 1;

    /// <summary>Plays from 1 down to 0.</summary>
    public bool Reversed { get; init; }

    protected Material Material { get; } = new(shaderName);

    /// <summary>Runs it once from its start.</summary>
    public Tween Play()
    {
        this.KillTweens();
        Progress = Reversed ? 1 : 0;
        return Tween.To(this, () => Progress, value => Progress = value, 1 - Progress, Seconds, Ease.Linear);
    }

    protected override void OnEnable() => Owner.Require<Picture>().Material = Material;

    protected override void OnDisable() => Owner.Require<Picture>().Material = null;
}

/// <summary>Sweeps a band of light across a picture.</summary>
public sealed class Shine() : PictureEffect("Shine");

/// <summary>Eats a picture away along a glowing edge: whole at 0, gone at 1.</summary>
public sealed class Dissolve : PictureEffect
{
    public Dissolve(Color edge) : base("Dissolve") => Material.Set("_EdgeColor", edge);
}
