namespace Orlimo.Game;

/// <summary>Stops game time, and later restores whatever speed it had.</summary>
public static class PauseGameManager
{
    private static float savedTimeScale;

    public static event Action? OnStateChanged;

    /// <summary>Counts the pauses begun, so that one can be told from the next.</summary>
    public static int PauseId { get; private set; }

    public static bool IsPausing
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
            {
                PauseId++;
                savedTimeScale = Time.Scale;
            }
            Time.Scale = value ? 0 : savedTimeScale;
            OnStateChanged?.Invoke();
        }
    }

    /// <summary>The speed of the game when it runs. Set during a pause, it waits for the pause to end.</summary>
    public static float RunningTimeScale
    {
        get => IsPausing ? savedTimeScale : Time.Scale;
        set
        {
            if (IsPausing)
                savedTimeScale = value;
            else
                Time.Scale = value;
        }
    }

    public static void SwitchState() => IsPausing = !IsPausing;
}
