namespace Kestra;

/// <summary>Moves a transform to the root or under a listed parent, keeping either its world or its local placement.</summary>
public sealed class TransformParentSetter : Component
{
    public Transform targetTransform = null!;
    public List<Transform> parentsList = [];

    public void SetToRoot() => targetTransform.SetParent(null);

    public void SetToRootWithoutChangingTransform() => targetTransform.SetParent(null, keepWorldPlacement: false);

    public void SetParent(int index) => targetTransform.SetParent(parentsList[index]);

    public void SetParentWithoutChangingTransform(int index) =>
        targetTransform.SetParent(parentsList[index], keepWorldPlacement: false);
}

/// <summary>Makes a transform a root, where it stands.</summary>
public sealed class TransformRootSetter : Component
{
    /// <summary>Left unset, its own.</summary>
    public Transform? targetTransform;
    public bool setAtAwake = true;

    public void Set() => (targetTransform ?? Transform).SetParent(null);

    protected override void OnCreate()
    {
        if (setAtAwake)
            Set();
    }
}

/// <summary>Gives its object a set scale on request.</summary>
public sealed class SetLocalScale : Component
{
    public Vector3 localScale;

    public void Set() => Transform.LocalScale3 = localScale;
}

/// <summary>Gives one transform the local rotation of another on request.</summary>
public sealed class LocalRotationCopier : Component
{
    public Transform sourceTransform = null!, targetTransform = null!;

    public void Copy() => targetTransform.LocalEulerAngles = sourceTransform.LocalEulerAngles;
}
