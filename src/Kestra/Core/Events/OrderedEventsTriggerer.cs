namespace Kestra;

/// <summary>Lets a plain event list start an ordered dispatch.</summary>
public sealed class OrderedEventsTriggerer : Component
{
    public OrderedEventDispatcher events = new();

    public void Trigger() => events.Dispatch();
}
