/*
 * Speeds up the game with a routine: StartWarp launches WarpAsync, which raises
 * PauseGameManager.RunningTimeScale, drains stickman health frame by frame, and puts the saved
 * scale back in its finally block. Stopping the routine ends a warp early, which happens when the
 * component is disabled, a mini-game loads or the game resets.
 */
namespace Orlimo.Game;

/// <summary>Runs the game fast for a while, and wears down a few stickmen on its own.</summary>
public sealed class TimeWarpController : Component
{
    /// <summary>Real seconds.</summary>
    public float duration = 12;

    public float timeScale = 3;

    /// <summary>How many stickmen's worth of health a whole warp takes.</summary>
    public int stickmanCount = 6;

    public EventList onStartWarp = new(), onFinishWarp = new();

    private float savedTimeScale;
    private bool isWarping;

    public void StartWarp()
    {
        PauseGameManager.IsPausing = false;
        // A second routine would save the already raised scale as the one to restore, and the game
        // would stay fast after both had ended.
        if (!isWarping)
            StartRoutine(WarpAsync());
    }

    // Neither a mini-game nor a fresh run may inherit the speed.
    protected override void OnEnable()
    {
        MinigamePlayer.OnBeforeLoadGame += StopAllRoutines;
        Resetter.OnBeforeReset += StopAllRoutines;
    }

    protected override void OnDisable()
    {
        MinigamePlayer.OnBeforeLoadGame -= StopAllRoutines;
        Resetter.OnBeforeReset -= StopAllRoutines;
        StopAllRoutines();
    }

    private static void TakeHealth(float share)
    {
        var stickmen = Entry.Instance.stickmanMan;
        stickmen.TakeDamage(new StickmanDamage
        {
            amount = stickmen.CurrentMaxHealth * share,
            toStorage = true,
            overrideImmortality = true,
            notCountInDamageRate = true,
        });
    }

    private IEnumerable<Wait> WarpAsync()
    {
        isWarping = true;
        savedTimeScale = PauseGameManager.RunningTimeScale;
        try
        {
            onStartWarp.Invoke();
            PauseGameManager.RunningTimeScale = timeScale;
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed += Time.RealDelta;
                // The share follows real time: 6 / 12 is half of CurrentMaxHealth per second, or
                // about 0.0083 of it in a frame of 1/60 s. Paused frames take no health but still
                // count toward duration.
                if (!PauseGameManager.IsPausing)
                    TakeHealth(stickmanCount / duration * Time.RealDelta);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            PauseGameManager.RunningTimeScale = savedTimeScale;
            onFinishWarp.Invoke();
            isWarping = false;
        }
    }
}
