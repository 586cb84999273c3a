namespace SeasideSoup;

/// <summary>Plays one story: its reading, the questions put to the host, the player's answers, the verdict and the truth.</summary>
/// <remarks>A flow switches its page off as its first step and on again as its last, so that no second tap can start another.</remarks>
public sealed partial class SoupSceneController : Component, ISceneController
{
    private const int RowCount = 8;

    private readonly SpriteAtlas soupAtlas = new("UI/Soup/SoupAtlas");
    private string storyID = "1";
    private bool isday = true;

    private static GlobalBehavior Global => GlobalBehavior.Instance;

    private static GlobalData Data => GlobalData.Instance;

    private StorysFlowData Story => GlobalDB.StorysFlowData[storyID];

    /// <summary>Null after a chapter's last story, and after one that no chapter lists.</summary>
    private string? NextStoryID => Data.GetStoryChapterInfo(storyID) is (var chapter, >= 0 and var index)
        ? GlobalDB.ChaptersData[chapter].StoryRef.ElementAtOrDefault(index + 1)
        : null;

    private SceneObject UIRoot => field ??= App.Scenes.Root.Child("UICanvas/UIRoot");

    private DialogStatuePanelBehavior statusBh => UIRoot.Child<DialogStatuePanelBehavior>("Status/");

    public IEnumerator Prepare()
    {
        storyID = PersistenceData.Current.CurrentLoadArg ?? storyID;
        isday = Data.IsDay;

        var background = Utils.LoadSprite("BG/" + Story.BG);
        StoryBG.Color = Color.White;
        StoryBG.Texture = KeywordBG.Texture = QuestionBG.Texture = FinalBG.Texture = background;
        statusBh.Caption.Text = Story.Title.Translate();
        yield return null;
    }

    public void Ready()
    {
        Global.PlayBGM(PickMusic(), 1);
        Data.GacyaAvaiable = true;
        if (Data.LastActiveSenario != storyID)
        {
            Data.KeywordCheckFlag = [];
            Data.LastActiveSenario = storyID;
        }

        StartRoutine(showStoryAtStart());
    }

    /// <summary>Marks the story cleared, and goes on to the chapter's next story or, after its last, home.</summary>
    public void StageClear()
    {
        Global.PlaySE("di4", channel: 1);
        Data.SetStoryClear(storyID);
        LeaveFor(NextStoryID);
    }

    protected override void OnWake()
    {
        WireStoryPage();
        WireKeywordPage();
        WireQuestionPage();
        WireFinalPage();
        Hide(statusBh);
    }

    private static string? PickMusic()
    {
        var tunes = new RandomPick<string>();
        tunes.Add("Mist1", 60);
        tunes.Add("Mist2", 30);
        tunes.Add("Mist3", 10);
        return tunes.PickOne();
    }

    /// <summary>Leaves the scene for another story, or without one for home.</summary>
    private static void LeaveFor(string? story)
    {
        Global.PlayBGM(null, 1);
        if (story is null)
            Global.LoadSceneAndRunSenario("Title", null, "ReturnFromSoup");
        else
            Global.LoadSceneAndRunSenario("Soup", null, story);
    }

    /// <summary>Takes stamina, first offering an ad if it is short. <see cref="TmpData.CurrentReturn"/> tells whether it did.</summary>
    private static IEnumerator showStaAdCheckDialog(int amount)
    {
        if (Data.Sta >= amount)
        {
            Data.Sta -= amount;
            TmpData.Instance.CurrentReturn = true;
            yield break;
        }

        string offer = string.Format("<sprite=0>不足，观看一条广告可以获得{0}个<sprite=0>。".Translate(), GlobalDB.StaBonus);
        yield return AdOffer.ForStamina(offer, saves: false);
        if (TmpData.Instance.CurrentReturn is true)
        {
            Data.Sta -= amount;
            Data.Save();
        }
    }

    private void HostSays(string clip) => Global.PlayVoice(clip + (isday ? "_yellow" : "_blue"));

    private static void OnClick(Button button, string sound, int channel, Action action) => button.Clicked += () =>
    {
        Global.PlaySE(sound, channel: channel);
        action();
    };

    private void OnClick(Button button, string sound, int channel, Func<IEnumerator> flow) =>
        OnClick(button, sound, channel, () => StartRoutine(flow()));
}
