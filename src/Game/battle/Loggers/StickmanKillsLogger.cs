namespace Orlimo.Game;

/// <summary>Counts kills into the record, and reports them.</summary>
public sealed class StickmanKillsLogger : Component
{
    private PlayerData playerData = null!;

    protected override void OnFirstFrame()
    {
        playerData = Entry.Data;
        HandleOldVersion();
        StickmanManager.OnBeforeNewStickmanBorn += StickmanManager_OnBeforeNewStickmanBorn;
    }

    protected override void OnDestroy() => StickmanManager.OnBeforeNewStickmanBorn -= StickmanManager_OnBeforeNewStickmanBorn;

    // A record from before kills were counted is credited with one for each level.
    private void HandleOldVersion()
    {
        if (playerData.playerLevel > 0 && playerData.stickmanKilledCount == 0)
            playerData.stickmanKilledCount = (int)playerData.playerLevel;
    }

    private void StickmanManager_OnBeforeNewStickmanBorn()
    {
        if (Entry.Instance.stickmanMan.IsFirstStickman)
            return;
        playerData.stickmanKilledCount++;
        MultiLeaderboard.ReportKillsToLeaderboards();
        MyAnalytics.LogStickmanDied();
    }
}
