namespace SeasideSoup;

/// <summary>One file of content/Stories: a story's row together with its rows of the keyword table.</summary>
public sealed class StoryFile : StorysConfigData
{
    public const string Folder = "Stories";

    public List<KeywordsConfigData> Keywords { get; set; } = [];

    /// <summary>Both tables, in order of id. A file that cannot be read is logged and left out.</summary>
    public static (StorysConfig Stories, KeywordsConfig Keywords) ReadTables()
    {
        // Reading them one after another would keep the first scene change waiting. They are put in order afterwards, one by one:
        // compiled ahead, a parallel sort's deeply nested generic types would be cut short.
        var files = App.Assets.List(Folder, ".json").AsParallel().Select(TryRead).ToArray().OfType<StoryFile>()
            .OrderBy(file => file.ID.Length).ThenBy(file => file.ID).ToList();
        foreach (var file in files)
            file.Keywords.FirstOrDefault()?.ID = file.ID;

        return (new StorysConfig { dataArray = [.. files] },
            new KeywordsConfig { dataArray = [.. files.SelectMany(file => file.Keywords)] });
    }

    private static StoryFile? TryRead(string path)
    {
        try
        {
            return App.Assets.ReadJson(path, GameJson.Content.StoryFile);
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
