namespace Orlimo.Game;

/// <summary>Each mini-game's stored best score, and the key of its remote rate.</summary>
public sealed class MinigameManager : Component
{
    public static string HighScoreKey(int gameId) => $"MinigameHS{gameId}";

    public static string AdCoinPerScoreKey(int gameId) => $"MinigameApS{gameId}";

    public static int GetHighScore(int gameId) => Preferences.GetInt(HighScoreKey(gameId));

    public static void SetHighScore(int gameId, int highScore) => Preferences.SetInt(HighScoreKey(gameId), highScore);
}
