namespace Orlimo.Game;

/// <summary>Reports the player's standing to the four leaderboards.</summary>
public sealed class MultiLeaderboard : Component
{
    private static bool sentOnce;

    public float firstReportDelay = 10;

    public static string LevelLeaderboardId => Settings.Get("leaderboards:level");
    public static string KillsLeaderboardId => Settings.Get("leaderboards:kills");
    public static string HatScoreLeaderboardId => Settings.Get("leaderboards:hatScore");
    public static string DebrisScoreLeaderboardId => Settings.Get("leaderboards:debrisScore");

    private static PlayerData Data => Entry.Instance.playerDataObject.Data;

    /// <summary>Dropped while nobody is signed in. The second id is for a store that this build does not use.</summary>
    public static void ReportToLeaderBoard(long score, string mobileLeaderboardId, string steamLeaderoardId = "")
    {
        if (!LoginToSocialPlatform.IsSignedIn)
            return;
        Outside.GameServices.ReportScore(score, mobileLeaderboardId);
        sentOnce = true;
    }

    public static void ReportLevelToLeaderboards() => ReportToLeaderBoard((long)Data.PlayerLevel, LevelLeaderboardId);

    public static void ReportKillsToLeaderboards() => ReportToLeaderBoard(Data.StickmanKilledCount, KillsLeaderboardId);

    public static void ReportHatScoreToLeaderboards() => ReportToLeaderBoard(Data.HatScore, HatScoreLeaderboardId);

    public static void ReportDebrisScoreToLeaderboard() => ReportToLeaderBoard(Data.DebrisScore, DebrisScoreLeaderboardId);

    protected override void OnCreate() => StartRoutine(FirstReportAsync());

    private IEnumerable<Wait> FirstReportAsync()
    {
        yield return Wait.Seconds(firstReportDelay);
        if (sentOnce)
            yield break;
        ReportLevelToLeaderboards();
        ReportKillsToLeaderboards();
        ReportHatScoreToLeaderboards();
        ReportDebrisScoreToLeaderboard();
    }
}
