namespace Kestra;

/// <summary>A scene object that returns itself to the pool it came from. One placed in the scene has none, and stays.</summary>
public class GeneralPoolMember : MultiPrototypesPoolMemeberComponent<GeneralPoolMember>
{
    public virtual void TryReturnToPool() => Pool?.PushInstance(this);

    public void TryReturnToPoolAndDeactivate()
    {
        if (Pool is null)
            return;
        Pool.PushInstance(this);
        Owner.SetActive(false);
    }
}
