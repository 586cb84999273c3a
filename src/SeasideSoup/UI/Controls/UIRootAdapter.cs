namespace SeasideSoup;

/// <summary>Sizes the interface's root to its canvas, but no narrower than 16:9 and no wider than 2:1.</summary>
public sealed class UIRootAdapter : Component
{
    public const float DesignWidth = 1280, DesignHeight = 720, AdaptWidth = 1440, AdaptHeight = 720;

    private const float designAspect = DesignWidth / DesignHeight, adaptAspect = AdaptWidth / AdaptHeight;

    /// <summary>Whether what reaches past the sides on a wide canvas is cut off. On a narrow one it always is.</summary>
    public bool useMask { get; init; } = true;

    /// <summary>The parent unless set.</summary>
    public SceneObject? rootCanvasRect { get; init; }

    protected override void OnFirstFrame()
    {
        var canvas = (rootCanvasRect ?? Owner.Parent!).Rect;
        (Owner.Size, bool masked) = (canvas.Width / canvas.Height) switch
        {
            < designAspect => (new Vector2(canvas.Width, canvas.Width * DesignHeight / DesignWidth), true),
            > adaptAspect => (new Vector2(canvas.Height * AdaptWidth / AdaptHeight, canvas.Height), useMask),
            _ => (canvas.Size, false),
        };

        if (masked && Owner.Get<Mask>() is null)
            Owner.Add<Mask>();
    }
}
