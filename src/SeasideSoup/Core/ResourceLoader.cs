/*
 * Keeps a registry, shared through App, of bundles with their sizes, assets and scene
 * dependencies. Registering and unregistering really change it, and the queries answer from it
 * with an empty list, null or 0 for unknown names. The loading side is inert: UseAB is false and
 * both Load methods return null.
 */
namespace SeasideSoup;

/// <summary>A pack of resources that is loaded and unloaded as a whole.</summary>
public interface IAssetBundle
{
    string Name { get; }

    void Unload(bool withLoadedObjects);
}

/// <summary>The registry of resource bundles. This game ships its content as loose files, so nothing fills it.</summary>
public static class ResourceLoader
{
    internal static Registry Known => App.Shared<Registry>();

    public static bool UseAB() => false;

    public static void InitializeDependencyData()
    {
    }

    public static T? Load<T>(string path) where T : class => null;

    public static T? Load<T>(string abName, string path) where T : class => null;

    /// <summary>
    /// Ends at once without calling progress, so a caller must wait for the routine and not for a
    /// progress value.
    /// </summary>
    public static IEnumerator PreloadDependence(string scene, string? scenario, List<string>? extraBundles, Action<float>? progress)
    {
        yield break;
    }

    /// <summary>
    /// The result is a new list, so changing it leaves the registry as it was.
    /// </summary>
    public static List<string> GetAssetBundleByScene(string scenename) =>
        [.. Known.sceneDependency.GetValue(scenename.ToLowerInvariant(), [])];

    public static string? GetAssetBundleByAssets(string fullname) => Known.assetDict.GetValueOrDefault(fullname.ToLowerInvariant());

    /// <summary>
    /// With sizes a = 100 and b = 50 and only b loaded, the sum is 100 when loaded ones are
    /// excluded and 150 otherwise.
    /// </summary>
    public static long GetAssetBundlesSize(IEnumerable<string> names, bool excludeLoaded) =>
        names.Where(name => !excludeLoaded || !IsAssetBundleLoaded(name)).Sum(name => Known.ABsize.GetValue(name, 0));

    public static void RegisterAssetBundle(IAssetBundle bundle) => Known.assetBundles[bundle.Name] = bundle;

    public static bool IsAssetBundleLoaded(string name) => Known.assetBundles.ContainsKey(name);

    public static void UnregisterAssetBundle(string name)
    {
        // The entry is gone before Unload runs, and an unknown name does nothing.
        if (Known.assetBundles.Remove(name, out var bundle))
            bundle.Unload(withLoadedObjects: false);
    }

    public static void UnloadAssetBundles(List<string>? names) => names?.ForEach(UnregisterAssetBundle);

    /// <summary>Nothing is ever downloaded, so there is no cached version to clear.</summary>
    public static void DeleteCache(string abname)
    {
    }

    /// <inheritdoc cref="DeleteCache"/>
    public static void DeleteAllCache()
    {
    }

    internal sealed class Registry
    {
        public readonly Dictionary<string, IAssetBundle> assetBundles = new(StringComparer.OrdinalIgnoreCase);
        /// <summary>
        /// Unlike the bundle names above, these keys are matched by exact case.
        /// </summary>
        public readonly Dictionary<string, long> ABsize = [];
        /// <summary>
        /// Lookups here and in sceneDependency lower the name first, so keys must be stored in
        /// lower case to be found.
        /// </summary>
        public readonly Dictionary<string, string> assetDict = [];
        public readonly Dictionary<string, HashSet<string>> sceneDependency = [];
    }
}
