/*
 * Passes each pointer callback of IColliderPointerListener on to an event list of its own, so that
 * reactions can differ per object.
 */
namespace Orlimo.Game;

/// <summary>Makes a button of the collider on its object.</summary>
public sealed class ColliderButton : Component, IColliderPointerListener
{
    public EventList commonAction = new(), onMouseClick = new(), onMouseEnter = new(), onMouseOver = new(), onMouseDown = new();

    /// <summary>Only touches count.</summary>
    public static bool IsAnyMouseButtonDownOrTouch() => Input.Touches.Count > 0;

    /// <summary>
    /// No pointer callback runs commonAction by itself; a list such as onMouseClick can call this,
    /// to share one reaction among several events.
    /// </summary>
    public void TriggerCommonAction() => commonAction.Invoke();

    void IColliderPointerListener.OnMouseClick() => onMouseClick.Invoke();

    void IColliderPointerListener.OnMouseEnter() => onMouseEnter.Invoke();

    void IColliderPointerListener.OnMouseOver() => onMouseOver.Invoke();

    void IColliderPointerListener.OnMouseDown() => onMouseDown.Invoke();
}
