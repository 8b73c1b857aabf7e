namespace Orlimo.Game;

/// <summary>Where a loaded instance is placed, seen from the object that loads it.</summary>
public enum RelativePosition { Sibling, Child, Root }

/// <summary>Holds at most one instance of a template that is loaded by path, and destroys it when switched off.</summary>
public sealed class ResourceObject : Component
{
    public string resourcePath = "";
    public bool loadOnEnable = true;
    public RelativePosition relativePosition = RelativePosition.Child;

    public SceneObject? AssetObject { get; private set; }
    public SceneObject? SceneObject { get => field is { IsAlive: true } ? field : null; private set; }

    public Transform? GetTransformParent() => relativePosition switch
    {
        RelativePosition.Sibling => Transform.Parent,
        RelativePosition.Child => Transform,
        RelativePosition.Root => null,
        _ => throw new NotImplementedException($"There is no relative position {relativePosition}."),
    };

    public void TryLoadObject() => TryLoadObject(GetTransformParent());

    public void TryLoadObject(Transform? parent)
    {
        if (SceneObject is not null)
            return;
        AssetObject = Prototypes.Load(resourcePath);
        if (AssetObject is null)
            Log.Error($"Resourse not found: {resourcePath}");
        else
            SceneObject = AssetObject.Duplicate(parent);
    }

    public void TryDestroyObject()
    {
        SceneObject?.Destroy();
        SceneObject = null;
    }

    protected override void OnEnable()
    {
        if (loadOnEnable)
            TryLoadObject();
    }

    protected override void OnDisable() => TryDestroyObject();
}
