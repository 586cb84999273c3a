namespace SeasideSoup;

/// <summary>A scene's transition layer: it freezes the picture, and takes the still away while the scene changes beneath.</summary>
/// <param name="snapshotCamera">Sees the interface, and lays it over the main camera's picture.</param>
public sealed partial class RenderTextureBehavior(Camera snapshotCamera) : Component
{
    private RenderTexture? rtex;

    /// <summary>The layer that woke last; null in a scene without one.</summary>
    public static RenderTextureBehavior? Instance => App.Shared<Statics>().Instance.Value.OrNull();

    public bool transiting { get; private set; }

    private Rect rectTransform => Owner.Rect;

    private Picture rttRawImage => field ??= Owner.Require<Picture>();

    /// <summary>Covers the screen with a still of itself.</summary>
    public void SnapShot()
    {
        Owner.Active = true;
        var (width, height) = ((int)rectTransform.Width, (int)rectTransform.Height);
        if (rtex is null || rtex.Width != width || rtex.Height != height)
        {
            rtex?.Dispose();
            rtex = new RenderTexture(width, height);
        }

        // A texture cannot be drawn into itself.
        rttRawImage.Enabled = false;

        // Only the main camera knows where the world is seen from, and through which effects.
        App.Renderer.MainCamera?.Render(rtex);
        snapshotCamera.Enabled = true;
        snapshotCamera.Clears = App.Renderer.MainCamera is null;
        snapshotCamera.Size = height / (2 * Layers.PixelsPerUnit);
        snapshotCamera.Render(rtex);

        rttRawImage.Texture = rtex;
        rttRawImage.Enabled = true;
    }

    /// <summary>Runs a transition by name, and leaves the layer clear. One that is not known takes no time.</summary>
    /// <param name="rule">The mask under "Rule/" that shapes a "universal" wipe.</param>
    /// <param name="color">"black", "red" or "#" and hexadecimal digits; anything else is white.</param>
    public IEnumerator RunTrans(string transtype, float duration, string? rule, string? color, float delay, float alphaThreshold)
    {
        if (!TmpData.Instance.Skip && transtype != "normal" && duration > 0)
        {
            var tint = ParseColor(color);
            transiting = true;
            string type = transtype.ToLowerInvariant();
            rttRawImage.Material = type switch
            {
                "crossfade" or "reversed_crossfade" => null,
                "universal" => App.Assets.Expect<Material>("Materials/TransMaterial"),
                _ => App.Assets.Expect<Material>("Materials/PureColorMaterial"),
            };
            Log.Info($"{transtype} {rule} {tint} {delay}");

            var steps = type switch
            {
                "crossfade" => CrossFade(duration),
                "reversed_crossfade" => ReversedCrossFade(duration),
                "universal" => Universal(duration, rule, tint, delay, alphaThreshold),
                "colorfade" => PureColor(duration, tint, delay),
                "blackfade" => PureColor(duration, Color.Black, delay),
                "whitefade" => PureColor(duration, Color.White, delay),
                _ => null,
            };
            if (steps is not null)
                yield return StartRoutine(steps);
        }

        rttRawImage.Enabled = false;
        rttRawImage.Texture = null;

        // A material that has run to its end would make the next snapshot invisible.
        rttRawImage.Material = null;
        transiting = false;
    }

    public IEnumerator CrossFade(float duration)
    {
        yield return rttRawImage.FadeTo(0, duration);
        rttRawImage.Color = Color.White;
    }

    public IEnumerator ReversedCrossFade(float duration)
    {
        rttRawImage.Enabled = true;
        yield return rttRawImage.FadeTo(1, duration);
    }

    public IEnumerator Universal(float duration, string? rule, Color color, float delay, float alphaThreshold)
    {
        var material = rttRawImage.Material;
        if (!string.IsNullOrEmpty(rule))
            material?.Set("_Mask", App.Assets.Expect<Sprite>("Rule/" + rule, LogLevel.Warning));
        material?.Set("_Delay", delay);
        material?.Set("_AlphaThreshold", alphaThreshold);
        yield return RunProgress(duration, color);
    }

    public IEnumerator PureColor(float duration, Color color, float delay) => RunProgress(duration, color);

    protected override void OnWake()
    {
        App.Shared<Statics>().Instance.Value = this;
        cullingMask = snapshotCamera.Sees;
    }

    protected override void OnDestroy() => rtex?.Dispose();

    private static Color ParseColor(string? text) =>
        text is "black" or "red" or ['#', ..] && Color.TryParse(text, out var color) ? color : Color.White;

    private IEnumerator RunProgress(float duration, Color color)
    {
        var material = rttRawImage.Material;
        rttRawImage.Enabled = true;
        material?.Set("_Progress", 0);
        material?.Set("_MaskColor", color);
        for (float t = 0; t < duration;)
        {
            t = TmpData.Instance.Skip ? duration : t + App.Time.Delta;
            material?.Set("_Progress", t / duration);
            Redraw();
            yield return null;
        }
    }

    private sealed class Statics
    {
        public readonly SceneInstance<RenderTextureBehavior> Instance = new();
    }
}
