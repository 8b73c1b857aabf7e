namespace Orlimo.Game;

/// <summary>Button targets for the visit's class-wide operations.</summary>
public sealed class MiniAPIHelper : Component
{
    public void Finish() => MiniAPI.Finish();
    public void ShowLeaderboard() => MiniAPI.ShowLeaderboard();
    public void AddScore(int amount) => MiniAPI.AddScore(amount);
    public void AddAdCoin(float amount) => MiniAPI.AddAdCoin(amount);
    public void SaveHighScore() => MiniAPI.SaveHighScore();
    public void ReportHighScoreToLeaderboard() => MiniAPI.ReportHighScoreToLeaderboard();
}

/// <summary>The target of a mini-game's pause controls.</summary>
public sealed class MinigamePauseController : Component
{
    public void SetPaused(bool paused) => MiniAPI.Paused = paused;
}
