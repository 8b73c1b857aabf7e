using System.Collections;

namespace Kestra;

/// <summary>Event lists that are invoked one after the other. An entry that fails stops those after it.</summary>
public sealed class OrderedEventDispatcher : IEnumerable<EventList?>
{
    private List<EventList?> listeners = [];

    public List<EventList?> Listeners { get => listeners; set => listeners = value; }
    public int ListenersCount => listeners.Count;

    /// <summary>The reactions bound in all the entries together.</summary>
    public int FinalListenersCount => listeners.Sum(entry => entry?.Count ?? 0);

    /// <summary>Appends an entry that holds this one reaction.</summary>
    public void Add(Action listener) => listeners.Add([listener]);

    public void Dispatch()
    {
        for (var i = 0; i < listeners.Count; i++)
            listeners[i]?.Invoke();
    }

    public IEnumerator<EventList?> GetEnumerator() => listeners.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
