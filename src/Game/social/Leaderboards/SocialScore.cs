namespace Orlimo.Game;

/// <summary>Sends scores to a most-recent board and a best board, on the platforms that have them.</summary>
public sealed class SocialScore : ServiceSingleton<SocialScore>
{
    public MString mostRecentLeaderboardId = new(), bestScoreLeaderboardId = new();

    public void SubmitMostRecentScore(long score) => Submit("most recent", score, mostRecentLeaderboardId);

    public void SubmitBestScore(long score) => Submit("best", score, bestScoreLeaderboardId);

    private static void Submit(string kind, long score, string leaderboardId)
    {
        if (App.Platform == RuntimePlatform.Android)
            Log.Info(FormattableString.Invariant($"Submitted {kind} score: {score}"));
        else
            Outside.GameServices.ReportScore(score, leaderboardId);
    }
}
