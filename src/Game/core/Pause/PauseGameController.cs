/*
 * Forwards calls to the static PauseGameManager and turns its state change, whoever caused it,
 * into onPaused or onUnpaused.
 */
namespace Orlimo.Game;

/// <summary>Connects the pause to a scene's buttons and reactions.</summary>
public sealed class PauseGameController : Component
{
    public EventList onPaused = new(), onUnpaused = new();

    public void Pause() => PauseGameManager.IsPausing = true;

    public void Unpause() => PauseGameManager.IsPausing = false;

    public void SwitchState() => PauseGameManager.SwitchState();

    protected override void OnCreate() => PauseGameManager.OnStateChanged += PauseGameManager_OnStateChanged;

    /// <summary>
    /// The event is static and outlives this component, so without this step it would go on calling
    /// a destroyed one.
    /// </summary>
    protected override void OnDestroy() => PauseGameManager.OnStateChanged -= PauseGameManager_OnStateChanged;

    private void PauseGameManager_OnStateChanged() => (PauseGameManager.IsPausing ? onPaused : onUnpaused).Invoke();
}
