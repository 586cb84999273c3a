namespace SeasideSoup.Engine.Rendering;

/// <summary>One stage of a camera's post-processing. The enabled ones on the camera's object run in the order they were added.</summary>
public abstract class CameraEffect : Component
{
    /// <summary>Fills <paramref name="destination"/> from the picture so far.</summary>
    protected internal abstract void Process(RenderTexture source, IRenderTarget destination);
}
