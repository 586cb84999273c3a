using Vantrel;

namespace SeasideSoup;

// The lips follow a line's voice. Without one they move, to a beep, until the line is fully shown.
public partial class AnimationCharacter : IWriterListener
{
    private const int BeepChannel = 1;
    private const float ListeningStep = 0.1f;

    /// <summary>Between the two the lips go on as they were, so that they don't flutter.</summary>
    private const double Loud = 0.01, Quiet = 0.005;

    private bool playingVoiceOver;
    private bool isBeeping;
    private Routine? voiceWatch;

    public virtual void OnStart(string? audioFile)
    {
        playingVoiceOver = false;
        if (!string.IsNullOrEmpty(audioFile))
            return;

        isBeeping = true;
        GlobalBehavior.Instance.PlaySE("bibibi", loop: true, BeepChannel);
        startMouthOpening();
    }

    public virtual void OnVoiceover(string? voiceOverClip)
    {
        if (voiceOverClip is null)
            return;

        playingVoiceOver = true;
        if (Owner.IsLive)
            voiceWatch = StartRoutine(WatchVoice());
    }

    public virtual void OnWaitForInput()
    {
        if (playingVoiceOver)
            return;

        StopBeep();
        stopMouthOpening();
    }

    public virtual void OnEnd(bool stopAudio)
    {
        if (!playingVoiceOver)
            return;

        // At once, or the watch would live on to close the lips in the middle of the next line.
        Stop(ref voiceWatch);
        stopMouthOpening();
        playingVoiceOver = false;
    }

    public virtual void OnInput(bool isKey) { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void OnGlyph() { }

    private void StopBeep()
    {
        isBeeping = false;
        GlobalBehavior.Instance.AudioManager.StopSE(BeepChannel, 0);
    }

    private IEnumerator WatchVoice()
    {
        while (playingVoiceOver)
        {
            yield return Wait.Seconds(ListeningStep);
            double level = GlobalBehavior.Instance.AudioManager.GetBusAnalyserPeak() * 100;
            if (level > Loud)
                startMouthOpening();
            else if (level < Quiet)
                stopMouthOpening();
        }

        stopMouthOpening();
    }
}
