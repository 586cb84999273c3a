/*
 * Keeps the typed runes and the caret's place among them, and redraws the label after each change.
 * Typed, pasted and composed text goes through Enter and keys through OnKey; both lead to
 * MoveCaret, which rebuilds the label's text and places the caret. A composition in progress is
 * shown at the caret but stays out of characters, so Text leaves it out.
 */
using System.Text;

namespace SeasideSoup.Engine.UI;

/// <summary>One line of typed text.</summary>
/// <param name="label">Shows the text: left-aligned, unwrapped and plain, filling a masked parent.</param>
/// <param name="caret">A child of the label, anchored to its left edge.</param>
/// <param name="placeholder">Shown while there is no text.</param>
public sealed class InputField(Label label, SceneObject caret, SceneObject? placeholder = null) : Selectable
{
    private const float BlinkSeconds = 0.53f;
    private const int MaxLength = 256;

    private readonly List<Rune> characters = [];
    private string composition = "";
    private int caretIndex;
    private double lastEdit;

    public event Action? Submitted;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            // Enter inserts at caretIndex, so the caret must go back to 0 with the list, or it
            // could lie past the end.
            characters.Clear();
            caretIndex = 0;
            Enter(value, isFinal: true);
        }
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsInteractable)
            return;

        Select();
        float x = Canvas.ToLocal(label.Owner, pointer.Point).X - label.Owner.Rect.Min.X;
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(EdgeOf(index) - x)));
    }

    /// <summary>Takes typed text, or what an input method is still composing.</summary>
    internal void Enter(string text, bool isFinal)
    {
        composition = isFinal ? "" : text;
        // Control characters go before the limit is applied, and the limit counts runes: pasting
        // a, a line break and b gives ab.
        var typed = (isFinal ? text : "").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - characters.Count).ToList();
        characters.InsertRange(caretIndex, typed);
        MoveCaret(caretIndex + typed.Count);
    }

    internal override bool OnKey(Key key)
    {
        // While an input method composes, every key is its own.
        if (composition != "")
            return true;

        switch (key)
        {
            case Key.Escape or Key.Up or Key.Down:
                return false;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Paste:
                Enter(App.Host.Clipboard, isFinal: true);
                break;
            case Key.Backspace when caretIndex > 0:
                characters.RemoveAt(--caretIndex);
                break;
            case Key.Delete when caretIndex < characters.Count:
                characters.RemoveAt(caretIndex);
                break;
        }

        // Left at 0 asks for -1, which MoveCaret clamps. After an edit the unchanged index still
        // goes through it, to redraw the label.
        MoveCaret(key switch
        {
            Key.Left => caretIndex - 1,
            Key.Right => caretIndex + 1,
            Key.Home => 0,
            Key.End => characters.Count,
            _ => caretIndex,
        });
        return true;
    }

    internal override void SetSelected(bool selected)
    {
        base.SetSelected(selected);
        if (selected)
            App.Host.StartTextEntry(Owner.Rect.Transform(Owner.LocalToWorld * Matrix3x2.CreateScale(Layers.PixelsPerUnit)));
        else
            App.Host.StopTextEntry();
        Enter("", isFinal: true);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Visible for the first 0.53 of each 1.06 seconds since the last edit or move.
        caret.Active = IsSelected && (App.Time.Now - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, characters.Count);
        lastEdit = App.Time.Now;
        label.Text = string.Concat(characters[..caretIndex]) + composition + string.Concat(characters[caretIndex..]);
        placeholder?.Active = label.Text == "";

        // EdgeOf reads the label's glyphs, so the text is set first. With abc, caretIndex 1 and xy
        // being composed, the label shows axybc and the caret stands at edge 3.
        caret.X = EdgeOf(caretIndex + composition.EnumerateRunes().Count());
        // Slides the label left just far enough to show the caret: at width 200, a caret 2 wide at
        // 250 gives -52, one at 100 gives 0.
        label.Owner.X = Math.Min(0, Math.Max(label.Owner.Rect.Width, caret.Size.X) - caret.Size.X - caret.X);
    }

    private float EdgeOf(int index) => index == 0 ? 0 : label.Glyphs[index - 1].Bounds.Max.X;
}
