using System.Text.Json.Serialization;

namespace SeasideSoup;

/// <summary>The host's answer to a question, named in the story files.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AnswerResult>))]
public enum AnswerResult { Yes, No, Unrelated, Why }

/// <summary>The table of every story's questions, put together by <see cref="StoryFile"/>.</summary>
public sealed class KeywordsConfig : Table<KeywordsConfigData>;

/// <summary>One question. An empty <see cref="ID"/> or <see cref="Key1"/> means the same story or keyword as in the row before.</summary>
public sealed class KeywordsConfigData
{
    public string ID { get; set; } = "";

    public string Key1 { get; set; } = "";

    public string[] Depend { get; set; } = [];

    public string Key2 { get; set; } = "";

    [JsonPropertyName("answerresult")]
    [JsonRequired]
    public AnswerResult AnswerResultType { get; set; }

    public string AnswerStatement { get; set; } = "";

    public string OptionDesc { get; set; } = "";

    public string[] Unlock { get; set; } = [];

    public bool Good { get; set; }
}
