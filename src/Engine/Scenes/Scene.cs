namespace Orlimo.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The place in the build list, or -1.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Moves an object here as a root. One that was in no scene comes to life inside this call.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        SceneObject.EnterScene(this, root);
        return root;
    }
}
