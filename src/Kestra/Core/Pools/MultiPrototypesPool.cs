namespace Kestra;

/// <summary>Idle copies by prototype. It never activates, moves or parents a member: that is for whoever takes it.</summary>
public class MultiPrototypesPool<T> : IMultiPrototypesPool<T> where T : class, IMultiPrototypesPoolMember<T>, ICloneable<T>
{
    private readonly Dictionary<int, T> prototypesDictionary = [];
    private readonly Dictionary<int, Stack<T>> instancesDictionary = [];
    private readonly Dictionary<int, ValueHandle<int>> activeMembersCount = [];

    public bool ContainsPrototype(int prototypeId) => prototypesDictionary.ContainsKey(prototypeId);

    public void PushPrototype(T prototype)
    {
        prototypesDictionary.Add(prototype.PrototypeId, prototype);
        instancesDictionary.Add(prototype.PrototypeId, []);
    }

    /// <param name="forceCloning">Whether to make a new copy when none is idle, rather than fail.</param>
    public T TakeInstance(int prototypeId, bool forceCloning)
    {
        var member = instancesDictionary[prototypeId].TakeOrClone(prototypesDictionary[prototypeId], forceCloning);
        member.Pool = this;
        GetActiveMembersCountValueHandle(prototypeId).Value++;
        return member;
    }

    /// <summary>A member must come back at most once for each time it was taken.</summary>
    public void PushInstance(T member)
    {
        (member.Pool, member.InPool) = (this, true);
        instancesDictionary[member.PrototypeId].Push(member);
        var inUse = GetActiveMembersCountValueHandle(member.PrototypeId);
        inUse.Value = Math.Max(inUse.Value - 1, 0);
    }

    /// <summary>How many copies of a prototype are taken out.</summary>
    public ValueHandle<int> GetActiveMembersCountValueHandle(int prototype) =>
        activeMembersCount.TryGetValue(prototype, out var inUse) ? inUse : activeMembersCount[prototype] = new();
}
