/*
 * Leads to the "Title" scene when the background button is clicked, through a handler attached on
 * waking; Prepare only lets one frame pass and Ready does nothing.
 */
namespace SeasideSoup;

/// <summary>A scene that is one large button, which leads to the home scene.</summary>
public sealed class PressStartController : Component, ISceneController
{
    public Label? pressStartText { get; private set; }

    private static Button backgroundBtn => GlobalBehavior.Instance.UIRoot!.Child<Button>("Background/");

    public IEnumerator Prepare()
    {
        yield return null;
    }

    public void Ready() { }

    public void onBackgroundbtnClicked() => GlobalBehavior.Instance.LoadSceneAndRunSenario("Title", null, null);

    protected override void OnWake()
    {
        pressStartText = GlobalBehavior.Instance.UIRoot?.Find<Label>("Background/PressStart/");
        // The button lookup needs UIRoot to be set by now, whereas the label lookup above would
        // just leave null.
        backgroundBtn.Clicked += onBackgroundbtnClicked;
    }
}
