/*
 * Builds the node tree of the final page in its starting state. SoupSceneController finds these
 * nodes by path, so a name changed here must change there too. The cat, the truth and the
 * navigation bar start hidden, and the controller's flows show them when their turn comes.
 */
using static SeasideSoup.SoupWidgets;

namespace SeasideSoup;

/// <summary>The page of the verdict and the truth.</summary>
public static class FinalPageTemplate
{
    /// <summary>
    /// TruthX centres the eye, its glow and the text on one line. The detective hangs under the
    /// question label, so hiding the label hides both; its offset of -360 - 160 = -520 cancels the
    /// label's lift and leaves it at -360.
    /// </summary>
    private const float TruthX = 306, SuspenseY = 160;

    private static readonly TextStyle Verdict = Theme.Body with { Size = 54, LetterSpacing = 2, LineHeight = 1.6f };

    public static SceneObject Build() =>
        View("FinalPage",
            Background("FinalBG", SoupLayout.Dusk).Holding(Shade("Shade").Sized(1240, 900)),
            View("Final",
                Label("FinalQuestion", Verdict).Sized(800, 100).At(y: SuspenseY).Holding(Detective(scale: 1.6f).At(y: -360 - SuspenseY)),
                Picture("FinalResultIcon").Sized(260, 260).At(y: 110),
                Label("FinalDesc", Verdict).Sized(640, 150).At(y: -100)),
            Picture("Cat", "UI/Soup/cat").With(new Dissolve(Theme.Violet) { Reversed = true, Seconds = 1.6f }).At(430, -90).Hidden(),
            Truth().Hidden(),
            NavigationBar("FinalNavigate",
                Button("FinalHint", Theme.Plain, "提示", "bulb"),
                Button("FinalRetry", Theme.Primary, "再试一次", "retry"),
                Button("FinalTitle", Theme.Plain, "回汤铺", "home"),
                Button("FinalTruth", Theme.Primary, "看真相", "key"),
                Button("FinalContinue", Theme.Plain, "下一篇", "next")).Hidden());

    /// <summary>
    /// Sets the start of the reveal's movements. The eye is turned by -60 so that it can turn to 0,
    /// and the frame waits TruthFrameDrop above y 10, where its drop ends.
    /// </summary>
    private static SceneObject Truth() =>
        View("FinalTruth",
            Shade("Shade").Sized(860, 680).At(TruthX + 60, -40),
            Picture("FinalTruthGodEyeGlow", "UI/Soup/god_eye_glow", FillFrom.Middle).At(TruthX, 206),
            Picture("FinalTruthGodEye", "UI/Soup/god_eye").At(TruthX, 206).Turned(-60),
            Label("FinalTruthDesc", Theme.Body with { Size = 27, MinSize = 21, LineHeight = 1.62f, Alignment = Anchor.Left })
                .Sized(570, 392).At(TruthX, -56),
            Node("FinalTruthImgBg").With<Group>().At(-318, 10 + SoupLayout.TruthFrameDrop).Turned(2).Hidden().Holding(
                Picture("FinalTruthImg").Sized(484, 363).At(y: 10),
                Picture("Frame", "UI/Soup/truth_frame")));
}
