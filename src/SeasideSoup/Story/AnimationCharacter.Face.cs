namespace SeasideSoup;

// The expression F is the attachments "F.b" (brows), "F.e0" to "F.e2" (eyes, open to shut) and "F.m0" to "F.m2" (mouth, closed to open).
public partial class AnimationCharacter
{
    private const float BlinkStep = 0.033f, MouthStep = 0.1f;

    private Routine? eyesBlinkingCoRef;
    private Routine? mouthOpeningCoRef;

    /// <summary>A part that the skeleton lacks for this expression stays as it was.</summary>
    public virtual void SetFace(string? portraitString)
    {
        if (string.IsNullOrEmpty(portraitString))
            return;

        Wear(portraitString);
        stopEyesBlinking();
        startEyesBlinking();
    }

    /// <summary>Stops the blinking with the eyes shut, until the next <see cref="SetFace"/>.</summary>
    public void CloseEyes()
    {
        if (Stop(ref eyesBlinkingCoRef))
            Attach("eyes", ".e2");
    }

    protected override void OnDisable()
    {
        stopEyesBlinking();
        stopMouthOpening();

        // A line that is cut off by the end of its scene would beep on into the next.
        if (isBeeping)
            StopBeep();
    }

    protected static bool Stop(ref Routine? routine)
    {
        bool wasRunning = routine is not null;
        routine?.Stop();
        routine = null;
        return wasRunning;
    }

    protected void Wear(string face)
    {
        cinfo.Face = face;
        Attach("bow", ".b");
        Attach("eyes", ".e0");
        Attach("mouth", ".m0");
    }

    protected IEnumerator Blink(Func<float> pause)
    {
        while (true)
        {
            yield return Hold("eyes", ".e0", pause());
            yield return Hold("eyes", ".e1", BlinkStep);
            yield return Hold("eyes", ".e2", BlinkStep);
            yield return Hold("eyes", ".e1", BlinkStep);
        }
    }

    protected IEnumerator MoveLips()
    {
        while (true)
        {
            yield return Hold("mouth", ".m0", MouthStep);
            yield return Hold("mouth", ".m1", MouthStep);
            yield return Hold("mouth", ".m2", MouthStep);
            yield return Hold("mouth", ".m1", MouthStep);
        }
    }

    protected void Attach(string slot, string suffix)
    {
        if (Has(slot, suffix))
            skAnim.SetAttachment(slot, cinfo.Face + suffix);
    }

    private void startEyesBlinking()
    {
        if (eyesBlinkingCoRef is null && CanAnimate("eyes", ".e0", ".e1", ".e2"))
            eyesBlinkingCoRef = StartRoutine(Blink(() => App.Random.Next(4, 9)));
    }

    private void stopEyesBlinking()
    {
        Stop(ref eyesBlinkingCoRef);
        Attach("eyes", ".e0");
    }

    private void startMouthOpening()
    {
        if (mouthOpeningCoRef is null && CanAnimate("mouth", ".m0", ".m1", ".m2"))
            mouthOpeningCoRef = StartRoutine(MoveLips());
    }

    private void stopMouthOpening()
    {
        Stop(ref mouthOpeningCoRef);
        Attach("mouth", ".m0");
    }

    private bool CanAnimate(string slot, params string[] suffixes) => Owner.IsLive && suffixes.All(suffix => Has(slot, suffix));

    private bool Has(string slot, string suffix) => skAnim.HasAttachment(slot, cinfo.Face + suffix);

    private IWait Hold(string slot, string suffix, float seconds)
    {
        Attach(slot, suffix);
        return Wait.Seconds(seconds);
    }
}
