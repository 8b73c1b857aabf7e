/*
 * Listens for the player's level-up event and compares the level now held with thresholds from the
 * game balance. The trial ad coins are tied to one exact level, while the other rewards come with
 * each level-up event from their minimum level onward.
 */
namespace Orlimo.Game;

/// <summary>Pays what a level-up earns: once for the level reached, however many were gained at a stroke.</summary>
public sealed class LevelUpRewardController : Component
{
    private PlayerData playerData = null!;
    private GameBalance gameBalance = null!;

    protected override void OnCreate()
    {
        playerData = Entry.Data;
        gameBalance = Entry.Instance.gameBalance;
        PlayerData.OnPlayerLeveledUp += PlayerData_OnPlayerLeveledUp;
    }

    private void PlayerData_OnPlayerLeveledUp()
    {
        var level = playerData.playerLevel;
        if (level == gameBalance.levelToGetTrialAdCoins)
            playerData.AddAdCoins(gameBalance.trialAdCoinsReward);
        if (level >= gameBalance.minLevelToGetFreeUpgrade)
            playerData.AddUnusedFreeUpgrade(gameBalance.freeUpgradeLevelUpReward, forceAdd: false);
        if (level >= gameBalance.minLevelToGetFreeMultiplier)
            playerData.FreeMultiplerCount += gameBalance.freeMultiplierLevelUpReward;
        // Tested apart from the trial reward, so a level that meets both conditions pays both
        // amounts of ad coins.
        if (level >= gameBalance.minLevelToGetAdCoins)
            playerData.AddAdCoins(gameBalance.adCoinsLevelUpReward);
    }
}
