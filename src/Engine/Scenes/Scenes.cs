namespace Orlimo.Engine;

/// <summary>The build list and the loaded scenes. Loads take effect between frames, never inside a step.</summary>
public static class Scenes
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> BuildList = [];
    private static readonly Scene Persistent = new("persistent", -1);
    private static readonly List<Scene> LoadedScenes = [new("empty", -1)];
    private static readonly List<SceneOperation> Operations = [];

    /// <summary>Raised once a scene's objects have been created.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that new objects join: the last one loaded on its own.</summary>
    public static Scene Active => LoadedScenes[0];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Appends to the build list. The builder answers the scene's roots.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => BuildList.Add((name, build));

    /// <summary>The scene replaces or joins the loaded ones at the start of the next frame, unless it is held back.</summary>
    public static SceneOperation Load(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        BuildList.FindIndex(entry => entry.Name == name) is var index and >= 0
            ? Load(index, mode)
            : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    /// <inheritdoc cref="Load(string, LoadSceneMode)"/>
    public static SceneOperation Load(int index, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var (name, build) = BuildList[index];
        SceneObject[] roots = [];
        return Begin(new(() => roots = [.. build()], () => Activate(new Scene(name, index), roots, mode)));
    }

    /// <summary>Unloads a scene that was loaded additively.</summary>
    public static SceneOperation Unload(string name) => Begin(new(() => { }, () =>
    {
        if (LoadedScenes.FindLastIndex(scene => scene.Name == name) is not (var index and > 0))
            return;
        Empty(LoadedScenes[index]);
        LoadedScenes.RemoveAt(index);
    }));

    /// <summary>Makes the object a root that survives every load.</summary>
    public static void KeepAcrossLoads(SceneObject root) => Persistent.Add(root);

    /// <summary>Every such component in the loaded scenes. It walks all of them, so it is not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. LoadedScenes.Prepend(Persistent).SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.FindAllInChildren<T>(includeInactive)),
    ];

    internal static void AdvanceLoads()
    {
        for (int i = 0, count = Operations.Count; i < count; i++)
            Operations[i].Advance();
        Operations.RemoveAll(static operation => operation.IsDone);
    }

    private static SceneOperation Begin(SceneOperation operation)
    {
        Operations.Add(operation);
        return operation;
    }

    private static void Activate(Scene scene, SceneObject[] roots, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            // What one scene leaves behind as it goes lands in the active one, which may have been emptied already.
            while (LoadedScenes.Find(loaded => loaded.Roots.Count > 0) is { } occupied)
                Empty(occupied);
            LoadedScenes.Clear();
        }
        LoadedScenes.Add(scene);
        SceneObject.EnterScene(scene, roots);
        SceneLoaded?.Invoke(scene);
    }

    private static void Empty(Scene scene)
    {
        // A disable step may leave something new behind.
        while (scene.Roots.Count > 0)
        {
            foreach (var root in scene.Roots.ToArray())
                root.Destroy();
            SceneObject.DestroyCondemned();
        }
    }
}
