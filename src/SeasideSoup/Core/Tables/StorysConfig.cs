namespace SeasideSoup;

/// <summary>The table of stories, put together by <see cref="StoryFile"/>.</summary>
public sealed class StorysConfig : Table<StorysConfigData>;

/// <summary>One story. The first of a question's options is the right one.</summary>
public class StorysConfigData
{
    public string ID { get; set; } = "";

    public string Title { get; set; } = "";

    public string Voice { get; set; } = "";

    public bool Available { get; set; }

    public string BG { get; set; } = "";

    public string TruthImg { get; set; } = "";

    public bool RequirePiece { get; set; }

    public string[] Depend { get; set; } = [];

    public string[] Unlock { get; set; } = [];

    public string Story { get; set; } = "";

    public string Truth { get; set; } = "";

    public string Q1 { get; set; } = "";

    public string[] Q1S { get; set; } = [];

    public string Q2 { get; set; } = "";

    public string[] Q2S { get; set; } = [];

    public string Q3 { get; set; } = "";

    public string[] Q3S { get; set; } = [];

    public string Hint { get; set; } = "";
}
