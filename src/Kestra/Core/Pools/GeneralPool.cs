namespace Kestra;

/// <summary>The pool that a scene shares between all its short-lived objects.</summary>
public sealed class GeneralPool : MultiPrototypesPool<GeneralPoolMember>
{
    public void TryPushPrototype(GeneralPoolMember prototype)
    {
        if (!ContainsPrototype(prototype.PrototypeId))
            PushPrototype(prototype);
    }

    /// <summary>Takes an idle copy of the prototype or makes one, registering the prototype on its first use.</summary>
    public T Take<T>(T prototype) where T : GeneralPoolMember
    {
        TryPushPrototype(prototype);
        return (T)TakeInstance(prototype.PrototypeId, forceCloning: true);
    }
}
