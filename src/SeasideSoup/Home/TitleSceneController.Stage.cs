namespace SeasideSoup;

// Speaking a line, and the steps of the stage.
public sealed partial class TitleSceneController
{
    private const float DialogSeconds = 0.3f;

    /// <summary>One line, until the player dismisses it.</summary>
    /// <param name="who">Null for narration; a character's id; or her id, "|" and another name to show.</param>
    /// <param name="what">Shown as it is.</param>
    /// <param name="audio">A voice clip, or null.</param>
    public IEnumerator say(string? who, string what, string? audio)
    {
        var (id, shownName) = who?.Split('|') is [var first, var second, ..] ? (first, second) : (who, who);
        mainSayDialogBH.SetSpeaker(shownName?.Translate());
        Chapter.CurrentSpeaker = id;
        yield return ShowSayDialog();

        var writer = mainSayDialogBH.GetWriter();
        var speaker = stage.GetActiveCharacterFromName(id) ?? PortraitOf(id);
        writer.AddListener(speaker);
        yield return mainSayDialogBH.Say(what, audio);
        writer.RemoveListener(speaker);
    }

    public IEnumerator hidep_s(string who, string to, float dur)
    {
        stage.Hide(who, dur, to);
        if (!TmpData.Instance.Skip)
            yield return Wait.Seconds(dur);
    }

    public void fadep(string who, float to, float dur) => stage.Fade(who, to, dur);

    public void showc(string name, string to) => stage.ShowC(name, to);

    public void hidec(string name) => stage.HideC(name);

    private IEnumerator ShowSayDialog() => mainSayDialogBH.ShowDialog(DialogSeconds);

    private IEnumerator HideSayDialog() => mainSayDialogBH.HideDialog(DialogSeconds);

    private AnimationCharacter? PortraitOf(string? id) =>
        mainSayDialogBH.getCurrentActivePortrait() is { } portrait && portrait.cinfo.Who == id ? portrait : null;
}
