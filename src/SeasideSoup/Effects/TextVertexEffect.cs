/*
 * Moves, turns or tints a label's glyphs link by link, through one endless routine, Animate, that
 * is given a link id and a pose method. On each pass PoseLink hands the visible glyphs of the
 * matching links to Jitter, Wave or Neon. While the component is enabled, a handler replaces the
 * cached glyphs and links together when the text changes, so that link ranges fit the cache.
 * AnimateJitter starts its own routine; WaveRoutine and NeonRoutine only return one for the caller
 * to run.
 */
namespace SeasideSoup;

/// <summary>Animates the characters in the "jitter", "wave" and "neon" links of the label beside it.</summary>
public sealed class TextVertexEffect : Component
{
    private const float MostTilt = 5, LongestStill = 0.15f, EmptyPollSeconds = 0.25f;

    private IReadOnlyList<TextLink> infos = [];

    /// <summary>The label's glyphs as they were when its text last changed.</summary>
    private Glyph[] cachedMeshInfo = [];

    /// <summary>Poses the <paramref name="n"/>th visible character of a link.</summary>
    private delegate void Pose(ref Glyph glyph, int n, float loopCount);

    public float JitterAngleMultiplier { get; set; } = 1;

    public float JitterCurveScale { get; set; } = 1;

    public float WaveCurveScale { get; set; } = 1;

    public float WaveHeight { get; set; } = 25;

    /// <summary>Characters to a unit of phase.</summary>
    public float WaveCycleCount { get; set; } = 6;

    public Color FromColor { get; set; } = Color.White;

    public Color ToColor { get; set; } = Color.Grey(0.5f);

    public float ColorCurveScale { get; set; } = 1;

    /// <inheritdoc cref="WaveCycleCount"/>
    public float ColorCycleCount { get; set; } = 6;

    /// <summary>Whether the jitter has ever been started.</summary>
    public bool hasTextChanged { get; private set; }

    private Label m_TextComponent => field ??= Owner.Require<Label>();

    public void AnimateJitter()
    {
        hasTextChanged = true;
        StartRoutine(Animate("jitter", Jitter, () => Wait.Seconds(App.Random.NextSingle() * LongestStill)));
    }

    internal IEnumerator WaveRoutine() => Animate("wave", Wave);

    internal IEnumerator NeonRoutine() => Animate("neon", Neon);

    protected override void OnEnable() => m_TextComponent.TextChanged += ON_TEXT_CHANGED;

    protected override void OnDisable()
    {
        m_TextComponent.TextChanged -= ON_TEXT_CHANGED;
        StopAllRoutines();
    }

    /// <summary>
    /// A triangle wave of period 2: 0 gives 0, 1 gives 1, 1.5 gives 0.5 and 2 gives 0 again.
    /// </summary>
    private static float PingPong(float x) => Math.Abs(x - 2 * MathF.Round(x / 2));

    private static float RandomUpTo(float reach) => float.Lerp(-reach, reach, App.Random.NextSingle());

    private void ON_TEXT_CHANGED(Label obj) => (cachedMeshInfo, infos) = (obj.Glyphs.ToArray(), obj.Links);

    /// <param name="pause">The wait between passes; one frame without it.</param>
    private IEnumerator Animate(string id, Pose pose, Func<IWait>? pause = null)
    {
        // TextChanged tells only of later changes, so the text already there is read here.
        ON_TEXT_CHANGED(m_TextComponent);
        yield return null;

        for (float loopCount = 0; ;)
        {
            for (int i = 0; i < infos.Count; i++)
            {
                if (infos[i].Id != id)
                    continue;

                PoseLink(infos[i], pose, loopCount);
                loopCount += App.Time.Delta;
            }

            // Without glyphs there is nothing to pose, so the routine looks again after a quarter
            // second instead of each frame.
            yield return cachedMeshInfo is [] ? Wait.Seconds(EmptyPollSeconds) : pause?.Invoke();
        }
    }

    private void PoseLink(TextLink link, Pose pose, float loopCount)
    {
        var glyphs = m_TextComponent.EditGlyphs();
        for (int i = link.Start, n = 0; i < link.Start + link.Length; i++)
        {
            // n counts visible glyphs only: in "a b" the b is posed with n = 1, and the space
            // takes up no phase.
            if (cachedMeshInfo[i].IsVisible)
                pose(ref glyphs[i], n++, loopCount);
        }
    }

    private void Jitter(ref Glyph glyph, int n, float loopCount)
    {
        glyph.Offset = new(RandomUpTo(JitterCurveScale), RandomUpTo(JitterCurveScale));
        glyph.Rotation = RandomUpTo(MostTilt * JitterAngleMultiplier);
    }

    private void Wave(ref Glyph glyph, int n, float loopCount)
    {
        // At the default scales the seventh character (n = 6) is half a cycle ahead of the first.
        // The cubic softens the turns: t of 0, 0.5 and 1 give offsets of -25, 0 and 25.
        float t = PingPong(WaveCurveScale * (loopCount + n / WaveCycleCount));
        glyph.Offset = new(0, float.Lerp(-WaveHeight, WaveHeight, t * t * (3 - 2 * t)));
    }

    private void Neon(ref Glyph glyph, int n, float loopCount) =>
        glyph.Color = Color.Lerp(FromColor, ToColor, PingPong((loopCount + n / ColorCycleCount) / ColorCurveScale));
}
