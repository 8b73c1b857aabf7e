/*
 * Holds the lists that cameras and renderers enter and leave, and tells listeners when their
 * renderer comes into or goes out of view. UpdateVisibility compares what IsSeen finds with the
 * stored IsVisible and announces only a difference. FrameRenderer draws from the same lists.
 */
namespace Orlimo.Engine;

/// <summary>The enabled cameras and renderers, and who sees whom.</summary>
internal static class Cameras
{
    private static readonly List<Renderer> Watched = [];

    /// <summary>By rising depth.</summary>
    public static List<Camera> All { get; } = [];

    public static List<Renderer> Renderers { get; } = [];

    /// <summary>
    /// Equal depths keep the order of adding: among depths 0, 0 and 5, a new 0 goes in at index 2.
    /// Changing the depth afterwards does not move the camera.
    /// </summary>
    public static void Add(Camera camera) => All.Insert(All.FindLastIndex(other => other.depth <= camera.depth) + 1, camera);

    public static void Remove(Camera camera) => All.Remove(camera);

    public static void Add(Renderer renderer)
    {
        renderer.ListIndex = Renderers.Count;
        Renderers.Add(renderer);
        if (renderer.Find<IVisibilityListener>() is not null)
            Watched.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so nothing else shifts: taking A from A, B, C leaves C,
        // B. List order is therefore no draw order.
        var last = Renderers[^1];
        Renderers[last.ListIndex = renderer.ListIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.IsVisible = false;
        if (renderer.Find<IVisibilityListener>() is not null)
            Watched.Remove(renderer);
    }

    // Worked out apart from drawing, so that the game plays the same when nobody is looking.
    public static void UpdateVisibility()
    {
        for (var i = Watched.Count - 1; i >= 0; i--)
        {
            // A callback may remove renderers, so the index is checked again on each step.
            if (i < Watched.Count && Watched[i] is var renderer && IsSeen(renderer) != renderer.IsVisible)
                Announce(renderer, renderer.IsVisible = !renderer.IsVisible);
        }
    }

    private static void Announce(Renderer renderer, bool visible)
    {
        var components = renderer.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisibilityListener listener and Component { IsRunning: true })
                Log.Guard(visible ? listener.OnBecameVisible : listener.OnBecameInvisible);
        }
    }

    private static bool IsSeen(Renderer renderer)
    {
        foreach (var camera in All)
        {
            if (Layers.Includes(camera.cullingMask, renderer.Owner.Layer) && camera.VisibleRect.Overlaps(renderer.Bounds))
                return true;
        }
        return false;
    }
}
