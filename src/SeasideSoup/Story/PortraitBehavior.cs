/*
 * Keeps a character view whose image is the component's own, with routines that animate the eyes
 * and the mouth. SetFace dresses the figure and starts the blinking anew, while each start method
 * first calls its stop method, so one handle per routine is enough. The overrides keep the model
 * on the layer that the camera sees and fit the frame to the skeleton.
 */
namespace SeasideSoup;

/// <summary>An older character view that is its own image and keeps to one corner. No template has one.</summary>
public sealed class PortraitBehavior : AnimationCharacter
{
    private Routine? eyesBlinkingCoRef;
    private Routine? mouthOpeningCoRef;

    public override Picture GetRawImage => Owner.Require<Picture>();

    /// <summary>
    /// Hides the base method and does not override it, so a call through an AnimationCharacter
    /// variable, as in StageBehavior.Show, does not come here.
    /// </summary>
    public new void SetFace(string? portraitString)
    {
        if (string.IsNullOrEmpty(portraitString))
            return;

        Wear(portraitString);
        startEyesBlinking();
    }

    public void startEyesBlinking()
    {
        stopEyesBlinking();
        // Each call of the lambda draws a new number from 2 up to 8: a draw of 0.5 gives 5.
        eyesBlinkingCoRef = StartRoutine(Blink(() => 2 + 6 * App.Random.NextSingle()));
    }

    public void stopEyesBlinking()
    {
        Stop(ref eyesBlinkingCoRef);
        Attach("eyes", ".e0");
    }

    public void startMouthOpening()
    {
        stopMouthOpening();
        mouthOpeningCoRef = StartRoutine(MoveLips());
    }

    public void stopMouthOpening()
    {
        Stop(ref mouthOpeningCoRef);
        Attach("mouth", ".m0");
    }

    public void HidePortrait() => GetRawImage.Owner.Active = false;

    protected override void OnFirstFrame()
    {
        charaCamera.Sees = [DrawingLayer];
        model.Layer = DrawingLayer;
    }

    protected override void prepareRenderTexture()
    {
        // The sides lose their fractions here, and the camera's size below is taken from the
        // shortened height.
        RectT.Size = Vector2.Truncate(skAnim.Bounds.Size * model.Scale / Layers.PixelsPerUnit);
        RectT.Position = new(-670, -200);
        charaCamera.Size = RectT.Size.Y / 2 / Layers.PixelsPerUnit;
    }

    protected override void renderSkeleton()
    {
        base.renderSkeleton();
        // Set again after the base has run, so that the model ends on this layer whatever the base
        // did with it.
        model.Layer = DrawingLayer;
    }
}
