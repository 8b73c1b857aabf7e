namespace Kestra;

/// <summary>Something in the interface that can be told to bring itself up to date.</summary>
public interface IUIRefresher
{
    void Refresh();
}

/// <summary>Passes a refresh on to one refresher on each direct child.</summary>
public sealed class UIChildrenRefresher : Component, IUIRefresher
{
    public void Refresh()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.Find<IUIRefresher>()?.Refresh();
    }
}

/// <summary>Turns a refresh into bound reactions.</summary>
public sealed class UIRefresherEvent : Component, IUIRefresher
{
    public OrderedEventDispatcher onRefresh = new();

    public void Refresh() => onRefresh.Dispatch();
}
