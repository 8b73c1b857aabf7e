namespace Orlimo.Game;

public enum GameState { Waiting, Playing, Overed }

/// <summary>Takes a visit through its tries. Nothing checks the state: a game calls <see cref="Over"/> once a try.</summary>
public sealed class Gameflow : Component
{
    public event Action? OnPlay, OnOver, OnWait;

    public GameState State { get; set; }

    public void Play()
    {
        State = GameState.Playing;
        OnPlay?.Invoke();
    }

    public void Over()
    {
        MiniAPI.SaveHighScore();
        MiniAPI.ReportHighScoreToLeaderboard();
        MiniAPI.HeartCount--;
        State = GameState.Overed;
        OnOver?.Invoke();
        if (MiniAPI.HeartCount <= 0)
            MiniAPI.TryShowInterAds();
    }

    /// <summary>Sets up a new try.</summary>
    public void Wait()
    {
        MiniAPI.ResetScore();
        MiniAPI.Instance.RenewGameplayObject();
        State = GameState.Waiting;
        OnWait?.Invoke();
    }
}

/// <summary>Button targets for the scene's play flow.</summary>
public sealed class GameflowHelper : Component
{
    public void Play() => MiniAPI.Instance.gameflow.Play();
    public void Over() => MiniAPI.Instance.gameflow.Over();
    public void Wait() => MiniAPI.Instance.gameflow.Wait();
}
