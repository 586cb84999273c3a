namespace SeasideSoup;

/// <summary>The keywords of one story.</summary>
public sealed record StoryKeywordsData(string ID)
{
    public List<MainKeywordData> MainKeywords { get; } = [];
}

/// <summary>A keyword and the questions under it. It is offered only once all its <paramref name="Depend"/> flags are set.</summary>
public sealed record MainKeywordData(string MainKey, string[] Depend)
{
    public List<SubKeywordData> SubKeys { get; } = [];
}

/// <summary>A yes-or-no question: its row in the list, its wording, the answer, a remark, and the flags that asking it sets.</summary>
public sealed record SubKeywordData(
    string SubKey, string AnswerStatement, AnswerResult Answerresult, string OptionDesc, string[] Unlock, bool Good);
