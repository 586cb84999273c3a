namespace SeasideSoup;

/// <summary>The black cover over scene changes, with the loading indicator and a root for dialogs that must show above it.</summary>
public sealed class LoadingCanvasBehavior(SceneObject con, Label info, SceneObject uiRoot, Picture solid) : Component
{
    private Tween? fade;

    public SceneObject UIRoot => uiRoot;

    public IEnumerator FadeOut(float dur)
    {
        yield return Fade(from: 0, to: 1, dur);
    }

    public IEnumerator FadeIn(float dur)
    {
        var own = Fade(from: 1, to: 0, dur);
        yield return own;

        // A fade that took over meanwhile still needs the canvas.
        if (fade == own)
            Owner.Active = false;
    }

    public void ShowLoadingAnimation()
    {
        con.Active = true;
        info.Text = "正在读取中".Translate();
    }

    public void HideLoadingAnimation() => con.Active = false;

    protected override void OnWake()
    {
        Owner.SurviveSceneLoads();
        Owner.Require<Canvas>().Cover = solid;
    }

    private Tween Fade(float from, float to, float dur)
    {
        Owner.Active = true;
        Owner.BringToFront();
        Utils.RemoveAllChildObjects(UIRoot);
        HideLoadingAnimation();
        solid.KillTweens(complete: true);
        solid.Color = Color.Black.WithAlpha(from);
        return fade = solid.FadeTo(to, dur);
    }
}
