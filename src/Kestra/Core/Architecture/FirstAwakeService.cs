namespace Kestra;

/// <summary>Wakes the first-wake components on the active objects of its own scene.</summary>
public sealed class FirstAwakeService : Component
{
    protected override int ExecutionOrder => -500;

    protected override void OnCreate()
    {
        foreach (var sleeper in Scenes.FindAll<IFirstWakeComponent>())
        {
            if (sleeper.Awoke || ((Component)sleeper).Owner.Scene != Owner.Scene)
                continue;
            sleeper.FirstAwake();
            sleeper.Awoke = true;
        }
    }
}
