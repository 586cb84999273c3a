/*
 * Drives the scripting functions from Lua inside a running test game and checks both what they do
 * and how many frames they take. A script goes in through PlayThrough, which gives back the frames
 * it needed, or through Play when the test wants to look on while it runs. Stage, Yellow and
 * IsFrozen then read the outcome from the live scene. The stage and TmpData are reached through
 * static instances, so a test has its game open before it touches them.
 */
using System.Reflection;

namespace SeasideSoup.Tests;

public class ScriptApiTests
{
    /// <summary>
    /// Ends in a newline so that another call can be appended as the next Lua statement. Its
    /// durations are 0, which keeps it from adding frames to the counts expected below.
    /// </summary>
    private const string ShowYellow = "api.show_chara('小黄', '小黄-普通', '正常', 'L', nil, 0, 0)\n";

    private static StageBehavior Stage => StageBehavior.Instance;

    private static AnimationCharacter? Yellow => Stage.GetActiveCharacterFromName("小黄");

    /// <summary>
    /// The rows run in order in one game and lean on each other: move_chara needs the character
    /// that show_chara brought in, runtrans lifts the freeze that pretrans made, and the last row
    /// still expects the 3 written by setsta. Moving or removing a row can therefore break a later
    /// one.
    /// </summary>
    [Fact]
    public void Every_function_can_be_called_from_Lua_and_does_its_work()
    {
        using var server = new LoopbackServer("0");
        using var game = TestGame.InScriptScene(new() { Settings = settings => settings with { Hosts = new(Studio: server.Host) } });
        // The suspended scenario, the hint and the keyword flag are filled in beforehand so that
        // senario_end, clearhint and clearkeyword have something to clear; on empty data their
        // checks would hold without the calls doing anything.
        var (data, dialog, view) = (game.Data, MainSayDialogBehavior.Instance, Stage.Background.Owner);
        (data.LastSuspendedSenario, data.HintShown["1"], data.KeywordCheckFlag[1]) = ("S101", 1, true);
        PersistenceData.Current.CurrentLoadArg = "1";
        TmpData.Instance.Auto = true;

        (string Call, Func<bool> Effect)[] calls =
        [
            ("bgm('SeaDay')", () => ((NativeAudioManager)game.Controller.AudioManager).BGMIsPlaying),
            ("bg_notrans('Pier')", () => Stage.Background.GetBG() is not null),
            ("show_dia(0)", () => dialog.Owner.Active),
            ("hide_dia(1)", () => !dialog.Owner.Active),
            ("show_portrait('小蓝', '小蓝-普通', nil)", () => dialog.getCurrentActivePortrait()?.cinfo.Who == "小蓝"),
            ("say('小蓝', '晚上好。', 'No_blue')", () => game.Sees("晚上好。") && game.Sees("小蓝")),
            ("hide_portrait()", () => dialog.getCurrentActivePortrait() is null),
            ("show_chara('小黄', '小黄-普通', '正常', 'L', 'L', 0, 0.2)", () => Yellow?.cinfo.Position == "L"),
            ("move_chara('小黄', 'R', true)", () => Yellow?.cinfo.Position == "R"),
            ("stage().JumpMove('小黄')", () => Yellow is not null),
            ("hide_chara('小黄', 'R', 0.2)", () => Yellow is null),
            ("show_chara('小黄', '小黄-普通', nil, 'C', nil, 0, 0)", () => Yellow is not null),
            ("hide_chara_all(0.2)", () => Yellow is null),
            ("bg_camera(10, 20, 2, 0, 'sinIn')", () => view.Position == new Vector2(10, 20)),
            ("bg_camera_wait(30, 0, 1.5, 0.2, 'sinOut')", () => view.Scale.X == 1.5f),
            ("bg_zoom(0, 0, 1, 0.2, 'sinInOut')", () => view.Scale.X == 1),
            ("wait(0.1)", () => !IsFrozen(game)),
            ("pretrans()", () => IsFrozen(game)),
            ("runtrans('blackfade', 0.2, nil, nil)", () => !IsFrozen(game)),
            ("bg('black', 'crossfade', nil, nil, 0.2)", () => Stage.Background.GetColor() == Color.Black && !dialog.Owner.Active),
            ("add_menu_item('选项', 'a', 'b')", () => !game.Has("BranchMenu")),
            ("senario_end()", () => data.LastSuspendedSenario is null),
            ("timetreat()", () => game.Saved!.NetworkLoginForStaDateTime.Year == 2000 && TmpData.Instance.LastNetDateTime.Year == 2001),
            ("timeservertest()", () => server.Requests.Count == 2),
            ("setstoryvar('is_day', 0)", () => !data.IsDay),
            ("setpiece(7)", () => data.Piece.Value == 7),
            ("setsta(3)", () => data.Sta.Value == 3),
            ("clearhint()", () => data.HintShown.Count == 0),
            ("clearkeyword()", () => data.KeywordCheckFlag.Count == 0),
            ("gacya()", () => game.Logged[^4..].Sum(line => int.Parse(line[2..])) == 10_000),
            ("stageclear()", () => !game.Controller.IsChangingScene),
            ("dbgcmd()", () => game.Has("HintDialog")),
            ("noad() or api.ad()", () => TmpData.Instance.CurrentReturn is true && !game.Has("HouseAd") && data.Sta.Value == 3),
        ];

        // Runs ahead of the table, so whatever this check asks of the server is already part of
        // the two requests that the timeservertest row counts.
        game.RunToEnd(game.Controller.UpdateNetworkTime());
        foreach (var (call, effect) in calls)
        {
            // The prefix is put before the first name only, which is why the last row writes api.
            // again for its second function. Lua's "or" evaluates that one only if the first
            // returns nil or false.
            game.PlayThrough("api." + call);
            game.Until(effect, frames: 2, what: "the effect of " + call);
        }

        // Reflection lists the public static methods of GlobalAPI, so a function added there
        // without a row fails the test. The opening bracket in the search text keeps names apart:
        // "api.bg(" is not found in "api.bgm('SeaDay')".
        var functions = typeof(GlobalAPI).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(method => method.Name);
        Assert.All(functions, name => Assert.Contains(calls, row => $"api.{row.Call}".Contains($"api.{name}(")));
    }

    /// <summary>
    /// The counts follow from 60 frames a second: wait(2) takes 120. Hiding everyone on an empty
    /// stage takes none, and the 'universal' transition takes 48 although its duration is given as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("api.wait(2)", 120, 1)]
    [InlineData("api.hide_chara_all(1)", 0, 0)]
    [InlineData(ShowYellow + "api.hide_chara('小黄', 'L', 1)", 60, 0)]
    [InlineData(ShowYellow + "api.bg('Pier', 'universal', 'Tide', nil, 0)", 48, 0)]
    [InlineData("api.bg('Pier', 'crossfade', nil, nil, 1)", 60, 0)]
    [InlineData("api.bg_camera_wait(0, 0, 2, 1)", 60, 1)]
    [InlineData("api.bg_zoom(0, 0, 2, 1)", 60, 1)]
    public void Skip_mode_cuts_timed_steps_short(string script, int frames, int framesWhenSkipping)
    {
        using var game = TestGame.InScriptScene();
        // One frame more is allowed for the step that notices the end. The same script then runs
        // again in the same game, so the skipping run starts from the scene this one left.
        Assert.InRange(game.PlayThrough(script), frames, frames + 1);

        TmpData.Instance.Skip = true;
        Assert.Equal(framesWhenSkipping, game.PlayThrough(script));
    }

    /// <summary>
    /// The freeze is made in normal mode and lifted in skip mode. The transition takes no frames
    /// then, yet must still switch the frozen layer off, or the old picture would stay over the
    /// scene.
    /// </summary>
    [Fact]
    public void A_frozen_picture_goes_even_if_skipping_begins_before_its_transition()
    {
        using var game = TestGame.InScriptScene();
        game.PlayThrough("api.pretrans()");
        TmpData.Instance.Skip = true;

        Assert.Equal(0, game.PlayThrough("api.runtrans('crossfade', 1)"));
        Assert.False(IsFrozen(game));
    }

    [Fact]
    public void Only_the_speaker_hears_a_line()
    {
        using var game = TestGame.InScriptScene();
        var beep = ((NativeAudioManager)game.Controller.AudioManager).SESources[1];
        game.Play(ShowYellow + "api.say('小黄', '我在说话呢。')\napi.say('小蓝', '现在轮到我了。')");

        // Waiting for the beep first proves that the speaker on stage is heard; without it, the
        // silence asserted at the end could come from a beep that never started.
        game.Until(() => beep.IsPlaying);
        game.ReadUntil(() => game.Sees("现在轮到我了。"));
        // Two frames into the second line its text is being written, but its speaker was never
        // shown, and the character who is on stage must not beep for it.
        game.Step(2);

        Assert.False(beep.IsPlaying);
    }

    private static bool IsFrozen(TestGame game) => game.At<Picture>("TransitionLayer").Enabled;
}
