namespace SeasideSoup;

public static partial class Utils
{
    /// <summary>A fade object on top of the scene's interface: 0 is the solid one and 1 the shutter.</summary>
    public static ScreenTransitionBehavior LoadFadeObj(int id)
    {
        string path = id switch
        {
            0 => "Prefabs/SolidScreenTransition",
            1 => "Prefabs/ShutterScreenTransition",
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There are only the fade objects 0 and 1."),
        };
        return Open<ScreenTransitionBehavior>(path, GlobalBehavior.Instance.UIRoot);
    }

    /// <summary>Turns the world into its negative over a time, or back at once. A main camera without the effect is given one.</summary>
    public static void InverseScreen(bool enable, float tranDur)
    {
        if (App.Renderer.MainCamera is not { Owner: var camera })
            return;

        var effect = camera.Get<InverseEffect>() ?? camera.Add<InverseEffect>();
        effect.Enabled = enable;
        if (enable)
            effect.ShowWithTrans(tranDur);
    }

    public static void ShakeScreen(float dur) => App.Renderer.MainCamera?.Owner.Shake(dur, strength: 0.5f, vibrato: 10, randomness: 90);

    public static void FlashScreen(float dur) { }
}
