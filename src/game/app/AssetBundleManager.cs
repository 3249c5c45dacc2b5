namespace Ravelkit.Essentials;

/// <summary>
/// Hands out assets by bundle and name. A bundle is a folder under content/AssetBundles, the same on every platform,
/// and an asset is a JSON record in it.
/// </summary>
public sealed class AssetBundleManager : ManagedSingleton<AssetBundleManager>
{
    private const string AssetDirectory = "AssetBundles";

    private readonly Dictionary<string, Dictionary<string, object?>> bundles = [];

    public bool Initialized { get; private set; }

    /// <summary>Null when the bundle has no such asset, or when it was loaded as another type. Each asset is read once.</summary>
    /// <exception cref="DirectoryNotFoundException">There is no such bundle; a later call looks again.</exception>
    public T? LoadAsset<T>(string bundleName, string assetName) where T : class
    {
        var assets = LoadBundle(bundleName);
        if (!assets.TryGetValue(assetName, out var asset))
            assets[assetName] = asset = Resources.Load<T>($"{AssetDirectory}/{bundleName}/{assetName}");
        return asset as T;
    }

    protected override void Initialize() => Initialized = true;

    private Dictionary<string, object?> LoadBundle(string bundleName)
    {
        if (bundles.TryGetValue(bundleName, out var assets))
            return assets;

        var path = Path.Join(Application.ContentFolder, AssetDirectory, bundleName);
        if (!Directory.Exists(path))
            throw new DirectoryNotFoundException($"[AssetBundleManager] Unable to load assetbundle at bundle path {path}");
        return bundles[bundleName] = [];
    }
}
