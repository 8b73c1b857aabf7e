/*
 * Pops an idle member or, if the stack is empty and cloning is allowed, clones the prototype;
 * either way the member leaves marked as out of the pool.
 */
namespace Kestra;

/// <summary>How both kinds of pool hand out a member.</summary>
internal static class PoolStack
{
    public static T TakeOrClone<T>(this Stack<T> idle, T? prototype, bool forceCloning)
        where T : IPoolMemberBase<T>, ICloneable<T>
    {
        if (!idle.TryPop(out var member))
        {
            member = forceCloning && prototype is not null
                ? prototype.Clone()
                : throw new InvalidOperationException("Pool memebers are not available to take");
        }
        member.InPool = false;
        return member;
    }
}
