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
        // compiled ahead, a parallel sort's deeply nested generic types would be cut short. A story without an id stops the table
        // where it stands, so it goes last rather than first, where it would leave no story at all. Two files with one id are
        // taken in the order of their names, whatever order the threads finished in.
        var files = App.Assets.List(Folder, ".json").AsParallel().Select(path => (Path: path, File: TryRead(path))).ToArray()
            .Where(read => read.File is not null).Select(read => (read.Path, File: read.File!))
            .OrderBy(read => read.File.ID is "").ThenBy(read => read.File.ID.Length)
            .ThenBy(read => read.File.ID, StringComparer.Ordinal).ThenBy(read => read.Path, StringComparer.Ordinal)
            .Select(read => read.File).ToList();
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
