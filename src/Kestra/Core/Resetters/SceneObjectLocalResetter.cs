namespace Kestra;

/// <summary>The base of resetters that keep one local quantity of a list of objects. Each must save before it resets.</summary>
public abstract class SceneObjectLocalResetter : Component, IResetableObject
{
    public List<Transform> transforms = [];

    // Copied, so that a duplicate can be reset to what was saved on its prototype.
    [Copied] private Vector3[]? localPositions, localRotations, localScales;
    [Copied] private bool[]? selfActivations;

    public abstract void SaveCurrentState();

    public abstract void ResetToLastSavedState();

    public void AddNewTransformToList(Transform transform)
    {
        if (!transforms.Contains(transform))
            transforms.Add(transform);
    }

    /// <summary>Lists everything below this object, switched on or not.</summary>
    public void AddAllChildrenTransform() => AddDescendantsOf(Transform);

    protected void SavePositions() => localPositions = Save(transform => transform.LocalPosition3);

    protected void ResetPositions() => Restore(localPositions, (transform, saved) => transform.LocalPosition3 = saved);

    protected void SaveRotations() => localRotations = Save(transform => transform.LocalEulerAngles);

    protected void ResetRotations() => Restore(localRotations, (transform, saved) => transform.LocalEulerAngles = saved);

    protected void SaveScales() => localScales = Save(transform => transform.LocalScale3);

    protected void ResetScales() => Restore(localScales, (transform, saved) => transform.LocalScale3 = saved);

    protected void SaveActivations() => selfActivations = Save(transform => transform.Owner.ActiveSelf);

    protected void ResetActivations() => Restore(selfActivations, (transform, saved) => transform.Owner.SetActive(saved));

    private T[] Save<T>(Func<Transform, T> read) => [.. transforms.Select(read)];

    private void Restore<T>(T[]? saved, Action<Transform, T> write)
    {
        if (saved is null)
            throw new InvalidOperationException($"{this} was reset before it had saved anything.");
        for (var i = 0; i < saved.Length; i++)
            write(transforms[i], saved[i]);
    }

    private void AddDescendantsOf(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            AddNewTransformToList(child);
            AddDescendantsOf(child);
        }
    }
}
