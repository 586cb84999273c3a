/*
 * Drives the global controller inside a simulated game. Each test builds a TestGame, either in one
 * empty scene or with bare scenes to change between, acts through the controller, Utils or
 * TmpData, steps frames where time matters, and checks the nodes, files or state that result. Much
 * of that state is reached through statics such as TmpData.Instance and GlobalSetting.Instance, so
 * each game is held by a using declaration and ends with its test.
 */
namespace SeasideSoup.Tests;

public class GlobalControllerTests
{
    [Fact]
    public void One_controller_outlives_every_scene_and_none_is_made_after_the_end()
    {
        using var game = TestGame.WithBareScenes();
        var (controller, titleRoot) = (game.Controller, game.Controller.UIRoot);

        game.ChangeScene("Soup", "1");

        Assert.Same(controller, game.Controller);
        Assert.Equal(["GlobalController", "LoadingCanvas"], App.Scenes.Persistent.Children.Select(node => node.Name).Order());
        Assert.NotSame(titleRoot, controller.UIRoot);
        Assert.Same(game.At("UICanvas/UIRoot"), controller.UIRoot);

        // The runtime is ended by hand, before the using does it, so that Instance can be read
        // afterwards: it must give null and not make a new controller.
        game.Runtime.Dispose();
        Assert.Null(GlobalBehavior.Instance);
    }

    [Fact]
    public void A_lookup_that_found_nothing_searches_again()
    {
        using var game = TestGame.InEmptyScene();
        game.At("EventSystem").Destroy();
        game.Step();
        // Asking while there is no event system is part of the test: the empty answer must not be
        // remembered, or the replacement below would not be found.
        Assert.Null(game.Controller.UIEventSystem);

        var replacement = Utils.LoadPrefabAndGetComp<EventRouter>("Prefabs/EventSystem", null);

        Assert.Same(replacement, game.Controller.UIEventSystem);
    }

    [Fact]
    public void Play_time_counts_the_whole_milliseconds_of_each_frame()
    {
        using var game = TestGame.InEmptyScene();
        uint before = PersistenceData.Current.PlayTime;

        game.Step(10);

        // Ten frames add 160, so each counts as 16 ms. The fraction left over in a frame is
        // dropped, not carried into the next one.
        Assert.Equal(160u, PersistenceData.Current.PlayTime - before);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Pausing_saves_except_in_debug_mode_and_resuming_never_does(bool debug, bool saves)
    {
        using var game = TestGame.InEmptyScene(new() { Start = new(Debug: debug) });

        game.Runtime.SetPaused(true);
        // Changed after the pause has saved, so a save made on resuming would hold 1 and not the
        // 42 of a new game.
        game.Data.Sta.Value = 1;
        game.Runtime.SetPaused(false);

        Assert.Equal(saves ? 42 : null, game.Saved?.Sta.Value);
    }

    [Fact]
    public void The_input_gate_keeps_taps_from_the_interface_and_a_lock_holds_it_shut()
    {
        using var game = TestGame.InEmptyScene();
        int clicks = 0;
        game.Place(Button("Button", Theme.Plain)).Require<Button>().Clicked += () => clicks++;
        // Returns the total so far, not the clicks of this tap, so the final 1 also shows that the
        // two blocked taps were not delivered late.
        int ClicksAfterATap()
        {
            game.TapAt(Vector2.Zero);
            return clicks;
        }

        Utils.EnableInput(false);
        Assert.Equal(0, ClicksAfterATap());
        Assert.False(game.Has("EventSystem"));

        // The lock holds input off, so the EnableInput(true) that follows changes nothing.
        // Unlocking is then enough to open the gate, without another call to EnableInput.
        TmpData.Instance.LockInputStateTmp(false);
        Utils.EnableInput(true);
        game.Step();
        Assert.Equal(0, ClicksAfterATap());

        TmpData.Instance.UnlockInputStateTmp();
        game.Step();
        Assert.Equal(1, ClicksAfterATap());
    }

    [Fact]
    public void Skip_and_auto_announce_only_changes_and_skip_needs_leave()
    {
        using var game = TestGame.InEmptyScene();
        var (state, heard) = (TmpData.Instance, new List<string>());
        state.OnSkipChanged += on => heard.Add($"skip {on}");
        state.OnAutoChanged += on => heard.Add($"auto {on}");

        state.Skip = true;
        state.Skip = true;
        state.Auto = false;
        state.Auto = true;
        game.Data.SkipAll = false;
        // Skip is already on here. With SkipAll off, asking for it again must not announce a
        // second "skip True".
        state.Skip = true;
        state.CurrentReturn = 3;
        state.Reset();

        Assert.Equal(["skip True", "auto True", "skip False", "auto False"], heard);
        Assert.Null(state.CurrentReturn);
    }

    [Fact]
    public void The_options_file_is_plain_and_is_read_only_when_asked_for()
    {
        using var game = TestGame.InEmptyScene();
        game.Controller.GameSettingLoad();
        Assert.Equal(LanguageSupported.NotSet, GlobalSetting.Instance.userDefineLanguage);

        GlobalSetting.ReplaceInstance(new() { userDefineLanguage = LanguageSupported.ZHTW, AutoFowardWait = 2 });
        game.Controller.GameSettingSave();
        // A fresh instance makes sure that the values checked at the end come from the file and
        // not from memory.
        GlobalSetting.ReplaceInstance(new());
        Assert.Contains("\"userDefineLanguage\": 1,", File.ReadAllText(game.Controller.SaveSettingPath));

        game.Controller.GameSettingLoad();
        Assert.Equal((LanguageSupported.ZHTW, 2), (GlobalSetting.Instance.userDefineLanguage, GlobalSetting.Instance.AutoFowardWait));
    }

    /// <summary>
    /// The slot number is the one in the file name. No file, a JSON null and broken JSON count as
    /// an empty slot, while an object with a single member is enough for a record.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("null", false)]
    [InlineData("{ broken", false)]
    [InlineData("""{ "CurrentSceneName": "Title" }""", true)]
    public void A_slot_exists_only_if_its_file_holds_a_record(string? text, bool exists)
    {
        using var game = TestGame.InEmptyScene();
        if (text is not null)
            File.WriteAllText(game.Controller.SaveDirPath + "/savedata2.sav", text);

        Assert.Equal(exists, game.Controller.CheckSaveDataExistance(2));
    }
}
