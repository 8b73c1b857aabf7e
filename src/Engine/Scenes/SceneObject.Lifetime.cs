namespace Orlimo.Engine;

public sealed partial class SceneObject
{
    private static readonly List<SceneObject> Condemned = [];
    private static readonly Stack<List<Component>> SpareLists = [];
    private bool isCondemned;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the moment that this object, or one above it, is told to be destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>None for a prototype, or an object still being built.</summary>
    public Scene? Scene { get; private set; }

    internal bool IsOnCanvas { get; private set; }

    /// <summary>Its destruction has been carried out, so it never joins a scene or a parent again.</summary>
    internal bool IsTornDown { get; private set; }

    /// <summary>The creation, enable or disable steps below this object run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        Refresh();
    }

    /// <summary>The object takes no more steps; its disable and destroy steps come at the end of the frame.</summary>
    public void Destroy()
    {
        if (isCondemned)
            return;
        isCondemned = true;
        Condemned.Add(this);
        Refresh();
    }

    internal static void DestroyCondemned()
    {
        for (var i = 0; i < Condemned.Count; i++)
            Condemned[i].TearDown();
        Condemned.Clear();
    }

    /// <summary>Makes these the roots of a scene, and switches them on together so that the declared order holds.</summary>
    internal static void EnterScene(Scene scene, params ReadOnlySpan<SceneObject> roots)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            if (root.IsTornDown)
                continue;
            root.Scene?.RootList.Remove(root);
            root.Scene = scene;
            scene.RootList.Add(root);
            root.Inherit(changed);
        }
        Notify(changed);
    }

    internal void OnParentChanged(bool wasRoot)
    {
        if (wasRoot)
            Scene?.RootList.Remove(this);
        if (Parent is null)
            Scene?.RootList.Add(this);
        if (Parent is { IsTornDown: true })
            Destroy();
        Refresh();
    }

    private static void Notify(List<Component> changed)
    {
        // A stable insertion sort: nearly every component has the same order, so it hardly moves anything.
        for (var i = 1; i < changed.Count; i++)
        {
            for (var j = i; j > 0 && changed[j - 1].ExecutionOrder > changed[j].ExecutionOrder; j--)
                (changed[j - 1], changed[j]) = (changed[j], changed[j - 1]);
        }
        foreach (var component in changed)
            component.SyncWithOwner();
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void Refresh()
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        Inherit(changed);
        Notify(changed);
    }

    // The whole subtree takes its new state before any step runs, so each step sees a consistent scene.
    private void Inherit(List<Component> changed)
    {
        var (parent, before) = (Parent, (Scene, IsAlive, ActiveInHierarchy, IsOnCanvas));
        Scene = parent is null ? Scene : parent.Scene;
        IsAlive = !isCondemned && parent is not { IsAlive: false };
        ActiveInHierarchy = ActiveSelf && !IsTornDown && (parent?.ActiveInHierarchy ?? Scene is not null);
        IsOnCanvas = parent?.IsOnCanvas == true || Find<Canvas>() is not null;
        if (before == (Scene, IsAlive, ActiveInHierarchy, IsOnCanvas))
            return;
        if (before.ActiveInHierarchy != ActiveInHierarchy || (IsAlive && !before.IsAlive))
            changed.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.Inherit(changed);
    }

    // Parents go first, so that a destroy step can still rescue a child by moving it elsewhere.
    private void TearDown()
    {
        if (IsTornDown)
            return;
        isCondemned = IsTornDown = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.Finish();
        while (Transform.ChildCount > 0)
            Transform.Children[^1].Owner.TearDown();
        Transform.SetParent(null, keepWorldPlacement: true);
        Scene?.RootList.Remove(this);
    }
}
