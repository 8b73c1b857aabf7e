/*
 * Collects the screen points at which a throw is due, keeping the game time of the last throw for
 * each input. BrickThrower reads ThrowPoints right after each update, since the next one clears
 * them.
 */
namespace Orlimo.Game;

/// <summary>Turns held fingers and the held mouse button into screen points, each at the rate of the hold item.</summary>
public sealed class HoldThrowPointsTracker
{
    /// <summary>
    /// Keys of inputPoints: finger 3 becomes 2003, which stays apart from the mouse's 1000.
    /// </summary>
    private const int MouseInputId = 1000, MinTouchInputId = 2000;

    private readonly Dictionary<int, InputPoint> inputPoints = [];
    private float throwInterval;

    private enum InputState { Begin, Keep, End }

    public List<Vector2> ThrowPoints { get; } = [];

    public void UpdateThrowPoints()
    {
        ThrowPoints.Clear();
        // The table holds throws per second, so a rate of 5 gives an interval of 0.2 seconds. The
        // level must be a valid index; BrickThrower calls this only from level 0 up.
        throwInterval = 1f / Entry.Instance.gameBalance.holdLevelRateByLevel[Entry.Data.holdLevel];
        if (Input.MouseHeld && BrickThrower.TakesPress(PointerEvent.Mouse))
            UpdateInputPoint(MouseInputId, Input.MousePressed ? InputState.Begin : InputState.Keep, Input.MousePosition);
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (BrickThrower.TakesPress(Input.Touches[i].FingerId))
                UpdateTouchInputPoint(Input.Touches[i]);
        }
    }

    private void UpdateTouchInputPoint(Touch touch) => UpdateInputPoint(MinTouchInputId + touch.FingerId, touch.Phase switch
    {
        TouchPhase.Began => InputState.Begin,
        TouchPhase.Moved or TouchPhase.Stationary => InputState.Keep,
        TouchPhase.Ended or TouchPhase.Canceled => InputState.End,
        _ => throw new NotImplementedException($"A touch is in the phase {touch.Phase}."),
    }, touch.Position);

    private void UpdateInputPoint(int inputId, InputState inputState, Vector2 screenPosition)
    {
        // An input without an entry is due at once, even if it is first seen while already held.
        var isDue = !inputPoints.TryGetValue(inputId, out var known) || Time.Game - known.LastTimeThrow >= throwInterval;
        if (inputState == InputState.Begin || (inputState == InputState.Keep && isDue))
        {
            ThrowPoints.Add(screenPosition);
            // The entry outlasts the release, but Begin ignores the interval, so an old time can't
            // delay a new press.
            inputPoints[inputId] = new(Time.Game);
        }
    }

    private readonly record struct InputPoint(float LastTimeThrow);
}
