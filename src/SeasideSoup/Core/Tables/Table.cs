namespace SeasideSoup;

/// <summary>A table of content: its rows in order, and where they were once kept.</summary>
public abstract class Table<TRow>
{
    public string SheetName { get; set; } = "";

    public string WorksheetName { get; set; } = "";

    public List<TRow> dataArray { get; set; } = [];
}
