namespace Orlimo.Engine;

/// <summary>Template objects that are built on first use and found by path.</summary>
public static class Prototypes
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly Dictionary<string, SceneObject> Built = [];
    private static readonly Dictionary<string, Asset> Assets = [];

    /// <summary>Answers the path, for the setting that will name it.</summary>
    public static string Register(string path, Func<SceneObject> build)
    {
        Builders[path] = build;
        Built.Remove(path);
        return path;
    }

    public static void RegisterAsset(string path, Asset asset) => Assets[path] = asset;

    /// <summary>The template, which is in no scene: duplicate it to use it.</summary>
    public static SceneObject? Load(string path) =>
        Built.GetValueOrDefault(path) ?? (Builders.TryGetValue(path, out var build) ? Built[path] = build() : null);

    public static T? LoadAsset<T>(string path) where T : Asset => Assets.GetValueOrDefault(path) as T;

    /// <summary>Lets go of the built templates. Those still in use live on; the others are built again on demand.</summary>
    public static void UnloadUnused() => Built.Clear();
}
