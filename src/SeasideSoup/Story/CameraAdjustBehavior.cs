namespace SeasideSoup;

/// <summary>Fits the camera beside it to the shape of the picture when its scene starts.</summary>
public sealed class CameraAdjustBehavior : Component
{
    public const float DesignWidth = 1280, DesignHeight = 720;

    /// <summary>The widest area that scenery covers.</summary>
    public const float AdaptWidth = 1440, AdaptHeight = 720;

    private const float designAspect = DesignWidth / DesignHeight;

    public float DefaultOrtho { get; private set; } = OrthoFor(designAspect);

    private Camera compCamera => Owner.Require<Camera>();

    /// <summary>A wide picture shows the design height. A narrow one shows more, so that the design width stays in view.</summary>
    public static float OrthoFor(float aspect) => aspect < designAspect ? DesignWidth / aspect / 200 + 0.05f : DesignHeight / 200;

    /// <summary>The window's own shape doesn't count, since the picture is letterboxed in it.</summary>
    public void Adjust() => compCamera.Size = DefaultOrtho = OrthoFor(Display.DesignSize.X / Display.DesignSize.Y);

    protected override void OnFirstFrame() => Adjust();
}
