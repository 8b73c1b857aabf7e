using System.Collections;

namespace Orlimo.Engine;

/// <summary>
/// Reactions bound by the designer, invoked in the order they were bound. A duplicate rebinds them to its own parts.
/// </summary>
public abstract class EventListOf<TListener> : IEnumerable<TListener>, IEventList where TListener : Delegate
{
    // Replaced rather than changed, so that a listener may bind or unbind while the list is being invoked.
    private protected TListener[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        if (Array.LastIndexOf(Listeners, listener) is var index and >= 0)
            Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }

    public void Clear() => Listeners = [];

    public IEnumerator<TListener> GetEnumerator() => Listeners.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IEventList.Rebind(Func<Delegate, Delegate> rebind) =>
        Listeners = Array.ConvertAll(Listeners, listener => (TListener)rebind(listener));
}

public sealed class EventList : EventListOf<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

public sealed class EventList<T> : EventListOf<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

internal interface IEventList
{
    void Rebind(Func<Delegate, Delegate> rebind);
}
