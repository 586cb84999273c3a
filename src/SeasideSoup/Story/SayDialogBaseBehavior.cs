using Vantrel;

namespace SeasideSoup;

/// <summary>The text box of a conversation. It shows lines through the <see cref="Writer"/> beside it.</summary>
public partial class SayDialogBaseBehavior : BasePanelBehavior, IWriterListener
{
    private const float FadeSeconds = 0.35f;

    private bool isCovered;

    protected Writer writer => field ??= Owner.Require<Writer>();

    protected Group canvasgroup => Owner.Require<Group>();

    /// <summary>The one-time set-up, which leaves it hidden.</summary>
    public virtual void Init()
    {
        writer.AddListener(this);
        Owner.Active = false;
        skipToggle?.ValueChanged += HanldeSkip;
        autoToggle?.ValueChanged += HandleAuto;
        clickArea?.Clicked += HandleClick;
        destroyOnClose = false;
        windowLayerTag = "DialogUI";
    }

    /// <summary>Shows a line, in place of any that is still shown, and ends when the line does.</summary>
    public IEnumerator Say(string text, string? voice)
    {
        writer.Stop();
        while (writer.IsWriting || writer.IsWaitingForInput)
            yield return null;

        Owner.Active = true;
        clickArea?.Interactable = true;
        var options = PersistenceData.Current.CurrentChapterInfo;
        yield return writer.Write(
            text, options.SayoptionsClearprevious, options.SayoptionsWaitforinput, options.SayoptionsStopvoiceover, voice);
    }

    /// <summary>Empties it and shows it. <paramref name="dur"/> only chooses between fading and, with 0, not fading.</summary>
    public IEnumerator ShowDialog(float dur)
    {
        writer.Text = "";
        if (Owner.Active)
            yield break;

        // In auto mode the conversation goes on under a cover, and must stay under it.
        moveToFront = !isCovered;
        Show();
        if (isCovered)
            OnCoverdHide();
        else
            yield return Fade(from: 0, to: 1, dur);
    }

    public virtual IEnumerator HideDialog(float dur)
    {
        if (!Owner.Active)
            yield break;

        yield return Fade(from: 1, to: 0, isCovered ? 0 : dur);
        Close();
    }

    /// <summary>It stays active under a cover, so that the line goes on.</summary>
    public override void OnCoverdHide()
    {
        isCovered = true;
        SwitchInputMap(on: false);
        canvasgroup.KillTweens();
        (canvasgroup.Alpha, canvasgroup.Interactable) = (0, false);
    }

    public override void OnCoverdResume()
    {
        isCovered = false;
        canvasgroup.Interactable = true;

        // Hidden while it was covered: there is nothing to bring back.
        if (!Owner.Active)
            return;

        base.OnCoverdResume();
        canvasgroup.KillTweens();
        canvasgroup.FadeIn(FadeSeconds);
    }

    public virtual void OnInput(bool isKey) { }

    public virtual void OnStart(string? audioFile) { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void OnEnd(bool stopAudio) { }

    public virtual void OnGlyph() { }

    public virtual void OnVoiceover(string? voiceOverClip) { }

    public virtual void OnWaitForInput() { }

    private IEnumerator Fade(float from, float to, float dur)
    {
        bool atOnce = dur == 0 || TmpData.Instance.Skip;
        canvasgroup.KillTweens();
        canvasgroup.Alpha = atOnce ? to : from;
        if (!atOnce)
            yield return canvasgroup.FadeTo(to, FadeSeconds);
    }
}
