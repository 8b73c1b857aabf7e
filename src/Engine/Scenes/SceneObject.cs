namespace Orlimo.Engine;

/// <summary>
/// A node of a scene: a transform and its components. A new object is in no scene and so is not active;
/// it can be built and wired at leisure, or kept as a prototype to duplicate.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "") : this(name, new Transform()) { }

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} is not an interface object.");

    public SceneObject? Parent => Transform.Parent?.Owner;
    public IReadOnlyList<Component> Components => components;

    /// <summary>An object whose transform is an anchored rectangle.</summary>
    public static SceneObject Interface(string name = "") => new(name, new RectTransform());

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        components.Add(component);
        if (ActiveInHierarchy)
            component.SyncWithOwner();
        return component;
    }

    /// <summary>Adds components and answers the object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, keeping their local placement, and answers the object.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    /// <summary>The component of this type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The component of this type, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component on this object and below it, in scene order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Copies this subtree under a parent, or into the active scene, with the same local placement.
    /// References and bindings that point inside the subtree point inside the copy.
    /// </summary>
    public SceneObject Duplicate(Transform? parent = null)
    {
        var copy = Duplicator.Copy(this);
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>Copies this subtree into the active scene, already in place when it is created.</summary>
    public SceneObject Duplicate(Vector2 position, float rotation = 0)
    {
        var copy = Duplicator.Copy(this);
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return Scenes.Active.Add(copy);
    }

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal SceneObject EmptyCopy() =>
        new(Name, Transform.CopyPlacement()) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Owner is var child && (includeInactive || child.ActiveSelf))
                child.Collect(found, includeInactive);
        }
    }
}

public static class ComponentDuplication
{
    /// <summary>Duplicates the component's object and answers the component's twin on the copy.</summary>
    public static T Duplicate<T>(this T original, Transform? parent = null) where T : Component =>
        (T)original.Owner.Duplicate(parent)
            .Components[original.Owner.Components.Index().First(pair => pair.Item == original).Index];
}
