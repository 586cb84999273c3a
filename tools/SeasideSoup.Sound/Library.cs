/*
 * Finds the repository and turns recipes into .ogg files under content/Audio. Make picks the
 * wanted recipes, then renders, encodes and writes them in parallel, handing Mark to the encoder.
 * On a later run IsRecording looks for that mark, and a file without it is kept as it is.
 */
using System.Text;

namespace SeasideSoup.Sound;

/// <summary>A clip's name and the way to make it.</summary>
public sealed record Recipe(string Name, Func<Clip> Make);

/// <summary>The repository's sound files and their sources.</summary>
public static class Library
{
    public const string MusicFolder = "BGM";
    public const string EffectFolder = "SE";
    public const string VoiceFolder = "Voice";

    // Tells our own files from recordings, which must survive a remake.
    private const string Mark = "SOURCE=SeasideSoup.Sound";

    /// <summary>
    /// Looked up when the class is first initialised, so a failure there reaches the caller wrapped
    /// in a TypeInitializationException.
    /// </summary>
    private static readonly string Root = FindRoot();

    public static string Source(string path) => Path.Combine(Root, "tools", "SeasideSoup.Sound", path);

    public static string Content(params string[] path) => Path.Combine([Root, "content", .. path]);

    public static void Make(string folder, int quality, IEnumerable<Recipe> recipes, string[] names)
    {
        var wanted = recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)).ToList();
        // An unknown name stops the run before anything is written. An empty list of names means
        // all recipes.
        if (names.Except(wanted.Select(recipe => recipe.Name)).FirstOrDefault() is { } unknown)
            throw new SoundException($"There is no source for {folder}/{unknown}.");

        Directory.CreateDirectory(Content("Audio", folder));
        int made = 0;
        Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            string file = Content("Audio", folder, recipe.Name + ".ogg");
            if (IsRecording(file))
            {
                Console.WriteLine($"Kept the recording {folder}/{recipe.Name}.");
                return;
            }

            File.WriteAllBytes(file, Programs.Encode(recipe.Make(), quality, Mark));
            // Recipes run on several threads, where a plain increment could lose counts.
            Interlocked.Increment(ref made);
        });
        Console.WriteLine($"Made {made} in content/Audio/{folder}.");
    }

    /// <summary>
    /// Searches the raw bytes, so the mark has to stand in the file as plain ASCII. A missing file
    /// is no recording and gets made.
    /// </summary>
    private static bool IsRecording(string file) =>
        File.Exists(file) && File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.ASCII.GetBytes(Mark)) < 0;

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's own folder, so the working directory does not matter.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "SeasideSoup.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new SoundException("Run this tool from a checkout of the game.");
    }
}
