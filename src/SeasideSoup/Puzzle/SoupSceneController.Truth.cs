/*
 * Plays the reveal of the truth on the final page. The verdict's truth button starts
 * showFinalTruthCor directly, while the story page's button goes through showFinalTruthFromStory,
 * which changes the page under a black cover first. The page takes no taps until the picture has
 * dropped.
 */
namespace SeasideSoup;

// The truth: an eye opens, the text appears under it, and the picture drops in beside them.
public sealed partial class SoupSceneController
{
    private Group TruthView => UIRoot.Child<Group>("FinalPage/FinalTruth/");
    private Label TruthDesc => UIRoot.Child<Label>("FinalPage/FinalTruth/FinalTruthDesc/");
    private Picture GodEye => UIRoot.Child<Picture>("FinalPage/FinalTruth/FinalTruthGodEye/");
    private Picture GodEyeGlow => UIRoot.Child<Picture>("FinalPage/FinalTruth/FinalTruthGodEyeGlow/");
    private Group TruthFrame => UIRoot.Child<Group>("FinalPage/FinalTruth/FinalTruthImgBg/");
    private Picture TruthImg => UIRoot.Child<Picture>("FinalPage/FinalTruth/FinalTruthImgBg/FinalTruthImg/");

    private IEnumerator showFinalTruthCor()
    {
        FinalPage.Interactable = false;
        // FinalTruth is the button in the navigation bar. The view whose node bears that name is
        // TruthView.
        Hide(FinalTruth, VerdictView, Cat, TruthDesc);
        Show(TruthView, GodEyeGlow, GodEye);

        // Loaded now, so that it is ready by the time its frame drops.
        TruthImg.Texture = App.Assets.Expect<Sprite>("UI/Soup/Truth/" + Story.TruthImg, LogLevel.Warning);

        GodEyeGlow.Fill = 0;
        GodEyeGlow.Owner.Scale = new(0.8f, 0.5f);
        GodEye.FadeIn(0.8f);
        yield return GodEye.Owner.TurnTo(0, 0.8f, Ease.OutBack);

        GodEyeGlow.Owner.ScaleTo(1, 0.5f, Ease.OutBack);
        yield return GodEyeGlow.FillTo(1, 0.8f);

        Show(TruthDesc);
        TruthDesc.Text = Story.TranslatedTruth;
        yield return TruthDesc.FadeIn(1);

        Show(TruthFrame);
        Global.PlaySE("openbook1");
        TruthFrame.FadeIn(0.15f);
        // The move is relative. The template puts the frame TruthFrameDrop above its resting
        // place, so this counts on a frame that has not dropped yet.
        yield return TruthFrame.Owner.MoveBy(new(0, -SoupLayout.TruthFrameDrop), 0.5f, Ease.OutBack);
        FinalPage.Interactable = true;
    }

    private IEnumerator showFinalTruthFromStory()
    {
        yield return BlackFadeStart();
        Hide(StoryPage);
        TurnTo(FinalPage);
        // This shows the truth button, so it must come before showFinalTruthCor, which hides it
        // again.
        OfferWaysOn(solved: true);
        StartRoutine(showFinalTruthCor());
        yield return BlackFadeEnd();
    }
}
