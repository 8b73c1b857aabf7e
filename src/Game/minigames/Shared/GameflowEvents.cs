/*
 * Subscribes its three event lists to the gameflow while enabled, so the scene's responses run
 * inside the calls to Wait, Play and Over.
 */
namespace Orlimo.Game;

/// <summary>Passes the play flow on to the scene while it is enabled.</summary>
public sealed class GameflowEvents : Component
{
    public EventList onWait = new(), onPlay = new(), onOver = new();

    protected override void OnEnable()
    {
        var gameflow = MiniAPI.Instance.gameflow;
        gameflow.OnWait += onWait.Invoke;
        gameflow.OnPlay += onPlay.Invoke;
        gameflow.OnOver += onOver.Invoke;
    }

    protected override void OnDisable()
    {
        var gameflow = MiniAPI.Instance.gameflow;
        // Removal matches by target and method, so each list must still be the object that was
        // subscribed.
        gameflow.OnWait -= onWait.Invoke;
        gameflow.OnPlay -= onPlay.Invoke;
        gameflow.OnOver -= onOver.Invoke;
    }
}
