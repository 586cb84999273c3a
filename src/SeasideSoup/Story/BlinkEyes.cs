/*
 * Runs one blink routine for as long as the component is enabled: Blink repeats FlashLids for a
 * single sprite or ShutAndOpen for several, each ending in a random pause. With no sprites,
 * nothing starts.
 */
namespace SeasideSoup;

/// <summary>Blinks the picture beside it: through a row of sprites from open to shut, or with one, by flashing it as the lids.</summary>
public sealed class BlinkEyes(IReadOnlyList<Sprite> eyesPatch) : Component
{
    private const float BlinkSeconds = 0.1f;

    public bool Blinking { get; set; } = true;

    private Picture image => Owner.Require<Picture>();

    protected override void OnEnable()
    {
        if (eyesPatch.Count > 0)
            StartRoutine(Blink());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Blink()
    {
        // Read only between blinks, so clearing it lets the current blink and its pause finish.
        // Setting it again later needs a re-enable to restart.
        while (Blinking)
            yield return eyesPatch.Count == 1 ? FlashLids() : ShutAndOpen();
        image.Texture = eyesPatch[0];
    }

    private IEnumerator FlashLids()
    {
        (image.Texture, image.Enabled) = (eyesPatch[0], true);
        yield return Wait.Seconds(BlinkSeconds);
        image.Enabled = false;
        yield return Wait.Seconds(3 + 5 * App.Random.NextSingle());
    }

    private IEnumerator ShutAndOpen()
    {
        // The last sprite is not repeated on the way back: a, b, c plays as a, b, c, b, a.
        foreach (var sprite in eyesPatch.Concat(eyesPatch.Reverse().Skip(1)))
        {
            image.Texture = sprite;
            yield return Wait.Seconds(BlinkSeconds / eyesPatch.Count);
        }

        yield return Wait.Seconds(5 + 5 * App.Random.NextSingle());
    }
}
