/*
 * Keeps the tree of transforms and turns local position, scale and angles into world placement.
 * Changing one of those goes through Change, which marks the cached matrix here and below as
 * stale; LocalToWorld rebuilds it on the next read, asking the parent for its own first. Rotation,
 * Scale and Depth are not cached but gathered up the parent chain on each read. SetParent relinks
 * the child lists and then lets the owner settle its scene and active state, so component steps
 * may run inside that call.
 */
namespace Orlimo.Engine;

/// <summary>An object's place in the tree and in the plane. The y axis points up; angles are anticlockwise degrees.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector2 localPosition;
    private Vector3 localScale = Vector3.One, localEulerAngles;
    private float localDepth;
    private Matrix3x2 localToWorld;
    private bool isStale = true;

    internal Transform() { }

    public SceneObject Owner { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public virtual Vector2 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Vector2 LocalScale { get => localScale.XY(); set => LocalScale3 = new(value, localScale.Z); }
    public float LocalRotation { get => localEulerAngles.Z; set => LocalEulerAngles = localEulerAngles with { Z = value }; }

    /// <summary>Turns about x and y only foreshorten the picture, as when a card is flipped.</summary>
    public Vector3 LocalEulerAngles { get => localEulerAngles; set => Change(ref localEulerAngles, value); }

    public Vector3 LocalScale3 { get => localScale; set => Change(ref localScale, value); }

    /// <summary>The position with its depth. Among pictures of one sorting order, the deeper is drawn behind.</summary>
    public Vector3 LocalPosition3
    {
        get => new(LocalPosition, localDepth);
        // Depth is written straight to its field because the matrix does not hold it, so nothing
        // goes stale.
        set => (LocalPosition, localDepth) = (value.XY(), value.Z);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        // A world point goes through the parent's inverse to become local; without a parent the
        // two are the same.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, localDepth) = (value.XY(), value.Z - (Parent?.Depth ?? 0));
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Right { get => Numbers.Direction(Rotation); set => Rotation = value.Angle(); }
    public Vector2 Up { get => Numbers.Direction(Rotation + 90); set => Rotation = value.Angle() - 90; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            // The clamp counts the list after the removal: of three children two are left, so
            // int.MaxValue becomes 2, the last place.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                // A turn about y narrows x and a turn about x flattens y: 60 degrees about y
                // halves the width, 180 mirrors it.
                var tilt = new Vector2(float.CosPi(localEulerAngles.Y / 180), float.CosPi(localEulerAngles.X / 180));
                var (scale, x, at) = (LocalScale * tilt, Numbers.Direction(LocalRotation), LocalPosition);
                var local = new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, at.X, at.Y);
                // Vectors are rows here, so the local matrix comes first and the parent's second.
                // Reading the parent's also freshens it, which the early return in Invalidate
                // relies on.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }
            return localToWorld;
        }
    }

    internal float Depth => localDepth + (Parent?.Depth ?? 0);

    /// <summary>The point in this transform's own space, in world space.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A transform scaled to nothing maps every point to its origin.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the parent's last child; with none, a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || (Owner.IsTornDown && parent is not null))
            return;
        // A transform counts as its own child, so this refuses itself too, and it throws before
        // any list is touched.
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Owner} cannot be put under itself.");
        var former = Parent;
        // Read while the old parent is still linked, since these values run through it.
        var placement = keepWorldPlacement ? (Position, Rotation, Scale, (this as RectTransform)?.Size) : default;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        Invalidate();
        if (keepWorldPlacement)
            Restore(placement);
        // Comes last because enable and disable steps may run in here and must find the new parent
        // and placement.
        Owner.OnParentChanged(wasRoot: former is null);
    }

    internal virtual Transform CopyPlacement() => CopyPlacementTo(new Transform());

    internal virtual void OnChildrenChanged() { }

    /// <summary>
    /// Owner, parent and children are not copied; the SceneObject constructor sets the owner. A new
    /// copy's matrix is still stale, so plain field writes are enough.
    /// </summary>
    private protected Transform CopyPlacementTo(Transform copy)
    {
        (copy.localPosition, copy.localDepth) = (localPosition, localDepth);
        (copy.localScale, copy.localEulerAngles) = (localScale, localEulerAngles);
        return copy;
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Restore((Vector2 Position, float Rotation, Vector2 Scale, Vector2? Size) world)
    {
        if (world.Size is { } size)
            ((RectTransform)this).Size = size;
        var inherited = Parent?.Scale ?? Vector2.One;
        // Division by a zero scale is skipped, leaving the local scale as it was. A world scale of
        // 2 under a parent scaled by 4 becomes 0.5.
        if (inherited is { X: not 0, Y: not 0 })
            LocalScale = world.Scale / inherited;
        (Position, Rotation) = (world.Position, world.Rotation);
    }

    // Below a stale transform all are stale already: a child's matrix is only ever worked out from its parent's.
    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
