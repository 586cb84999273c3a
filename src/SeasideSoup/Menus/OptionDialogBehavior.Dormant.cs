/*
 * Holds handlers that reload the chapter or load the init scene; onBuyButtonClicked does nothing,
 * yet OnFirstFrame attaches it to buyButton, so its parameterless signature must stay.
 */
namespace SeasideSoup;

// Options that the dialog does not offer at present.
public sealed partial class OptionDialogBehavior
{
    public Button? resetButton { get; init; }

    public Button? languageButton { get; init; }

    public Button? settingsButton { get; init; }

    public void onResetButtonClicked() => StartRoutine(GlobalBehavior.Instance.ReloadChapter());

    public void onLanguageButtonClicked()
    {
        GlobalBehavior.Instance.PlaySE("di1");
        App.Scenes.Load("init");
    }

    public void onBuyButtonClicked() { }

    public void onRestoreButtonClicked() { }
}
