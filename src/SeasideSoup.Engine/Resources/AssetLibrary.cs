using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SeasideSoup.Engine.Resources;

/// <summary>Loads resources by path, and keeps each for as long as something refers to it.</summary>
public sealed class AssetLibrary
{

    private readonly IReadOnlyList<string> folders;
    private readonly Catalogue catalogue;
    private readonly Dictionary<string, WeakReference> loaded = [];
    private readonly HashSet<object> recent = [];
    private readonly HashSet<string> reported = [];
    private int jobs;
    private bool isUnhurried;

    internal AssetLibrary(IReadOnlyList<string> folders, Catalogue catalogue, bool loadsInBackground)
    {
        this.folders = folders;
        this.catalogue = catalogue;
        LoadsInBackground = loadsInBackground;
    }

    /// <summary>Whether pictures are still being prepared in the background.</summary>
    public bool IsBusy => Volatile.Read(ref jobs) > 0;

    internal bool LoadsInBackground { get; }

    /// <summary>The resource at a path, or null when there is none. A file that cannot be read is logged once and counts as none.</summary>
    public T? Load<T>(string path) where T : class, IAsset<T>
    {
        string name = path + T.Suffix;
        if (loaded.GetValueOrDefault(name)?.Target is not T asset)
        {
            if (Locate(name) is not { } file)
                return null;

            try
            {
                asset = T.Read(path, file);
            }
            catch (Exception exception)
            {
                ReportBroken(name, exception);
                return null;
            }

            loaded[name] = new WeakReference(asset);
        }

        recent.Add(asset);
        if (LoadsInBackground && !isUnhurried)
            asset.Prepare();
        return asset;
    }

    /// <summary>Builds something that will probably not be seen, without preparing its pictures in advance.</summary>
    public T Unhurried<T>(Func<T> build)
    {
        isUnhurried = true;
        try
        {
            return build();
        }
        finally
        {
            isUnhurried = false;
        }
    }

    /// <summary>Like <see cref="Load{T}"/>, for a resource that ought to be there: its absence is logged once.</summary>
    /// <param name="level">An error for what a scene is built from; a warning for what is asked for by name during play.</param>
    public T? Expect<T>(string path, LogLevel level = LogLevel.Error) where T : class, IAsset<T>
    {
        var asset = Load<T>(path);
        if (asset is null)
            Report(level, path + T.Suffix, "is missing.");
        return asset;
    }

    public Template? LoadTemplate(string path) => catalogue.Templates.TryGetValue(path, out var build) ? new Template(build) : null;

    /// <summary>
    /// How content files are read: keys in any case, and a misspelt key is an error. An enumeration that content names is marked
    /// to be read by name. Options are bound to the reader made with them, so each gets its own.
    /// </summary>
    public static JsonSerializerOptions NewJsonOptions() => new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The text of a content file, named with its extension, or null when there is none. It is not kept.</summary>
    public string? ReadText(string name) => Locate(name) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The JSON file at a resource path. It is not kept.</summary>
    /// <exception cref="InvalidDataException">The file is missing or malformed; the message names it.</exception>
    public T ReadJson<T>(string path, JsonTypeInfo<T> type)
    {
        string name = path + ".json";
        try
        {
            return JsonSerializer.Deserialize(ReadText(name) ?? throw new JsonException("There is no such file."), type)
                ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{name}: {exception.Message}", exception);
        }
    }

    /// <summary>The resource paths of a folder's files with this extension.</summary>
    public IEnumerable<string> List(string folder, string extension) => folders
        .Select(root => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(directory => Directory.EnumerateFiles(directory, "*" + extension))
        .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>The full name of a content file, or null when there is none.</summary>
    public string? Locate(string name) => folders.Select(root => Path.Combine(root, name)).FirstOrDefault(File.Exists);

    /// <summary>Everything loaded just now, in a list that keeps it loaded for as long as the list is held.</summary>
    public IReadOnlyList<object> HoldLoaded() => [.. loaded.Values.Select(asset => asset.Target).OfType<object>()];

    /// <summary>Frees every resource that nothing refers to any more.</summary>
    public void ReleaseUnused()
    {
        recent.Clear();

        // The pixels and samples are large but their wrappers are small, so the collector would not come by itself.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        App.Renderer.Trim();
        Runtime.Current.Options.GiveBackMemory?.Invoke();
    }

    internal void ReportBroken(string name, Exception exception) => Report(LogLevel.Error, name, $"cannot be read: {exception.Message}");

    /// <summary>Does work whose result changes the picture, on another thread.</summary>
    /// <param name="isLong">
    /// It gets a thread of its own at once, rather than waiting its turn: a load lasts as long as its longest job, so that had better
    /// not start last.
    /// </param>
    internal void InBackground(Action work, bool isLong = false)
    {
        var renderer = App.Renderer;
        Interlocked.Increment(ref jobs);
        var options = isLong ? TaskCreationOptions.LongRunning : TaskCreationOptions.None;
        Task.Factory.StartNew(work, CancellationToken.None, options, TaskScheduler.Default).ContinueWith(_ =>
        {
            renderer.Invalidate();
            Interlocked.Decrement(ref jobs);
        }, TaskScheduler.Default);
    }

    private void Report(LogLevel level, string name, string fault)
    {
        lock (reported)
        {
            if (reported.Add(name))
                Log.Write(level, $"The resource {name} {fault}");
        }
    }
}
