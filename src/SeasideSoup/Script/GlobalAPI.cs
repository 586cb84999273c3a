using MoonSharp.Interpreter;

namespace SeasideSoup;

/// <summary>What story scripts reach as <c>api</c>. A line waits for the routine that it returns, which skip mode cuts short.</summary>
public static partial class GlobalAPI
{
    private const float DialogFade = 0.4f, CharacterFade = 0.8f, MoveSeconds = 0.5f;
    private const float RuleSoftness = 0.2f;

    private static GlobalData Data => GlobalData.Instance;

    private static GlobalBehavior Controller => GlobalBehavior.Instance;

    private static bool IsSkipping => TmpData.Instance.Skip;

    private static MainSayDialogBehavior SayDialog => InScene(MainSayDialogBehavior.Instance, "say dialog");

    private static RenderTextureBehavior Transitions => InScene(RenderTextureBehavior.Instance, "transition layer");

    public static StageBehavior stage() => InScene(StageBehavior.Instance, "stage");

    public static IEnumerator say(string? who, string what, string? audio)
    {
        var (dialog, chapter) = (SayDialog, PersistenceData.Current.CurrentChapterInfo);
        if (chapter.CurrentSpeaker != who)
            dialog.SetSpeaker(chapter.CurrentSpeaker = who);
        yield return show_dia(DialogFade);

        var figure = stage().GetActiveCharacterFromName(who);
        var portrait = dialog.getCurrentActivePortrait() is { } shown && shown.cinfo.Who == who ? shown : null;
        var writer = dialog.GetWriter();
        writer.AddListener(figure);
        writer.AddListener(portrait);
        yield return dialog.Say(what, audio);

        Controller.AudioManager.StopVoice();
        writer.RemoveListener(figure);
        writer.RemoveListener(portrait);
    }

    public static IEnumerator show_dia(float dur) => SayDialog.ShowDialog(dur);

    public static IEnumerator hide_dia(float dur) => SayDialog.HideDialog(dur);

    public static IEnumerator show_portrait(string who, string tachie, string? face)
    {
        yield return show_dia(DialogFade);
        SayDialog.ShowPortrait(who, tachie, face);
    }

    public static void hide_portrait() => SayDialog.HidePortrait();

    public static void show_chara(string who, string? tachie, string? face, string? where, string? from, int zpos, float transition) =>
        stage().Show(who, tachie, face, where, from, zpos, transition);

    public static IEnumerator hide_chara(string who, string? to, float dur)
    {
        stage().Hide(who, dur, to);
        if (dur > 0 && !IsSkipping)
            yield return Wait.Seconds(dur);
    }

    public static IEnumerator hide_chara_all(float dur)
    {
        if (stage().HideAll(dur) && dur > 0 && !IsSkipping)
            yield return Wait.Seconds(dur);
    }

    /// <summary>Returns at once, whatever <paramref name="wait"/> says.</summary>
    public static void move_chara(string who, string to, bool wait) => stage().StartRoutine(stage().MoveCharacter(who, to, MoveSeconds));

    public static IEnumerator wait(float time)
    {
        yield return time > 0 && !IsSkipping ? Wait.Seconds(time) : null;
    }

    /// <summary>Clears the stage and changes the background, through a transition of <paramref name="speed"/> seconds.</summary>
    public static IEnumerator bg(string name, string transType, string? rule, string? color, float speed)
    {
        yield return hide_chara_all(CharacterFade);
        yield return hide_dia(DialogFade);

        bool isAnimated = speed > 0 && !IsSkipping;
        if (isAnimated)
            pretrans();
        stage().SetBG(name);
        if (isAnimated)
            yield return runtrans(transType, speed, rule, color);
    }

    public static IEnumerator bg_notrans(string name)
    {
        yield return hide_chara_all(0);
        yield return hide_dia(0);
        stage().SetBG(name);
    }

    public static void bg_camera(float x, float y, float scale, float time, string? transitionType) =>
        stage().BGZoom(x, y, scale, IsSkipping ? 0 : time, EaseNamed(transitionType));

    public static IEnumerator bg_camera_wait(float x, float y, float scale, float time, string? transitionType)
    {
        bg_camera(x, y, scale, time, transitionType);
        yield return wait(time);
    }

    /// <summary>Moves the camera under a fading picture of where it was.</summary>
    public static IEnumerator bg_zoom(float x, float y, float scale, float time, string? transitionType)
    {
        float seconds = IsSkipping ? 0 : time;
        pretrans();
        bg_camera(x, y, scale, seconds, transitionType);
        Transitions.StartRoutine(Transitions.RunTrans("crossfade", seconds, " ", " ", 0, RuleSoftness));
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Freezes the picture, so that the stage can be changed unseen before <see cref="runtrans"/>.</summary>
    public static void pretrans()
    {
        if (!IsSkipping)
            Transitions.SnapShot();
    }

    /// <summary>In skip mode it ends at once, but still takes away a picture that was frozen before skipping began.</summary>
    public static IEnumerator runtrans(string transtype, float duration, string? rule, string? color) =>
        Transitions.RunTrans(transtype, duration, rule, color, 0, RuleSoftness);

    public static void bgm(string? fileName) => Controller.PlayBGM(fileName, fadein: 1);

    /// <summary>Does nothing. Scripts fill the branch menu through <c>scene.menu</c>.</summary>
    public static void add_menu_item(string? text, string? label, string? file)
    {
    }

    public static void senario_end() => Data.LastSuspendedSenario = null;

    private static Ease EaseNamed(string? name) => name switch
    {
        "sinIn" => Ease.InSine,
        "sinOut" => Ease.OutSine,
        "sinInOut" => Ease.InOutSine,
        _ => Ease.Linear,
    };

    /// <summary>The developer console offers every function in every scene, also in those that lack what it needs.</summary>
    private static T InScene<T>(T? component, string name) where T : Component =>
        component.OrNull() ?? throw new ScriptRuntimeException($"This scene has no {name}.");
}
