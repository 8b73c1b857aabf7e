namespace Kestra;

/// <summary>The base of pooled scene objects. Each is its own prototype until it is made as a clone of another.</summary>
public abstract class MultiPrototypesPoolMemeberComponent<T> : Component, IMultiPrototypesPoolMember<T>, ICloneable<T>
    where T : MultiPrototypesPoolMemeberComponent<T>
{
    private static int lastPrototypeId;

    /// <summary>None for an object that never came from a pool.</summary>
    public IMultiPrototypesPool<T>? Pool { get; set; }

    public int PrototypeId { get; set; } = ++lastPrototypeId;
    public bool InPool { get; set; }

    /// <summary>Copies the whole object to the scene's root.</summary>
    public virtual T Clone()
    {
        var copy = ((T)this).Duplicate();
        copy.PrototypeId = PrototypeId;
        copy.OnClone();
        return copy;
    }

    /// <summary>Runs on each fresh copy.</summary>
    protected virtual void OnClone() { }
}
