/*
 * Hands out the copy pushed last, and marks each member with this pool whenever it is taken or
 * returned.
 */
namespace Kestra;

/// <summary>A stack of idle copies of one prototype.</summary>
public sealed class Pool<T> : IPool<T> where T : class, IPoolMember<T>, ICloneable<T>
{
    private readonly Stack<T> instances = [];
    private T? prototype;

    public void PushPrototype(T prototype) => this.prototype = prototype;

    public T TakeInstance(bool forceCloning)
    {
        var member = instances.TakeOrClone(prototype, forceCloning);
        member.Pool = this;
        return member;
    }

    public void PushInstance(T member)
    {
        (member.Pool, member.InPool) = (this, true);
        // Nothing checks for duplicates: a member pushed twice lies in the stack twice and could
        // go to two takers.
        instances.Push(member);
    }
}
