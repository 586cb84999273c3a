namespace SeasideSoup;

/// <summary>A text file of the content, named without its folder and extension.</summary>
public sealed record TextResource(string Name, string Text)
{
    public static List<TextResource> LoadAll(string folder, string extension) =>
    [
        .. from path in App.Assets.List(folder, extension)
           let text = App.Assets.ReadText(path + extension)
           where text is not null
           select new TextResource(Path.GetFileName(path), text),
    ];
}
