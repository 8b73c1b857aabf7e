/*
 * Each frame OnFrame derives the system's state, calls the matching hook if it differs from the
 * last one, and then calls UpdateParticleSystem if the system plays. On a change to Play, OnPlay
 * therefore runs before the first update.
 */
namespace Kestra;

/// <summary>The base of components that hear each change of a system's play state, and work on it while it plays.</summary>
public abstract class ParticleSystemManipulator : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public ParticleSystem? targetParticleSystem;

    private SystemState currentState;

    public enum SystemState { Stop, Play, Pause, Unkown }

    public ParticleSystem TargetParticleSystem => targetParticleSystem ??= Get<ParticleSystem>();
    public SystemState CurrentState { get => currentState; set => currentState = value; }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    protected virtual void OnPlay() { }

    protected abstract void UpdateParticleSystem();

    /// <summary>
    /// Records the starting state without calling a hook, so a system already playing at creation
    /// gets updates but no OnPlay. An override must call this one to keep that.
    /// </summary>
    protected override void OnCreate() => currentState = DetermineCurrentSystemState(currentState, dispatchEvent: false);

    protected override void OnFrame()
    {
        currentState = DetermineCurrentSystemState(currentState, dispatchEvent: true);
        if (currentState == SystemState.Play)
            UpdateParticleSystem();
    }

    private SystemState DetermineCurrentSystemState(SystemState oldState, bool dispatchEvent)
    {
        // The first match wins, so a system that reports itself stopped counts as Stop whatever
        // else it reports.
        var state = TargetParticleSystem switch
        {
            { IsStopped: true } => SystemState.Stop,
            { IsPlaying: true } => SystemState.Play,
            { IsPaused: true } => SystemState.Pause,
            _ => SystemState.Unkown,
        };
        if (!dispatchEvent || state == oldState)
            return state;
        // The field is assigned only after the hook returns, so CurrentState still gives the old
        // state inside a hook, and a value set there is overwritten. Unkown has no hook.
        switch (state)
        {
            case SystemState.Stop: OnStop(); break;
            case SystemState.Play: OnPlay(); break;
            case SystemState.Pause: OnPause(); break;
        }
        return state;
    }
}
