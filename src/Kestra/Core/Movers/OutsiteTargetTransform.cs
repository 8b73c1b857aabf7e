namespace Kestra;

/// <summary>The base of movers that act on a target, each quantity in the target's local space or in the world's.</summary>
public abstract class OutsiteTargetTransform : Component
{
    /// <summary>Left unset, its own.</summary>
    public Transform? targetTransform;
    public bool useLocalPosition, useLocalRotation, useLocalScale = true;

    public Transform TargetTransform { get => targetTransform ?? Transform; set => targetTransform = value; }

    public Vector3 TargetPosition
    {
        get => useLocalPosition ? TargetTransform.LocalPosition3 : TargetTransform.Position3;
        set
        {
            if (useLocalPosition)
                TargetTransform.LocalPosition3 = value;
            else
                TargetTransform.Position3 = value;
        }
    }

    public Vector3 TargetEulerRotation
    {
        get => TargetTransform.LocalEulerAngles + InheritedRotation;
        set => TargetTransform.LocalEulerAngles = value - InheritedRotation;
    }

    public Vector3 TargetScale
    {
        get => useLocalScale ? TargetTransform.LocalScale3 : new(TargetTransform.Scale, TargetTransform.LocalScale3.Z);
        set => TargetTransform.LocalScale3 =
            useLocalScale ? value : throw new NotSupportedException("A world scale cannot be set.");
    }

    private Vector3 InheritedRotation => new(0, 0, useLocalRotation ? 0 : TargetTransform.Parent?.Rotation ?? 0);

    public void Rotate(Vector3 eulerAngles)
    {
        // Whole turns are dropped, or after some hours of spinning a float could no longer hold a frame's step.
        var angles = TargetTransform.LocalEulerAngles + eulerAngles;
        TargetTransform.LocalEulerAngles = new(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
