/*
 * Takes the player from the logo into the room. preparePressStart dresses the scene, raises the
 * logo, holds at AgeGate and only then offers the button, whose click starts pressStartCor. That
 * dissolves the logo, fetches the time and walks the camera to the host. The time comes before the
 * walk because a tap on the host can lead to bonusCheck, which goes by it. Results from outside
 * are read from the shared TmpData instance.
 */
using static SeasideSoup.AntiAddictionAnswer;

namespace SeasideSoup;

// The title screen, from the logo to the walk into the room.
public sealed partial class TitleSceneController
{
    private const int AdultAge = 18;

    private SceneObject VersionGroup => versionText.Owner.Parent!;

    /// <summary>
    /// A stored age of 18 skips the loop altogether, while a minor's 0 does not, so a minor is
    /// asked each time the title is prepared. A dismissed request is made again.
    /// </summary>
    private static IEnumerator AgeGate()
    {
        var state = TmpData.Instance;
        while (gdata.AgeRange < AdultAge)
        {
            // Clears an earlier answer, which would otherwise end the wait below at once.
            state.AACode = None;
            Global.StartAA();
            yield return Wait.Until(() => state.AACode is not (None or LoggedOut));

            if (state.AACode == OutsideAllowedHours)
            {
                state.AACode = None;
                // Whatever answer comes next merely ends this wait; the loop then clears it and
                // makes a new request.
                yield return Wait.Until(() => state.AACode != None);
            }
            else if (state.AACode != Dismissed)
            {
                RecordAge(isAdult: state.AACode == Adult);
                yield break;
            }
        }
    }

    private static void RecordAge(bool isAdult)
    {
        // A minor's answer only replaces a negative age: -1 becomes 0, but 0 stays and nothing is
        // saved. An adult's answer stores 18 in any case.
        if (!isAdult && gdata.AgeRange >= 0)
            return;

        gdata.AgeRange = isAdult ? AdultAge : 0;
        gdata.Save();
    }

    private IEnumerator preparePressStart()
    {
        ShowRoom();
        if (IsDay)
            SeatYellow();
        else
            BringBackStall();
        Music(IsDay ? "SeaDay" : "SeaNight");
        Global.PlayVoice(IsDay ? "vt_yellow" : "vt_blue");

        pressStartBtn.Owner.Active = false;
        drunkEffect.Enabled = true;
        VersionGroup.Active = versionText.Owner.Active = healthHintText.Owner.Active = true;
        versionText.Text = Utils.GetVersionString();
        yield return RaiseLogo();
        yield return AgeGate();

        pressStartBtn.Owner.Active = pressStartBtn.Interactable = true;
        pressStartBtn.Select();
        pressStartTextText.FadeIn(1).Loop(backAndForth: true);
    }

    private IEnumerator RaiseLogo()
    {
        var logo = logoCg.Owner;
        logo.Active = logoShiny.Owner.Active = true;
        logoDissolve.Owner.Active = false;

        logo.Y -= 100;
        logoCg.FadeIn(1);
        // The target is worked out after the drop, so the logo ends where it began: from 40 down
        // to -60, then back up to 40.
        yield return logo.MoveYTo(logo.Y + 100, 1, Ease.OutBack);
        logoShiny.Play();
        yield return Wait.Seconds(1);
    }

    private void onPressStartBtnClicked() => StartRoutine(pressStartCor());

    private IEnumerator pressStartCor()
    {
        // Keeps a second tap from starting this routine again while the text flickers.
        pressStartBtn.Interactable = false;
        // Ends the endless fade begun in preparePressStart, which would otherwise work against the
        // flicker below.
        pressStartTextText.KillTweens(complete: true);
        pressStartTextText.Alpha = 1;
        logoShiny.Owner.Active = false;
        logoDissolve.Owner.Active = true;
        logoDissolve.Progress = 0;
        Sound("pressstart");
        yield return pressStartTextText.FadeTo(0, 0.2f, Ease.Flash).Loop(5);

        pressStartBtn.Owner.Active = false;
        logoDissolve.Play();
        drunkEffect.Enabled = false;
        VersionGroup.Active = false;
        yield return Wait.Seconds(1);

        logoCg.Owner.Active = false;
        yield return syncTime();
        yield return IsDay ? showFocusToChair() : showFocusToViolin();
    }

    /// <summary>Fetches the time that the daily gifts go by, until it has come or the player does without.</summary>
    private IEnumerator syncTime()
    {
        var state = TmpData.Instance;
        while (true)
        {
            // Not waited on, so that it runs beside the dialog, which stays until IsGettingNetTime
            // is false.
            StartRoutine(Global.UpdateNetworkTime());
            yield return Utils.ShowWaitForAMomentDialog(
                "网络时间同步中\n请开启网络。".Translate(), canBeCancelled: false, () => !state.IsGettingNetTime, onDone: null, delay: 1.5f);
            if (state.UpdateNetworkTimePassed)
                yield break;

            var popup = Utils.ShowYesNoDialog(
                "时间同步失败，请检查网络。\n可以继续，但不会收到小黄和小蓝的礼物。".Translate(), "请确认".Translate(), "重试".Translate(), "继续".Translate());
            yield return popup.WaitForInteract();
            // NO is the button for going on without the gifts; any other result tries again.
            if (popup.InteractResult == ButtonType.NO)
                yield break;
        }
    }
}
