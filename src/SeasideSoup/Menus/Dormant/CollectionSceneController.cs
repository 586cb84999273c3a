/*
 * Wires the collection scene's buttons on waking: one goes back to the title scene, one creates
 * the titbits dialog, and the other two have empty handlers.
 */
namespace SeasideSoup;

/// <summary>The collection scene's four buttons.</summary>
public sealed class CollectionSceneController : Component
{
    public SceneObject cmdsObj => Root.Child("Cmds/");

    public Picture screenImg => Root.Child<Picture>("Screen/");

    /// <summary>
    /// Each button is looked up from here on every use, so the global UIRoot must be set before
    /// this component wakes.
    /// </summary>
    private static SceneObject Root => GlobalBehavior.Instance.UIRoot!;

    private static Button returnBtn => Root.Child<Button>("Return/");

    private static Button titbitsBtn => Root.Child<Button>("Cmds/Titbits/");

    private static Button extraSoupBtn => Root.Child<Button>("Cmds/ExtraSoup/");

    private static Button workshopBtn => Root.Child<Button>("Cmds/Workshop/");

    public void onReturnBtnClicked() => GlobalBehavior.Instance.LoadSceneAndRunSenario("Title", null, "ReturnFromCollection");

    public void onTitbitsBtnClicked() => Utils.LoadPrefabsAndCopy("Prefabs/Dialogs/TitbitsDialog", parent: null);

    public void onExtraSoupBtnClicked() { }

    public void onWorkshopBtnClicked() { }

    protected override void OnWake()
    {
        returnBtn.Clicked += onReturnBtnClicked;
        titbitsBtn.Clicked += onTitbitsBtnClicked;
        extraSoupBtn.Clicked += onExtraSoupBtnClicked;
        workshopBtn.Clicked += onWorkshopBtnClicked;
        // Hidden from the start, so of the buttons without an action only the extra soup one can
        // be seen.
        workshopBtn.Owner.Active = false;
    }
}
