namespace SeasideSoup;

/// <summary>A wish to start somewhere other than the beginning.</summary>
public sealed record DirectStart(
    string Scene = "Title", string? Arg = "PressStart", LanguageSupported Language = LanguageSupported.ZHCN, bool Debug = false)
{
    /// <summary>Why it cannot be granted, or null when it can. It touches nothing of the player's.</summary>
    public string? FindFault()
    {
        var scenes = GameCatalogue.Create().Scenes.Keys.Where(name => name != "init").ToList();
        if (!scenes.Contains(Scene))
            return $"There is no scene '{Scene}'. The scenes are {string.Join(", ", scenes)}.";

        if (Scene != "Soup")
            return null;
        if (string.IsNullOrEmpty(Arg))
            return "The scene Soup needs a story's id as its argument.";
        bool exists = Arg.All(char.IsAsciiDigit) && File.Exists(Path.Combine(Game.ContentFolder, StoryFile.Folder, Arg + ".json"));
        return exists ? null : $"There is no story '{Arg}'.";
    }
}
