/*
 * Works through the frame's pointer events in order, keeping one Pointer per id so that a press,
 * its moves and its release share state. A press records what lies under it as DragOrigin and the
 * object that handles it as Pressed. A move beyond the threshold trades DragOrigin for a Dragged
 * handler, and a release clears all three before a possible click. Handlers are called through
 * Tell, which skips components that aren't running and logs exceptions, so a failing handler
 * doesn't stop the events after it.
 */
namespace Orlimo.Engine;

/// <summary>Turns this frame's pointer events into presses, clicks, drags and the selection.</summary>
public static class EventSystem
{
    private const float DragThreshold = 9;
    private static readonly Pointer Mouse = new(PointerEvent.Mouse);
    private static readonly Dictionary<int, Pointer> Pointers = new() { [Mouse.Id] = Mouse };

    /// <summary>The control that the last press fell on, whether or not it answered; none if it fell elsewhere.</summary>
    public static SceneObject? Selected { get; set; }

    /// <summary>The topmost graphic that would catch a press at a point of the picture.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        // Canvases are searched from last to first, and the first hit wins.
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvas.All[i].Owner, Screen.ToInterface(point)) is { } graphic)
                return graphic;
        }
        return null;
    }

    /// <summary>The object that would be told of a press at a point of the picture.</summary>
    public static SceneObject? TargetAt(Vector2 point) => (Nearest<IPointerHandler>(HitTest(point)?.Owner) as Component)?.Owner;

    internal static void Update()
    {
        foreach (var (action, position, id) in Input.PointerEvents)
        {
            if (!Pointers.TryGetValue(id, out var pointer))
                Pointers[id] = pointer = new(id);
            pointer.Position = position;
            if (action == PointerAction.Down)
                Press(pointer);
            else if (action == PointerAction.Move)
                Move(pointer);
            else
                Release(pointer, mayClick: action == PointerAction.Up);
        }
        // An object can move or vanish under a still mouse, so while something is hovered the
        // target is looked up even without events.
        if (Input.PointerEvents.Count > 0 || Mouse.Hovered is not null)
            Hover(Mouse, TargetAt(Mouse.Position));
        if (Input.Wheel != 0)
            Nearest<ScrollView>(HitTest(Mouse.Position)?.Owner)?.Turn(Input.Wheel);
    }

    private static void Press(Pointer pointer)
    {
        pointer.PressPosition = pointer.Position;
        pointer.DragOrigin = HitTest(pointer.Position)?.Owner;
        pointer.Pressed = TargetAt(pointer.Position);
        // A press on anything without a Selectable above it clears the selection.
        Selected = pointer.DragOrigin?.FindInParents<Selectable>()?.Owner;
        // Pressing a view that is still gliding catches it, before any drag begins.
        Nearest<ScrollView>(pointer.DragOrigin)?.StopMovement();
        Send<IPointerDownHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    private static void Move(Pointer pointer)
    {
        if (pointer.DragOrigin is { } origin && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
        {
            // Cleared before the handlers are asked, so a drag is offered only once per press,
            // even if they all refuse.
            pointer.DragOrigin = null;
            var handler = Nearest<IDragHandler>(origin);
            // After a refusal the search goes on from the parent object, so a second drag handler
            // on the same object isn't asked.
            while (handler is not null && !handler.OnBeginDrag(pointer))
                handler = Nearest<IDragHandler>(((Component)handler).Owner.Parent);
            pointer.Dragged = handler;
            // When another object takes the drag, the pressed one gets its up event now and can no
            // longer be clicked. A handler on the pressed object itself leaves the press in place.
            if (handler is Component dragged && dragged.Owner != pointer.Pressed)
                LetGo(pointer);
        }
        Tell(pointer.Dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    private static void Release(Pointer pointer, bool mayClick)
    {
        var (pressed, dragged) = (pointer.Pressed, pointer.Dragged);
        // Decided before the up and end-drag handlers run, since they may move or hide what is
        // under the pointer.
        var isClick = mayClick && pressed == TargetAt(pointer.Position);
        (pointer.DragOrigin, pointer.Dragged) = (null, null);
        // Handlers hear of the release in a fixed order: up, end of drag, click.
        LetGo(pointer);
        Tell(dragged, pointer, static (handler, p) => handler.OnEndDrag(p));
        if (isClick)
            Send<IPointerClickHandler>(pressed, pointer, static (handler, p) => handler.OnPointerClick(p));
    }

    private static void LetGo(Pointer pointer)
    {
        Send<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, p) => handler.OnPointerUp(p));
        // With this cleared, a later call sends nothing, so a press that was lost to a drag gets
        // no second up event on release.
        pointer.Pressed = null;
    }

    private static void Hover(Pointer pointer, SceneObject? target)
    {
        if (target == pointer.Hovered)
            return;
        Send<IPointerExitHandler>(pointer.Hovered, pointer, static (handler, p) => handler.OnPointerExit(p));
        Send<IPointerEnterHandler>(pointer.Hovered = target, pointer, static (handler, p) => handler.OnPointerEnter(p));
    }

    private static void Send<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> deliver) where T : class
    {
        // A null target makes the comparison false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
            Tell(target.Components[i] as T, pointer, deliver);
    }

    private static void Tell<T>(T? handler, Pointer pointer, Action<T, Pointer> deliver) where T : class
    {
        try
        {
            if (handler is Component { IsRunning: true })
                deliver(handler, pointer);
        }
        catch (Exception error)
        {
            Log.Error($"{handler}: {error}");
        }
    }

    /// <summary>
    /// The search starts at the node itself and climbs through its parents, passing over components
    /// that aren't running.
    /// </summary>
    private static T? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T match and Component { IsRunning: true })
                    return match;
            }
        }
        return null;
    }

    /// <summary>
    /// Children are tried before their parent and the last child first, so the graphic found is the
    /// one deepest in the tree. A child may be hit outside its parent's rectangle, unless the
    /// parent has a Clip.
    /// </summary>
    private static Graphic? Hit(SceneObject node, Vector2 world)
    {
        if (!node.ActiveSelf || !node.IsAlive || node.Find<CanvasGroup>() is { Enabled: true, blocksRaycasts: false }
            || (node.Find<Clip>() is not null && !Covers(node, world)))
        {
            return null;
        }
        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(node.Transform.Children[i].Owner, world) is { } hit)
                return hit;
        }
        return node.Find<Graphic>() is { Enabled: true, raycastTarget: true } graphic && Covers(node, world) ? graphic : null;
    }

    /// <summary>
    /// A transform that can't be inverted, such as one scaled to zero, covers nothing.
    /// </summary>
    private static bool Covers(SceneObject node, Vector2 world) =>
        Matrix3x2.Invert(node.Transform.LocalToWorld, out var toLocal)
        && node.RectTransform.Rect.Contains(Vector2.Transform(world, toLocal));
}
