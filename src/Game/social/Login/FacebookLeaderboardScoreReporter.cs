using System.Globalization;

namespace Orlimo.Game;

/// <summary>Posts a high score to the logged-in player's profile.</summary>
public static class FacebookLeaderboardScoreReporter
{
    /// <summary>With nobody logged in it does nothing, and does not call back.</summary>
    public static void ReportHighScore(int highScore, Action? finishCallback)
    {
        if (!FacebookService.IsLoggedIn)
            return;
        if (FacebookService.HasPublishPermission)
            DoReport(highScore, finishCallback);
        else
            finishCallback?.Invoke();
    }

    public static void DoReport(int highScore, Action? finishCallback) =>
        Outside.Login.Graph(HttpMethod.Post, "me/scores", _ => finishCallback?.Invoke(),
            new Dictionary<string, string> { ["score"] = highScore.ToString(CultureInfo.InvariantCulture) });
}
