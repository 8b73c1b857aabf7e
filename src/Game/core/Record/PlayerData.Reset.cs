/*
 * Puts the run's part of the record back to the values of a default record, which is only read.
 * ResetData works through the groups in order: currencies, experience, stickman, free upgrades,
 * boosts, weapons. Some values go through properties whose setters raise events in the middle of
 * this, so a listener to the next stickman's change finds the currencies already reset while the
 * slots still hold the old run. Lists are copied, so the two records share none.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>Ends the run. Cards, packs, hats, skins and quests are kept; listeners learn of it from the resetter.</summary>
    /// <param name="resetCompletely">Whether the premium and prestige currencies go too.</param>
    public void ResetData(PlayerData defaultData, bool resetCompletely)
    {
        ResetCurrencies(defaultData, resetCompletely);
        playerExp = defaultData.playerExp;
        playerLevel = defaultData.playerLevel;
        ResetStickman(defaultData);
        FreeUpgradesCount = 0;
        UnusedFreeUpgradesCount = 0;
        FreeMultiplerCount = 0;
        ResetBoosts(defaultData);
        ResetWeapons(defaultData);
    }

    private void ResetCurrencies(PlayerData defaultData, bool resetCompletely)
    {
        Coins = defaultData.coins;
        bossCoins = defaultData.bossCoins;
        coinsStorage = defaultData.coinsStorage;
        backgroundStorage = defaultData.backgroundStorage;
        unreceivedRawPresCoinsByIdling = defaultData.unreceivedRawPresCoinsByIdling;
        if (resetCompletely)
        {
            adCoins = defaultData.adCoins;
            adCoinsMobile = defaultData.adCoinsMobile;
            crystals = defaultData.crystals;
            presCoins = defaultData.presCoins;
            rawPresCoins = defaultData.rawPresCoins;
        }
        else
        {
            // Raw prestige coins are paid into the balance and not lost: 10 held and 4 raw leave
            // 14 and 0. The addition has to come before the zeroing.
            presCoins += rawPresCoins;
            rawPresCoins = 0;
        }
    }

    private void ResetStickman(PlayerData defaultData)
    {
        // Written to the field because the CurrentDamageRate setter keeps the higher of two rates
        // and would refuse to go down.
        currentDamageRate = defaultData.currentDamageRate;
        lastStickmanId = defaultData.lastStickmanId;
        stickmanCurrentHealth = defaultData.stickmanCurrentHealth;
        stickmanCurrentMaxHealth = defaultData.stickmanCurrentMaxHealth;
        stickmanCurrentHat = defaultData.stickmanCurrentHat;
        stickmanLastMaxHealth = defaultData.stickmanLastMaxHealth;
        stickmanLastLifeTime = defaultData.stickmanLastLifeTime;
        stickmanKilledCount = defaultData.stickmanKilledCount;
        NextStickmanId = defaultData.nextStickmanId;
        // The spread builds a new list, so stickmen met in the next run are not added to the
        // default record.
        encounteredStickman = [.. defaultData.encounteredStickman];
    }

    private void ResetBoosts(PlayerData defaultData)
    {
        isTapBoosted = isCollectBoosted = isBallBoosted = isIncorruptibleBoosted = false;
        lastTimeTapBoosted = defaultData.lastTimeTapBoosted;
        lastTimeCollectBoosted = defaultData.lastTimeCollectBoosted;
        lastTimeBallBoosted = defaultData.lastTimeBallBoosted;
        lastTimeIncorruptibleBoosted = DateTime.MinValue.Ticks;
    }

    private void ResetWeapons(PlayerData defaultData)
    {
        tapLevel = defaultData.tapLevel;
        tapMultiplier = defaultData.tapMultiplier;
        slotsBallId = [.. defaultData.slotsBallId];
        slotsLevel = [.. defaultData.slotsLevel];
        slotsMultiplier = [.. defaultData.slotsMultiplier];
        slotsCorruptionThemeId = [.. defaultData.slotsCorruptionThemeId];
        slotsRecoverProgress = [.. defaultData.slotsRecoverProgress];
    }
}
