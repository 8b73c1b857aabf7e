namespace Orlimo.Engine;

/// <summary>This frame's input. Positions are in logical units from the top left of the picture.</summary>
public static class Input
{
    private static readonly Queue<PointerEvent> Queued = [];
    private static readonly List<PointerEvent> FrameEvents = [];
    private static readonly List<Touch> TouchList = [];
    private static List<KeyPress> queuedKeys = [], frameKeys = [];
    private static List<Key> queuedReleases = [], frameReleases = [];
    private static float queuedWheel;

    /// <summary>Whether the main button went down in this frame.</summary>
    public static bool MousePressed { get; private set; }
    public static bool MouseHeld { get; private set; }
    public static bool MouseReleased { get; private set; }
    public static Vector2 MousePosition { get; private set; } = new(-1);

    /// <summary>Notches turned in this frame; positive is toward the start of a list.</summary>
    public static float Wheel { get; private set; }

    /// <summary>A touch is never also reported as the mouse.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>The device's tilt, in g. A host without a sensor leaves it at zero.</summary>
    public static Vector2 Acceleration { get; set; }

    internal static List<PointerEvent> PointerEvents => FrameEvents;
    internal static List<KeyPress> KeyPresses => frameKeys;

    public static bool KeyPressed(Key key) => frameKeys.Contains(new(key));

    public static bool KeyReleased(Key key) => frameReleases.Contains(key);

    /// <summary>A press on the bars beside the picture is dropped.</summary>
    public static void Post(PointerEvent pointerEvent)
    {
        if (pointerEvent.Action != PointerAction.Down || new Rect(default, Screen.Size).Contains(pointerEvent.Position))
            Queued.Enqueue(pointerEvent);
    }

    public static void PostKey(Key key) => queuedKeys.Add(new(key));

    public static void PostKeyRelease(Key key) => queuedReleases.Add(key);

    public static void PostText(string text) => queuedKeys.Add(new(Key.None, text));

    public static void PostWheel(float notches) => queuedWheel += notches;

    /// <summary>Cancels whatever is held, for a host that will not see it being let go.</summary>
    internal static void ReleaseAll()
    {
        Queued.Clear();
        if (MouseHeld)
            Post(new(PointerAction.Cancel, MousePosition));
        foreach (var touch in TouchList)
            Post(new(PointerAction.Cancel, touch.Position, touch.FingerId));
    }

    internal static void BeginFrame()
    {
        (frameKeys, queuedKeys) = (queuedKeys, frameKeys);
        queuedKeys.Clear();
        (frameReleases, queuedReleases) = (queuedReleases, frameReleases);
        queuedReleases.Clear();
        (Wheel, queuedWheel) = (queuedWheel, 0);
        MousePressed = MouseReleased = false;
        TouchList.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < TouchList.Count; i++)
            TouchList[i] = TouchList[i] with { Phase = TouchPhase.Stationary };

        // A pointer goes down or up at most once a frame, and the rest waits: that is why no press is too short to see.
        FrameEvents.Clear();
        while (Queued.TryPeek(out var next) && !HasGoneDownOrUp(next.Pointer))
        {
            if (next.Pointer == PointerEvent.Mouse ? ApplyToMouse(Queued.Dequeue()) : ApplyToTouch(Queued.Dequeue()))
                FrameEvents.Add(next);
        }
    }

    private static bool HasGoneDownOrUp(int pointer)
    {
        foreach (var past in FrameEvents)
        {
            if (past.Pointer == pointer && past.Action != PointerAction.Move)
                return true;
        }
        return false;
    }

    private static bool ApplyToMouse(PointerEvent mouse)
    {
        MousePosition = mouse.Position;
        if (mouse.Action == PointerAction.Move)
            return true;
        var down = mouse.Action == PointerAction.Down;
        if (down == MouseHeld)
            return false;
        (MouseHeld, MousePressed, MouseReleased) = (down, down, !down);
        return true;
    }

    private static bool ApplyToTouch(PointerEvent finger)
    {
        var touch = new Touch(finger.Pointer, finger.Position, finger.Action switch
        {
            PointerAction.Down => TouchPhase.Began,
            PointerAction.Move => TouchPhase.Moved,
            PointerAction.Up => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        });
        if (TouchList.FindIndex(known => known.FingerId == finger.Pointer) is var index and >= 0)
            TouchList[index] = touch;
        else if (touch.Phase == TouchPhase.Began)
            TouchList.Add(touch);
        else
            return false;
        return true;
    }
}
