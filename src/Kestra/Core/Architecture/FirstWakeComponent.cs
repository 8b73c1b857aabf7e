namespace Kestra;

/// <summary>A component that a <see cref="FirstAwakeService"/> wakes once, ahead of the rest of its scene.</summary>
public interface IFirstWakeComponent
{
    bool Awoke { get; set; }

    void FirstAwake();
}

/// <inheritdoc cref="IFirstWakeComponent"/>
public abstract class FirstWakeComponent : Component, IFirstWakeComponent
{
    private bool awoke;

    public virtual bool Awoke { get => awoke; set => awoke = value; }

    public abstract void FirstAwake();
}
