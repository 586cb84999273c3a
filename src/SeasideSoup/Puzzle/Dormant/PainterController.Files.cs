namespace SeasideSoup;

public sealed partial class PainterController
{
    private const string FOLDER_PATTERN = "{0}/Paintings";
    private const string FILE_PATTERN = "{0}/Paintings/note-{1}.png";

    /// <summary>Separators of any system, and whatever else this one forbids.</summary>
    private static readonly char[] ForbiddenInNames = ['/', '\\', ':', .. Path.GetInvalidFileNameChars()];

    /// <summary>The name that the picture was last saved or loaded under.</summary>
    public string fileName { get; set; } = "";

    public required InputField fileNameInputField { get; init; }

    public required Button saveButton { get; init; }

    public required Button loadButton { get; init; }

    /// <summary>Writes the picture under <see cref="fileName"/>, and tells whether that worked. If not, the log says why.</summary>
    public bool Save() => texture is { } picture && TryWithFile(fileName, path =>
    {
        Utils.MakeDir(string.Format(FOLDER_PATTERN, Platform.Current.DataFolder));
        Log.Info("SAVE: " + path);
        File.WriteAllBytes(path, picture.EncodePng());
    });

    /// <summary>Replaces the picture with a saved one, and tells whether that worked. If not, the picture stays.</summary>
    public bool Load(string fileName) => TryWithFile(fileName, path =>
    {
        Log.Info("LOAD: " + path);
        using var picture = RenderTexture.Decode(File.ReadAllBytes(path), LongestSide);
        Uninitialize();
        Initialize(picture.Width, picture.Height);
        texture?.Blit(picture);
        this.fileName = fileName;
    });

    private static bool TryWithFile(string name, Action<string> use)
    {
        if (name.ContainsAny(ForbiddenInNames))
            return Refuse($"A picture cannot be named '{name}': the name must be a plain file name, not a path.");

        string path = string.Format(FILE_PATTERN, Platform.Current.DataFolder, name);
        try
        {
            use(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Refuse($"{path} cannot be used: {exception.Message}");
        }
    }

    private void OnSaveClicked()
    {
        if (fileNameInputField.Text == "")
            return;

        fileName = fileNameInputField.Text;
        if (Save())
            Log.Info("SAVED.");
    }

    private void OnLoadClicked()
    {
        if (fileNameInputField.Text != "" && Load(fileNameInputField.Text))
            Log.Info("LOADED.");
    }
}
