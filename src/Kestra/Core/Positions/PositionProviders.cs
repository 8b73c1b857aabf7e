namespace Kestra;

/// <summary>A fixed point.</summary>
public sealed class ConstantPositionProvider : DeepPositionProvider
{
    public Vector3 position;

    public override Vector3 Position3 => position;
}

/// <summary>Where a transform is, with some axes replaced or shifted.</summary>
public sealed class TransformPositionProvider : DeepPositionProvider
{
    /// <summary>Left unset, its own.</summary>
    public Transform? targetTransform;
    public bool useLocal;
    public Vector3Modifier modifier = Vector3Modifier.Unchange;

    public override Vector3 Position3 => modifier.GetModified(useLocal ? Target.LocalPosition3 : Target.Position3);

    private Transform Target => targetTransform ?? Transform;
}

/// <summary>Where one of several transforms is, drawn afresh at every read.</summary>
public sealed class TransformRandomPositionProvider : DeepPositionProvider
{
    public List<Transform> transforms = [];

    public override Vector3 Position3 => transforms[Chance.Range(0, transforms.Count)].Position3;
}

/// <summary>The left edge of the unit quad that it sits on.</summary>
public sealed class QuadStretcherLeftPositionProvider : DeepPositionProvider
{
    public override Vector3 Position3 => Transform.Position3 - new Vector3(Transform.Scale.X / 2, 0, 0);
}
