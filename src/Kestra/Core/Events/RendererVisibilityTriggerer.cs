namespace Kestra;

/// <summary>Relays the renderer on its object coming into sight and leaving it.</summary>
public sealed class RendererVisibilityTriggerer : Component, IVisibilityListener
{
    public OrderedEventDispatcher onVisible = new(), onInvisible = new();

    void IVisibilityListener.OnBecameVisible() => onVisible.Dispatch();

    void IVisibilityListener.OnBecameInvisible() => onInvisible.Dispatch();
}
