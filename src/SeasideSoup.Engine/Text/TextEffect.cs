namespace SeasideSoup.Engine.Text;

/// <summary>What a <see cref="TextEffect"/> does.</summary>
public enum TextEffectKind
{
    /// <summary>Fades the glyphs in one after another.</summary>
    Reveal,

    /// <summary>Jerks each glyph to a new place once a period.</summary>
    Tremble,

    /// <summary>Sends a wave through the glyphs once a period.</summary>
    Wave,
}

/// <summary>Animates the glyphs of the <see cref="Label"/> beside it.</summary>
public sealed class TextEffect : Component
{
    /// <summary>How many glyphs are part-way through fading in at any moment of a reveal.</summary>
    private const float RevealEdge = 2;

    /// <summary>How far a glyph moves at an amplitude of 1, as a share of its size.</summary>
    private const float TrembleReach = 0.14f, WaveReach = 0.4f;

    private float elapsed;
    private bool isPlaying;

    public TextEffectKind Kind { get; set; }

    /// <summary>The length of a reveal, or the period of the others, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public float Amplitude { get; set; } = 1;

    public bool Repeats { get; set; }

    /// <summary>When there are any, only these parts of the text are animated.</summary>
    public List<string> Words { get; } = [];

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        (isPlaying, elapsed) = (true, 0);
        Pose();
    }

    /// <summary>Stops, with the whole text shown and at rest.</summary>
    public void Finish()
    {
        isPlaying = false;
        foreach (ref var glyph in Owner.Require<Label>().EditGlyphs())
            (glyph.Alpha, glyph.Offset) = (1, Vector2.Zero);
    }

    protected override void OnDisable() => Finish();

    protected override void OnLateUpdate()
    {
        if (!isPlaying)
            return;

        elapsed += App.Time.Delta;
        if (elapsed >= Duration && !Repeats)
            Finish();
        else
            Pose();
    }

    /// <summary>A number from -1 to 1 that depends on nothing but its arguments, so that no frame draws on the game's dice.</summary>
    private static float Noise(int index, int step) => MathF.Sin(index * 12.9898f + step % 1000 * 78.233f) * 43758.547f % 1;

    private void Pose()
    {
        var label = Owner.Require<Label>();
        var glyphs = label.EditGlyphs();
        float periods = Duration > 0 ? elapsed / Duration : 0;
        if (Words.Count == 0)
            Pose(glyphs, periods);

        foreach (string word in Words)
        {
            for (int start = 0; start + word.Length <= glyphs.Length; start++)
            {
                if (Spells(glyphs.Slice(start, word.Length), word))
                    Pose(glyphs.Slice(start, word.Length), periods);
            }
        }
    }

    private static bool Spells(ReadOnlySpan<Glyph> glyphs, string word)
    {
        int i = 0;
        while (i < word.Length && glyphs[i].Character.Value == word[i])
            i++;
        return i == word.Length;
    }

    private void Pose(Span<Glyph> glyphs, float periods)
    {
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            float reach = Amplitude * glyph.Bounds.Height;
            if (Kind == TextEffectKind.Reveal)
                glyph.Alpha = Math.Clamp((periods % 1 * (glyphs.Length - 1 + RevealEdge) - i) / RevealEdge, 0, 1);
            else if (Kind == TextEffectKind.Tremble)
                glyph.Offset = new Vector2(Noise(2 * i, (int)periods), Noise(2 * i + 1, (int)periods)) * reach * TrembleReach;
            else
                glyph.Offset = new Vector2(0, float.SinPi(2 * periods - i / 4f) * reach * WaveReach);
        }
    }
}
