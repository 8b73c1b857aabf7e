namespace Kestra;

/// <summary>Something that is either idle in a pool or taken out.</summary>
public interface IPoolMemberBase<T>
{
    bool InPool { get; set; }
}

/// <summary>Something from which a pool can make more.</summary>
public interface ICloneable<out T>
{
    T Clone();
}

/// <summary>A member of a pool that has one prototype.</summary>
public interface IPoolMember<T> : IPoolMemberBase<T>
{
    IPool<T>? Pool { get; set; }
}

/// <summary>A member of a pool that keeps one stack for each prototype.</summary>
public interface IMultiPrototypesPoolMember<T> : IPoolMemberBase<T>
{
    IMultiPrototypesPool<T>? Pool { get; set; }
    int PrototypeId { get; set; }
}

/// <summary>A pool of copies of one prototype.</summary>
public interface IPool<T>
{
    void PushInstance(T member);
    void PushPrototype(T prototype);
    T TakeInstance(bool forceCloning);
}

/// <summary>A pool of copies of any number of prototypes.</summary>
public interface IMultiPrototypesPool<T>
{
    void PushInstance(T member);
    void PushPrototype(T prototype);
    T TakeInstance(int prototypeId, bool forceCloning);
    bool ContainsPrototype(int prototypeId);
}
