/*
 * Gives access to the parts of a title widget, looked up by path each time, and has one routine
 * that blinks the prompt until the picture is clicked, then plays a sound and hides the prompt and
 * the version.
 */
namespace SeasideSoup;

/// <summary>A title screen in one widget: a picture to click on, under a blinking prompt.</summary>
public sealed class TitleScreenBehavious : Component
{
    public SceneObject girlRoot => Owner.Child("TitleAnimation/GirlRoot");

    public Picture fan => Owner.Child<Picture>("TitleAnimation/Fan");

    public SceneObject screen => Owner.Child("TitleAnimation/TVScreen");

    public SceneObject logo => Owner.Child("Logo");

    public Button language => Owner.Child<Button>("Language");

    private Label versionText => Owner.Child<Label>("Version");

    private Label pressStartLabel => Owner.Child<Label>("PressStart");

    public IEnumerator WaitForPressStart()
    {
        pressStartLabel.Owner.Active = true;
        // An earlier blink may have been killed at any alpha, so the colour starts afresh.
        pressStartLabel.Color = Color.White;
        var blinking = pressStartLabel.FadeIn(1, Ease.Linear).Loop(backAndForth: true);

        yield return Owner.Child<SynchornButton>("TitleAnimation").WaitForClick();

        GlobalBehavior.Instance.PlaySE("start");
        blinking.Kill();
        pressStartLabel.Owner.Active = versionText.Owner.Active = false;
    }
}
