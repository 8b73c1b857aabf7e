/*
 * Sends level, kills, hat score and debris score, each through ReportToLeaderBoard, which needs a
 * signed-in player. Other code can report a score at any time; the component itself makes one
 * delayed round of all four, unless some report has already gone out in this run.
 */
namespace Orlimo.Game;

/// <summary>Reports the player's standing to the four leaderboards.</summary>
public sealed class MultiLeaderboard : Component
{
    private static bool sentOnce;

    public float firstReportDelay = 10;

    /// <summary>Dropped while nobody is signed in. The second id is for a store that this build does not use.</summary>
    public static void ReportToLeaderBoard(long score, string mobileLeaderboardId, string steamLeaderoardId = "")
    {
        if (!LoginToSocialPlatform.IsSignedIn)
            return;
        Outside.GameServices.ReportScore(score, mobileLeaderboardId);
        // Set only past the sign-in check, so a dropped report does not cancel the first round.
        sentOnce = true;
    }

    public static void ReportLevelToLeaderboards() =>
        ReportToLeaderBoard((long)Entry.Data.PlayerLevel, GameConst.MobileLevelLeaderboardId, GameConst.SteamLevelLeaderboardId);

    public static void ReportKillsToLeaderboards() =>
        ReportToLeaderBoard(Entry.Data.StickmanKilledCount, GameConst.MobileKillsLeaderboardId,
            GameConst.SteamKillsLeaderboardId);

    public static void ReportHatScoreToLeaderboards() =>
        ReportToLeaderBoard(Entry.Data.HatScore, GameConst.MobileHatLeaderboardId, GameConst.SteamHatLeaderboard);

    public static void ReportDebrisScoreToLeaderboard() =>
        ReportToLeaderBoard(Entry.Data.DebrisScore, GameConst.MobileDebrisLeaderboardId, GameConst.SteamDebrisLeaderboard);

    protected override void OnCreate() => StartRoutine(FirstReportAsync());

    private IEnumerable<Wait> FirstReportAsync()
    {
        yield return Wait.Seconds(firstReportDelay);
        // Read after the wait: with the default delay, a report sent at second 4 makes the round
        // at second 10 end here. A sign-in completed during the wait still counts, because each
        // report checks it afresh.
        if (sentOnce)
            yield break;
        ReportLevelToLeaderboards();
        ReportKillsToLeaderboards();
        ReportHatScoreToLeaderboards();
        ReportDebrisScoreToLeaderboard();
    }
}
