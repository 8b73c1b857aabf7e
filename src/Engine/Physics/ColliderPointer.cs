namespace Orlimo.Engine;

/// <summary>Brings presses and hovering to the colliders that listen for them.</summary>
public static class ColliderPointer
{
    private static readonly Dictionary<int, Collider2D> Pressed = [];
    private static Collider2D? hovered;

    /// <summary>
    /// Whether the pointer's press fell on a collider that listens for presses, and has not yet ended. It does from the
    /// frame the press went down, even if that collider has gone since.
    /// </summary>
    /// <param name="pointer">A finger's id, or <see cref="PointerEvent.Mouse"/>.</param>
    public static bool HoldsPress(int pointer) => Pressed.ContainsKey(pointer);

    internal static void Run()
    {
        var over = Pick(Input.MousePosition);
        if (over != hovered)
        {
            Tell(hovered, static listener => listener.OnMouseExit());
            Tell(hovered = over, static listener => listener.OnMouseEnter());
        }
        Tell(hovered, static listener => listener.OnMouseOver());

        foreach (var (action, position, pointer) in Input.PointerEvents)
        {
            if (action == PointerAction.Down && Pick(position) is { } target)
            {
                Tell(Pressed[pointer] = target, static listener => listener.OnMouseDown());
            }
            else if (action is PointerAction.Up or PointerAction.Cancel && Pressed.Remove(pointer, out var held))
            {
                if (action == PointerAction.Up && Pick(position) == held)
                    Tell(held, static listener => listener.OnMouseClick());
                Tell(held, static listener => listener.OnMouseUp());
            }
        }
    }

    /// <summary>The nearest listening collider under a point, seen through the topmost camera that has one.</summary>
    private static Collider2D? Pick(Vector2 point)
    {
        if (!new Rect(default, Screen.Size).Contains(point) || EventSystem.HitTest(point) is not null)
            return null;
        for (var i = Cameras.All.Count - 1; i >= 0; i--)
        {
            if (Pick(Cameras.All[i], Cameras.All[i].ScreenToWorld(point)) is { } collider)
                return collider;
        }
        return null;
    }

    private static Collider2D? Pick(Camera camera, Vector2 world)
    {
        Collider2D? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (collider.IsRunning && Layers.Includes(camera.eventMask & camera.cullingMask, collider.Owner.Layer)
                && collider.Find<IColliderPointerListener>() is not null && collider.OverlapPoint(world)
                && (nearest is null || collider.Transform.Depth <= nearest.Transform.Depth))
            {
                nearest = collider;
            }
        }
        return nearest;
    }

    private static void Tell(Collider2D? collider, Action<IColliderPointerListener> call)
    {
        for (var i = 0; i < collider?.Owner.Components.Count; i++)
        {
            try
            {
                if (collider.Owner.Components[i] is IColliderPointerListener listener and Component { IsRunning: true })
                    call(listener);
            }
            catch (Exception error)
            {
                Log.Error($"{collider}: {error}");
            }
        }
    }
}
