namespace SeasideSoup;

/// <summary>Translates the fixed text of the label beside it when it wakes.</summary>
public sealed class StaticRichTextTranslationBehavior : Component
{
    /// <summary>The key to look up; empty for the label's own text.</summary>
    public string refKey { get; init; } = "";

    protected override void OnWake()
    {
        if (Owner.Get<Label>() is { } label && TmpData.Instance.Language != LanguageSupported.ZHCN)
            label.Text = TranslatorManager.Translate(refKey == "" ? label.Text : refKey);
    }
}
