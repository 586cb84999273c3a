using SeasideSoup;

namespace Vantrel;

/// <summary>The typewriter: uncovers one line while its voice plays, and keeps it shown until the next is asked for.</summary>
public partial class Writer(Label textObject) : Component, IDialogInputListener
{
    private bool isWriting;
    private bool isWaitingForInput;
    private bool inputFlag;
    private bool exitFlag;

    public Label TextObject => textObject;

    public virtual string Text { get => TextObject.Text; set => TextObject.Text = value; }

    /// <summary>From the start of the reveal until the line ends.</summary>
    public virtual bool IsWriting => isWriting;

    /// <summary>From the end of the reveal until the line ends.</summary>
    public virtual bool IsWaitingForInput => isWaitingForInput;

    private static IAudioManager Audio => GlobalBehavior.Instance.AudioManager;

    private TextEffect effect => TextObject.Owner.Require<TextEffect>();

    /// <summary>Ends the line that is shown, if there is one.</summary>
    public virtual void Stop() => exitFlag |= isWriting || isWaitingForInput;

    /// <summary>Shows a line, and ends when the line does. The three flags have no effect.</summary>
    public virtual IEnumerator Write(string content, bool clear, bool waitForInput, bool waitForVO, string? audioFile)
    {
        Text = "";
        NotifyStart(audioFile);

        bool hasVoice = !string.IsNullOrEmpty(audioFile);
        if (hasVoice && !TmpData.Instance.FastForward && GlobalData.Instance.VoiceVolum > 0)
        {
            GlobalBehavior.Instance.PlayVoice(audioFile);
            NotifyVoiceOver(audioFile);
        }

        Owner.Active = true;
        yield return processString(content, hasVoice);
    }

    /// <summary>The first request completes the reveal, and the next ends the line.</summary>
    public virtual void OnNextLineEvent(bool isKey)
    {
        inputFlag = true;
        if (isWriting)
            NotifyInput(isKey);
    }

    protected virtual IEnumerator processString(string tokens, bool hasVoice)
    {
        (inputFlag, exitFlag, isWriting) = (false, false, true);
        try
        {
            yield return Reveal(tokens);
            (inputFlag, isWaitingForInput) = (false, true);
            NotifyWaitForInput();

            if (hasVoice)
                yield return DoWaitVO();
            yield return DoWaitForInput(clear: false);
            Audio.StopVoice();
        }
        finally
        {
            // Also when the routine that says the line is stopped, or the next line would wait for this one for ever.
            exitFlag = isWaitingForInput = isWriting = false;
        }

        NotifyEnd(stopAudio: true);
    }

    protected virtual IEnumerator DoWaitVO() => DoWait(Audio.GetPlayingVoiceRemainTime());

    /// <summary>The request that cuts it short stays pending, and so ends the wait that follows too.</summary>
    protected virtual IEnumerator DoWait(float duration)
    {
        NotifyPause();
        for (float timeRemaining = duration; timeRemaining > 0 && !exitFlag && !inputFlag; timeRemaining -= App.Time.Delta)
            yield return null;
        NotifyResume();
    }

    protected virtual IEnumerator DoWaitForInput(bool clear)
    {
        NotifyPause();
        NotifyWaitForInput();
        isWaitingForInput = true;
        yield return Wait.Until(() => inputFlag || exitFlag);

        isWaitingForInput = inputFlag = false;
        if (clear)
            Text = "";
        NotifyResume();
    }

    private IEnumerator Reveal(string tokens)
    {
        Text = tokens;
        float completeTime = Utils.CalcTextWordCount(tokens) / GlobalData.Instance.MessageSpeed;
        (effect.Duration, effect.Repeats) = (completeTime, false);
        effect.Play();

        // Not "at most": at speed 0 an empty line's time is not a number, and must not run out.
        for (float time = App.Time.Delta; !inputFlag && !exitFlag && !(time > completeTime); time += App.Time.Delta)
            yield return null;
        effect.Finish();
    }
}
