using System.Globalization;

namespace SeasideSoup;

/// <summary>One story, as it is played.</summary>
public sealed class StorysFlowData(StorysConfigData row)
{
    /// <summary>Stories 1 to this are Little Yellow's, played by day; the rest are Little Blue's.</summary>
    private const int LastDayStory = 32;

    public string ID { get; } = row.ID;

    public string Title { get; } = row.Title;

    public string BG { get; } = row.BG;

    public string TruthImg { get; } = row.TruthImg;

    public string Story { get; } = row.Story;

    public string Voice { get; } = row.Voice;

    public string Truth { get; } = row.Truth;

    public string Hint { get; } = row.Hint;

    public bool RequirePiece { get; } = row.RequirePiece;

    public bool Available { get; } = row.Available;

    public string[] Depend { get; } = row.Depend;

    public string[] Unlock { get; } = row.Unlock;

    /// <summary>Up to three. Option 0 is the right one.</summary>
    public IReadOnlyList<(string Text, string[] Options)> Questions { get; } =
        [.. new[] { (row.Q1, row.Q1S), (row.Q2, row.Q2S), (row.Q3, row.Q3S) }.Where(question => !string.IsNullOrEmpty(question.Item1))];

    /// <summary>The story in the player's language. Long texts are translated under a number, not under their own words.</summary>
    public string TranslatedStory => Translated(Story, keyOffset: 0);

    public string TranslatedTruth => Translated(Truth, keyOffset: 100);

    public string TranslatedHint => Translated(Hint, keyOffset: 200);

    public static bool IsDayStory(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && number <= LastDayStory;

    private string Translated(string text, int keyOffset) =>
        TmpData.Instance.Language == LanguageSupported.ZHCN ? text : TranslatorManager.Translate($"{int.Parse(ID) + keyOffset}");
}
