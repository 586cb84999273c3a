/*
 * Stages the pill scene by mixing dialogue with sound and colour grading. FaceThePill leads
 * through HearHerConfession to a choice, stores it, and plays either Lunge or Flee; BlackOut is a
 * separate step that takes the picture from there to full darkness. Colour changes are started
 * without being yielded, so they run while the lines are read. Brightness goes through Darken,
 * which keeps the running tween in darkening so that two never compete.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// Little Yellow's second talk, from the pill until all is dark.
public sealed partial class TitleSceneController
{
    /// <summary>
    /// The latest brightness tween, kept so that Darken can stop it; null until the first call.
    /// </summary>
    private Tween? darkening;

    private IEnumerator FaceThePill()
    {
        FadeHost(0);
        yield return Wait.Seconds(0.5f);
        yield return Line("pill.bitterness");
        Sound("tinnitus", channel: 1);
        yield return ShowPicture("拿药", Lines("pill.roar", "pill.inHand"));

        Face("腹黑");
        yield return Lines(268, 269);
        // Not yielded, since a looping tween has no end to wait for; the hue swings while the talk
        // goes on.
        colorGradingEffect.HueShiftTo(25, 1.5f, Ease.Linear).Loop(backAndForth: true);
        yield return Line(270);

        yield return Choose("<link=jitter>犹豫</link>");
        ShowHost("病娇");
        yield return HostIsSilent();
        yield return Lines(272, 275);

        yield return Choose("<link=jitter>这个药丸是哪里来的?</link>");
        yield return HearHerConfession();

        yield return Choose("杀了她", "逃走");
        Sound("heartbeat");
        // Stored one higher than the index, 1 for attacking and 2 for fleeing, so that neither
        // answer is saved as 0.
        SetFlag(PillChoice, chosen + 1);
        yield return chosen == 0 ? Lunge() : Flee();
    }

    private IEnumerator HearHerConfession()
    {
        Sound("tinnitus");
        colorGradingEffect.SaturationTo(-80, 2);
        yield return Lines(276, 281);
        Sound("tinnitus", channel: 1);
        colorGradingEffect.SaturationTo(-25, 2);
        yield return Line(282);
        Face("黑化1");
        yield return Line(283);
        Sound("tinnitus");
        yield return Line(284);

        // She is faded out first so that the jump to the close-up happens while she cannot be
        // seen. The half second gives the fade time to finish before the face is changed.
        FadeHost(0);
        yield return Wait.Seconds(0.5f);
        Face("黑化1", Host.CloseUp);
        FadeHost(1);
        yield return Lines("pill.tooClose", "v285", "pill.drownedOut");
        yield return HerWordsAreDrownedOut();
        yield return Narrate("脑海里回荡着一个声音。");
    }

    /// <summary>
    /// Darkens in even steps to -40, while Flee goes on to -60. Both stay above the -70 at which
    /// BlackOut starts, so the light only ever falls.
    /// </summary>
    private IEnumerator Lunge()
    {
        yield return Narrate("杀了她！");
        Darken(-10);
        yield return Line("lunge.notMyVoice");
        Face("病娇", Host.CloseUp);
        Darken(-20);
        yield return Line("lunge.sheSmiles");
        Darken(-30);
        yield return Line("lunge.cold");
        Darken(-40);
        yield return Line("lunge.openMouth");
        yield return Line("lunge.swallowed");
        yield return HideHost();
    }

    private IEnumerator Flee()
    {
        yield return Narrate("我必须离开这里！");
        Darken(-10);
        yield return Line("flee.run");
        Face("病娇", Host.CloseUp);
        Darken(-30);
        yield return Line("flee.oneStepBehind");
        Darken(-50);
        yield return Line("flee.noBoat");
        Darken(-60);
        yield return Line("flee.swallowed");
        // Hidden here and shown again by the Face call below, so that she is gone for one line and
        // then suddenly close.
        yield return HideHost();
        yield return Line("flee.lookUp");
        Face("难过", Host.CloseUp);
        yield return HerWordsAreDrownedOut();
        yield return HideHost();
    }

    private IEnumerator BlackOut()
    {
        Darken(-70);
        yield return Narrate("为什么会这样？");
        Music("SeaDay");
        Darken(-85, seconds: 2);
        yield return Line("blackout.realWaves");
        yield return Lines("blackout.yellowSkirt", "blackout.poison", "blackout.metBefore", "blackout.goodbye");
        Darken(-100);
        yield return Wait.Seconds(1);
        yield return Narrate("可惜这次没有人再用是，否，无关来回答我了。");
    }

    private IEnumerator HerWordsAreDrownedOut()
    {
        Sound("tinnitus", channel: 1);
        yield return HostSays("(嗡嗡嗡……)");
    }

    /// <summary>
    /// The brightness is a target and not a step: -10 followed by -20 ends at -20. The call returns
    /// at once, leaving the caller to show its next line during the fade.
    /// </summary>
    private void Darken(float brightness, float seconds = 1)
    {
        // A quick reader outruns the step before, which would otherwise end last and bring the light back.
        darkening?.Kill();
        darkening = colorGradingEffect.BrightnessTo(brightness, seconds);
    }
}
