/*
 * Runs the conversation that serves as the main menu. A greeting routine for day or night plays
 * the opening that fits its mode, then hands over to RunHub, which shows the host, offers three
 * rows and waits on the routine for the chosen one. The loop goes on until hubIsOpen is cleared,
 * so a routine that simply returns brings the menu back. Answers arrive in the shared field
 * chosen, which the next Choose overwrites and which must therefore be read first.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// The game's main menu, which is a conversation with the host.
public sealed partial class TitleSceneController
{
    /// <summary>Cleared by whatever leads out of the conversation for good.</summary>
    private bool hubIsOpen;

    /// <summary>The story last entered, if a question was asked in it and it is not cleared.</summary>
    private static StorysFlowData? UnfinishedStory =>
        gdata is { LastActiveSenario: { } id, KeywordCheckFlag.Count: > 0 }
        && GlobalDB.StorysFlowData.TryGetValue(id, out var story) && !gdata.StoryInfos[id].Clear ? story : null;

    public IEnumerator handleGreetingDay(string? mode)
    {
        switch (mode)
        {
            case PressStart:
                yield return StepForward("高兴");
                Music(Host.Music);
                // While the guide's flag is 0 the guide takes the place of WelcomeByDay, and so of
                // the bonusCheck call inside it.
                yield return Flag(DayGuide) == 0 ? handleFirstGuideYellow() : WelcomeByDay();
                break;
            case Switch:
                Music(Host.Music);
                ShowHost("高兴", from: "L");
                yield return Lines(216, 217);
                break;
            case ReturnFromSoup:
                yield return WelcomeBack();
                Face("正常");
                yield return Line(83);
                break;
            default:
                yield return Line(84);
                break;
        }

        yield return RunHub();
    }

    /// <summary>
    /// Has no default case: an unknown or null mode goes straight to the menu, with no line and no
    /// change of music.
    /// </summary>
    public IEnumerator handleGreetingNight(string? mode)
    {
        switch (mode)
        {
            case PressStart:
                Music(Host.Music);
                yield return StepForward("正常");
                yield return Flag(NightGuide) == 0 ? handleFirstGuideBlue() : WelcomeByNight();
                break;
            case Switch:
                Music(Host.Music);
                ShowHost("正常", from: "L");
                yield return Lines(195, 197);
                break;
            case ReturnFromSoup:
                yield return WelcomeBack();
                yield return Line(205);
                break;
        }

        yield return RunHub();
    }

    private IEnumerator StepForward(string face)
    {
        ShowHost(face, from: "L");

        // The plate would otherwise show whoever spoke last while the empty dialog fades in.
        mainSayDialogBH.SetSpeaker(null);
        yield return ShowSayDialog();
    }

    private IEnumerator WelcomeByDay()
    {
        yield return stage.JumpMove(Host.Id);
        yield return Line(80);
        yield return bonusCheck();
        yield return Line(81);
    }

    private IEnumerator WelcomeByNight()
    {
        ShowHost("正常");
        yield return Lines(191, 193);
        yield return bonusCheck();
        yield return Line(194);
    }

    private IEnumerator WelcomeBack()
    {
        Music(Host.Music);
        ShowHost("正常");
        yield return Line(day: 82, night: 198);
        yield return bonusCheck();
        // Declining moves CommentFlag from 0 to 1 and then to 2, and accepting sets it to -1; at 2
        // or -1 the question is not raised again.
        if (checkCommentRecomand())
            yield return AskForRating();
    }

    private IEnumerator RunHub()
    {
        hubIsOpen = true;
        while (hubIsOpen)
        {
            ShowHost("正常");
            // Asked anew in each round, before the rows are built, so the mark on the talk row can
            // change after a story or a talk.
            bool hasNews = IsDay ? TalkProgress.RaiseYellowTalks() : TalkProgress.RaiseBlueTalks();
            yield return Choose("想玩<color=#FDD353>海龟汤故事</color><sprite=8> ", CapsuleRow(), TalkRow(hasNews));
            // The numbers follow the order of the rows above. Anything else, such as the -1 that
            // Choose stores when no index came back, closes the menu.
            yield return chosen switch
            {
                0 => PlayStory(),
                1 => handleGacya(),
                2 => TalkMenu(),
                _ => EndHub(),
            };
        }
    }

    /// <summary>
    /// A routine only so that it fits beside the other arms of the switch; the flag is cleared when
    /// the routine is run, not when it is created.
    /// </summary>
    private IEnumerator EndHub()
    {
        hubIsOpen = false;
        yield break;
    }

    private IEnumerator PlayStory()
    {
        if (UnfinishedStory is { } story)
        {
            // Line cannot be used here, because the title has to be filled in after the template
            // is translated. Both halves pass v85 as the clip.
            string reminder = HostLines.Get(IsDay ? "v85" : "v85#night").Text;
            yield return say(Host.Id, string.Format(reminder.Translate(), story.Title), "v85");
            yield return Line(day: 86, night: 206);
            yield return Choose("好 ", "不了");
            if (chosen == 0)
            {
                yield return LeaveForStory(story.ID, Line(day: 87, night: 207));
                yield break;
            }
        }

        yield return Line(day: 88, night: 208);
        yield return HideSayDialog();
        chapterSelectionBH.ShowDialog();
        yield return chapterSelectionBH.WaitForInteract();
        // CurrentReturn also carries row indexes, so the test for a string lets only a story id
        // through. On cancel hubIsOpen stays true and the menu returns.
        if (chapterSelectionBH.InteractResult != ButtonType.CANCEL && TmpData.Instance.CurrentReturn is string id)
            yield return LeaveForStory(id, Line(day: 89, night: 209));
    }

    private IEnumerator LeaveForStory(string id, IEnumerator partingLine)
    {
        yield return partingLine;
        yield return HideSayDialog();
        Global.AudioManager.StopBGM(1);
        LeaveFor("Soup", id);
    }

    private void LeaveFor(string scene, string loadArg)
    {
        // Without this, RunHub would offer the menu again once the calling routine ends.
        hubIsOpen = false;
        Global.LoadSceneAndRunSenario(scene, null, loadArg);
    }
}
