/*
 * Gives access to the named parts of a choice row and finishes its looks in the first late update.
 * There the marks are set beside the measured text and the marked links are handed to the text
 * effect. This is done once, so the text must be in place by then: a later change moves no mark
 * and adds no word.
 */
namespace SeasideSoup;

/// <summary>One row of the choice list. Its "jitter" links tremble and its "wave" links wave.</summary>
public sealed class SelectionItemBehavior : Component
{
    private const float MarkGap = 28;

    private bool effectApplied;

    /// <summary>The visible body, whose width is animated.</summary>
    public SceneObject Entity => Owner.Child("Entity/");

    public Picture BG => Owner.Child<Picture>("Entity/BG/");

    public Label Text => Owner.Child<Label>("Entity/Text/");

    public SceneObject ArrowLeft => Owner.Child("Entity/ArrowLeft");

    public SceneObject ArrowRight => Owner.Child("Entity/ArrowRight");

    public SceneObject Check => Owner.Child("Entity/Check");

    public Group CG => Owner.Require<Group>();

    public Button Btn { get => field ??= Owner.Require<Button>(); set; }

    private TextEffect effect => Text.Owner.Require<TextEffect>();

    public void Init() => Btn = Owner.Require<Button>();

    /// <summary>
    /// Takes the height from the size at the time of the call, so only the width changes.
    /// </summary>
    public Tween WidenTo(float width, float seconds, Ease ease) => Entity.ResizeTo(Entity.Size with { X = width }, seconds, ease);

    protected override void OnLateUpdate()
    {
        if (effectApplied)
            return;

        effectApplied = true;
        PlaceMarks();
        AnimateLinks();
    }

    private void PlaceMarks()
    {
        // A text 200 wide gives an edge of 128: the arrows go to -128 and 128, and the check to
        // -156, outside the left arrow.
        float edge = Text.TextSize.X / 2 + MarkGap;
        (ArrowLeft.X, ArrowRight.X, Check.X) = (-edge, edge, -edge - MarkGap);
    }

    private void AnimateLinks()
    {
        // The row has a single effect, so if it holds both sorts of link, the last one sets the
        // motion for all the words.
        foreach (var link in Text.Links.Where(link => link.Id is "jitter" or "wave"))
        {
            (effect.Kind, effect.Duration, effect.Amplitude) =
                link.Id == "jitter" ? (TextEffectKind.Tremble, 0.1f, 0.5f) : (TextEffectKind.Wave, 1, 0.3f);
            effect.Words.Add(Text.PlainText.Substring(link.Start, link.Length));
        }

        // With no words named, the effect would take the whole text.
        effect.Enabled = effect.Words.Count > 0;
        if (effect.Enabled)
            effect.Play();
    }
}
