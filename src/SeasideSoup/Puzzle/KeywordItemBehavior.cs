/*
 * Dresses one row of the keyword page by swapping its pictures, text and button state. The four
 * public looks go through the private Show, which sets a common base first, so a row can pass from
 * one look to another without leftovers. ShowLocked and ShowAsked then change what differs.
 */
namespace SeasideSoup;

/// <summary>A row of the keyword page: a keyword, or a question with the answer it got.</summary>
public sealed class KeywordItemBehavior : Component
{
    private readonly Sprite? openFace = Load("Soup/row"), askedFace = Load("Soup/row_asked"), goodFace = Load("Soup/row_good");
    private readonly Sprite? lockedFace = Load("Soup/row_locked"), lockMark = Load("Icons/lock");
    private readonly Sprite? keywordMark = Load("Soup/keyword_mark"), unaskedMark = Load("Soup/unasked_mark");

    public Label KeywordText => Owner.Child<Label>("Text/");

    /// <summary>
    /// Looked up on first read and kept; Init replaces the kept value with a fresh lookup.
    /// </summary>
    public Picture KeywordDot { get => field ??= Owner.Child<Picture>("Dot"); set; }

    public Picture KeywordGood { get => field ??= Owner.Child<Picture>("Good"); set; }

    public Button KeywordButton => Owner.Require<Button>();

    public void Init() => (KeywordDot, KeywordGood) = (Owner.Child<Picture>("Dot"), Owner.Child<Picture>("Good"));

    public void ShowKeyword(string text) => Show(text, openFace, keywordMark);

    public void ShowUnasked(string text) => Show(text, openFace, unaskedMark);

    public void ShowLocked()
    {
        Show("???", lockedFace, lockMark);
        // Must follow Show, which turns the button on again.
        KeywordButton.Interactable = false;
    }

    public void ShowAsked(string text, Sprite? dot, bool good)
    {
        // Comes first, because Show whitens the text and hides both the dot and the good mark.
        Show(text, good ? goodFace : askedFace, mark: null);
        KeywordText.Color = Theme.Mist;
        KeywordDot.Texture = dot;
        KeywordDot.Owner.Active = true;
        KeywordGood.Owner.Active = good;
    }

    private static Sprite? Load(string picture) => App.Assets.Expect<Sprite>("UI/" + picture);

    private void Show(string text, Sprite? face, Sprite? mark)
    {
        Owner.Require<Picture>().Texture = face;
        Owner.Child<Picture>("Mark").Texture = mark;
        (KeywordText.Text, KeywordText.Color) = (text, Color.White);
        KeywordDot.Owner.Active = KeywordGood.Owner.Active = false;
        KeywordButton.Interactable = true;
    }
}
