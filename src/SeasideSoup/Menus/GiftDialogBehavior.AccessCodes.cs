/*
 * Handles the codes that work on the device, which change story progress, talk variables, stamina
 * and pieces in GlobalData. OnCommitButtonClicked passes the trimmed text to AccessCode and runs
 * the routine it gets back, or asks the server when that is null. Codes that need consent go
 * through OnceConfirmed, which changes nothing unless the player answers YES.
 */
using static SeasideSoup.HomeFlags;

namespace SeasideSoup;

public sealed partial class GiftDialogBehavior
{
    /// <summary>What the text does as an access code, or null when it is none.</summary>
    private IEnumerator? AccessCode(string text)
    {
        var codes = Platform.Current.Settings.AccessCodes;
        // Only picks the routine: these are iterators, so nothing is checked or changed until the
        // caller runs the result. The first match wins, and letter case is ignored.
        return text switch
        {
            "" => null,
            _ when Is(codes.SkipDay) => SkipStories(
                Data.StoryInfos.Keys.Where(StorysFlowData.IsDayStory),
                price: 18,
                "该秘籍需要18个<sprite=1>方可激活。",
                "该秘籍会解锁小黄所有的故事并且置为已经过关的状态。仅供跳关使用，输入后不可撤销，需要消费18个<sprite=1>，完成后<sprite=0>重置为20，确定吗？"),
            _ when Is(codes.SkipThreeChapters) => SkipStories(
                new[] { "1", "2", "3" }.SelectMany(chapter => GlobalDB.ChaptersData[chapter].StoryRef),
                price: 15,
                "该秘籍需要15个<sprite=1>方可激活。",
                "该秘籍会解锁小黄前三章故事并且置为已经过关的状态。仅供跳关使用，输入后不可撤销，需要消费15个<sprite=1>，完成后<sprite=0>重置为20，确定吗？"),
            _ when Is(codes.ResetTalks) => ResetTalks(),
            _ when Is(codes.ClearAll) => ClearAll(),
            _ when Is(codes.YellowGift) => ChapterGift("yellowcheat", chapter: "2", "未达成条件，需要完成小黄第二章。"),
            _ when Is(codes.BlueGift) => ChapterGift("bluecheat", chapter: "6", "未达成条件，需要完成小蓝第二章。"),
            _ => null,
        };

        bool Is(string code) => text.Equals(code, StringComparison.OrdinalIgnoreCase);
    }

    private IEnumerator SkipStories(IEnumerable<string> stories, int price, string shortage, string question)
    {
        // Checked before the question, so a player who cannot pay is never asked. The dialog stays
        // open after the message.
        if (Data.Piece < price)
        {
            Tell(shortage);
            yield break;
        }

        yield return OnceConfirmed(question, () =>
        {
            // With 20 pieces and a price of 18, 2 remain. Stamina is set to the maximum rather
            // than added to.
            Data.Piece -= price;
            Data.Sta.Value = GlobalData.StaMax;
            // The query runs only now. It changes fields of the story records and not the
            // dictionary's keys, so walking over those keys meanwhile is allowed.
            foreach (var story in stories.Select(id => Data.StoryInfos[id]))
                (story.Clear, story.Locked) = (true, -1);
        });
    }

    private IEnumerator ResetTalks() => OnceConfirmed("该秘籍仅供测试版使用。执行的话将重置小蓝小黄的互动内容。", () =>
    {
        Data.SetAllVar([YellowCook1, YellowCook2, BlueStory1, BlueStory2, BlueStory3], 1);
        Data.StoryVars[NightGuide] = 0;
        Data.StoryVars[YellowBlueBack] = 1;
    });

    private IEnumerator ClearAll()
    {
        foreach (var story in Data.StoryInfos.Values)
            story.Clear = true;
        yield return TellAndClose("秘籍已激活。");
    }

    private IEnumerator ChapterGift(string flag, string chapter, string notYet)
    {
        // A flag that was never set reads as 0 and lets the gift through; 1 and 2 both refuse it.
        // Paying out writes 2, so the same gift cannot be had twice.
        if (Data.StoryVars.GetValue(flag, 0) is 1 or 2)
        {
            Tell("秘籍已失效。");
            yield break;
        }

        if (!Data.CheckChapterClear(chapter))
        {
            Tell(notYet);
            yield break;
        }

        Data.Sta += 15;
        Data.Piece += 1;
        Data.StoryVars[flag] = 2;
        Data.Save();
        Tell("秘籍已激活。\n(<sprite=0> + 15 <sprite=1>+1)");
    }

    /// <summary>
    /// Shared by SkipStories and ResetTalks, which pass their changes as an action. Any answer but
    /// YES ends the routine with the gift dialog still open.
    /// </summary>
    private IEnumerator OnceConfirmed(string question, Action changeProgress)
    {
        var popup = Utils.ShowYesNoDialog(question.Translate());
        yield return popup.WaitForInteract();
        if (popup.InteractResult != ButtonType.YES)
            yield break;

        changeProgress();
        // Saved before the message, so leaving the game while it is up does not lose the change.
        Data.Save();
        yield return TellAndClose("秘籍已激活。");
    }
}
