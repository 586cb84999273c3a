/*
 * Runs the menu behind the hub's third row. Each choice decides through hubIsOpen whether RunHub
 * goes on: a talk reports back in TmpData's CurrentReturn, a switch reloads the title scene for
 * the other half, and goodbye quits or returns to the title. The host's farewell or the shared
 * pastime plays before any of these leaves, since the lines and figures go by the half that is
 * still current.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

// Spending time with the host: a talk, the switch between day and night, and goodbye.
public sealed partial class TitleSceneController
{
    private static Choice TalkRow(bool hasNews) => (IsDay, hasNews) switch
    {
        (true, true) => "和小黄互动 (<color=#B2F3B2><link=wave> 有新内容 </link></color>)",
        (true, false) => "和小黄互动 ",
        (false, true) => "和小蓝互动 (<color=#B2F3B2><link=wave> 有新内容 </link></color>)",
        (false, false) => "和小蓝互动 ",
    };

    private static bool BelongsToThisHalf(StorysFlowData story) => StorysFlowData.IsDayStory(story.ID) == IsDay;

    private IEnumerator TalkMenu()
    {
        bool hasTalkOption = IsDay ? TalkProgress.YellowHasATalk : TalkProgress.BlueHasATalk;
        yield return HideSayDialog();
        // Rows that are not shown are still added and keep their numbers, so goodbye is 2 even
        // when the first two are hidden.
        yield return Choose(
            new Choice(IsDay ? "小黄好像有话要说" : "有话想对小蓝说", Shown: hasTalkOption),
            new Choice(IsDay ? "和小黄闲聊度过一段时间（切换到晚上）" : "和小蓝闲聊度过一段时间（切换到白天）", Shown: Flag(AllowSwitch) > 0),
            "我要走了，再见",
            "返回主选单");

        // Row 3 leaves hubIsOpen alone, so the main menu comes up again, whereas an unexpected
        // value such as -1 closes it.
        if (chosen != 3)
            yield return chosen switch { 0 => Talk(), 1 => SwitchHalves(), 2 => SayGoodbye(), _ => EndHub() };
    }

    private IEnumerator Talk()
    {
        yield return IsDay ? handleTalkYellow() : handleTalkBlue();
        // Only a 1 closes the hub. Choose reads its row index from the same slot, so a talk has to
        // overwrite it at the end, as EndTalk does with 0; otherwise a last answer of 1 would
        // count as leaving.
        hubIsOpen = TmpData.Instance.CurrentReturn is not 1;
    }

    /// <summary>Marks a talk as played, and tells the hub to go on.</summary>
    private static void EndTalk(string flag)
    {
        SetFlag(flag, Played);
        TmpData.Instance.CurrentReturn = 0;
    }

    private IEnumerator SwitchHalves()
    {
        // A story of the other half does not stand in the way and keeps its place.
        if (UnfinishedStory is { } story && BelongsToThisHalf(story))
        {
            yield return Narrate("之前还有未完成的故事。\n切换的话该故事的中断存档会被清除，确定吗？");
            yield return ChooseYesOrNo();
            if (chosen != 0)
            {
                yield return HideSayDialog();
                yield break;
            }

            // From here on UnfinishedStory is null, so PlayStory no longer offers to resume.
            gdata.LastActiveSenario = null;
        }

        yield return IsDay ? ChatUntilNight() : ListenUntilMorning();
        // Leaving the day stores 0 and leaving the night stores 1. It has to be stored before the
        // scene is loaded anew.
        SetFlag(DayHalf, IsDay ? 0 : 1);
        LeaveFor("Title", Switch);
    }

    private IEnumerator ChatUntilNight()
    {
        yield return Line(224);
        yield return HideHost();
        yield return ReturnYellowToChair();
        yield return Narrate("小黄似乎很喜欢做点心，\n滔滔不绝地分享起自己居家实惠的建议。");
        yield return Narrate("度过了一段愉快的时光。");
    }

    private IEnumerator ListenUntilMorning()
    {
        Face("微笑");
        SetFlag(AllowSwitch, Played);
        yield return Lines(210, 211);
        yield return HideHost();
        ReturnBlueToViolin();
        yield return Narrate("站在小蓝身边默默地看着她拉琴。");
        yield return Narrate("夜晚过去了。");
    }

    private IEnumerator SayGoodbye()
    {
        yield return IsDay ? YellowSaysGoodbye() : BlueSaysGoodbye();

        var yesNoDialogBH = Utils.ShowYesNoDialog("要退出游戏吗？".Translate());
        yield return yesNoDialogBH.WaitForInteract();
        // Cleared for either answer: on a refusal EnterTitle starts as a routine of its own, and
        // the hub must not go on beside it.
        hubIsOpen = false;
        if (yesNoDialogBH.InteractResult == ButtonType.YES)
            App.Quit();
        else
            StartRoutine(EnterTitle(PressStart));
    }

    private IEnumerator YellowSaysGoodbye()
    {
        Face("吃惊");
        yield return Lines(90, 91);
        Face("难过");
        yield return HostSays("……");
        yield return Line(93);
        Face("害羞");
        yield return Line(94);
        Face("高兴");
        yield return Line(95);
        yield return HideSayDialog();
        yield return stage.GreetingMove(Host.Id);
        // Not waited on, so she goes off while her figure fades in on the chair; HideHost would
        // hold the routine for HostSeconds unless skipping.
        stage.Hide(Host.Id, HostSeconds, "R");
        yield return ReturnYellowToChair();
        gdata.Save();
    }

    private IEnumerator BlueSaysGoodbye()
    {
        Face("难过");
        yield return Lines(212, 213);
        yield return UntranslatedLine(214);
        Face("腹黑2");
        yield return Line(215);
        yield return HideHost("R");
        ReturnBlueToViolin();
        gdata.Save();
        yield return HideSayDialog();
    }
}
