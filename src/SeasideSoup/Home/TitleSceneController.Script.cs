namespace SeasideSoup;

// The words that the conversations are written in. Whatever gives a routine is waited on, and the rest takes effect at once.
public sealed partial class TitleSceneController
{
    private const float HostSeconds = 0.5f, MusicPauseSeconds = 1.5f;

    /// <summary>The index of the row last chosen.</summary>
    private int chosen;

    private static Host Host => IsDay ? Host.Yellow : Host.Blue;

    private static void Sound(string name, int channel = 0) => Global.PlaySE(name, channel: channel);

    private static void Music(string name) => Global.PlayBGM(name);

    private static void PauseMusic() => Global.AudioManager.PauseBGM(MusicPauseSeconds);

    private static void UnpauseMusic() => Global.AudioManager.UnpauseBGM(MusicPauseSeconds);

    /// <summary>The line with this key in <see cref="HostLines"/>, by its own speaker unless another is named.</summary>
    private IEnumerator Line(string key, string? who = null)
    {
        var line = HostLines.Get(key);
        return say(who ?? line.By, line.Text.Translate(), HostLines.ClipOf(key));
    }

    private IEnumerator Line(int clip, string? who = null) => Line($"v{clip}", who);

    private IEnumerator Line(int day, int night) => Line(IsDay ? day : night);

    private IEnumerator Lines(int first, int last, string? who = null)
    {
        for (int clip = first; clip <= last; clip++)
            yield return Line(clip, who);
    }

    private IEnumerator Lines(params string[] keys) => keys.Select(key => Line(key)).GetEnumerator();

    private IEnumerator UntranslatedLine(int clip) => say(Host.Id, HostLines.Get($"v{clip}").Text, $"v{clip}");

    /// <summary>Words of the host that have no voice.</summary>
    private IEnumerator HostSays(string words) => say(Host.Id, words.Translate(), null);

    private IEnumerator HostIsSilent() => say(Host.Id, "……", null);

    private IEnumerator Narrate(string words) => say(null, words.Translate(), null);

    /// <summary>Narration of punctuation alone, which is the same in every language.</summary>
    private IEnumerator Speechless(string marks) => say(null, marks, null);

    /// <summary>Without a portrait set it keeps the one that is shown.</summary>
    private void Face(string face, string? portrait = null, string from = "C") =>
        stage.Show(Host.Id, portrait, face, "C", from, 0, HostSeconds);

    /// <summary>Like <see cref="Face"/>, but also brings her on when she is not there.</summary>
    private void ShowHost(string face, string from = "C") => Face(face, Host.Portrait, from);

    private IEnumerator HideHost(string to = "C") => hidep_s(Host.Id, to, HostSeconds);

    private void FadeHost(float alpha) => fadep(Host.Id, alpha, HostSeconds);

    /// <summary>Offers the rows, and leaves the answer in <see cref="chosen"/>.</summary>
    private IEnumerator Choose(params Choice[] rows)
    {
        foreach (var row in rows)
            dialogSelectionBH.AddItem(row.Text.Translate(), row.Shown, row.Asked);
        yield return dialogSelectionBH.ShowSelection();
        chosen = TmpData.Instance.CurrentReturn as int? ?? -1;
    }

    private IEnumerator ChooseYesOrNo() => Choose("是", "否");

    private IEnumerator Ask(QuestionSet questions)
    {
        yield return Choose(questions.Rows);
        questions.Mark(chosen);
    }

    /// <summary>Little Blue holds up her book of sins for as long as <paramref name="verdict"/> takes.</summary>
    private IEnumerator NoteSin(IEnumerator verdict)
    {
        showc("记仇", "L");
        yield return verdict;
        hidec("记仇");
    }

    /// <summary>A picture takes the host's place for as long as <paramref name="lines"/> take.</summary>
    private IEnumerator CutTo(string picture, IEnumerator lines)
    {
        FadeHost(0);
        yield return Wait.Seconds(0.5f);
        yield return ShowPicture(picture, lines);
    }

    private IEnumerator ShowPicture(string picture, IEnumerator lines)
    {
        showc(picture, "C");
        yield return Wait.Seconds(1.5f);
        yield return lines;
        hidec(picture);
        yield return Wait.Seconds(1);
        FadeHost(1);
        yield return Wait.Seconds(0.5f);
    }
}
