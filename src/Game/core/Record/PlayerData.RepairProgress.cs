/*
 * Puts the currencies, progress and stickman values of a loaded record back into range. The repair
 * calls these steps after null lists have been replaced, which the filter on encountered stickmen
 * relies on. Numbers below their range mostly rise to its floor, while unknown ids fall back to a
 * default or to a marker such as -1 or -99.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    private void CorrectCurrencies()
    {
        (coins, presCoins, rawPresCoins) = (Amount(coins), Amount(presCoins), Amount(rawPresCoins));
        (coinsStorage, backgroundStorage) = (Amount(coinsStorage), Amount(backgroundStorage));
        // Amount turns NaN and negatives into 0 and infinity into the largest double, so a huge
        // balance stays huge.
        unreceivedRawPresCoinsByIdling = Amount(unreceivedRawPresCoinsByIdling);
        adBreakCoins = Amount(adBreakCoins);
        (adCoins, adCoinsMobile, crystals, bossCoins) =
            (Math.Max(adCoins, 0), Math.Max(adCoinsMobile, 0), Math.Max(crystals, 0), Math.Max(bossCoins, 0));
    }

    private void CorrectProgress()
    {
        // Unlike a currency, infinite experience drops to 0 instead of being capped.
        playerExp = double.IsFinite(playerExp) ? Math.Max(playerExp, 0) : 0;
        // No experience climbs past the last level, so a record beyond it was not played there.
        playerLevel = double.IsFinite(playerLevel) ? Math.Floor(Math.Clamp(playerLevel, 0, Balance.LastLevel)) : 0;
        tapLevel = Math.Max(tapLevel, 0);
        // Written as a negated range because NaN fails both comparisons and so is replaced as
        // well.
        if (!(tapMultiplier is > 0 and < double.PositiveInfinity))
            tapMultiplier = 1;
        // With 5 skins, ids 0 to 4 stay and 5 becomes 0, the skin that the repair of the unlock
        // list opens when that list is empty.
        currentTapSkinId = InRange(currentTapSkinId, 0, Entry.Instance.tapSkinsSetting.Count - 1, 0);
        holdLevel = Math.Clamp(holdLevel, -1, GameBalance.HoldLevelMax);
        if (!Enum.IsDefined(upgradeMultiplier))
            upgradeMultiplier = UpgradeMultiplier.One;
        (freeUpgradesCount, unusedFreeUpgradesCount, freeMultiplerCount) =
            (Math.Max(freeUpgradesCount, 0), Math.Max(unusedFreeUpgradesCount, 0), Math.Max(freeMultiplerCount, 0));
        (resetsCount, hatDropsCount, hatScore) = (Math.Max(resetsCount, 0), Math.Max(hatDropsCount, 0), Math.Max(hatScore, 0));
        (luckyWheelSpinsCount, luckyWheelWinCount, luckyWheelLoseCount) =
            (Math.Max(luckyWheelSpinsCount, 0), Math.Max(luckyWheelWinCount, 0), Math.Max(luckyWheelLoseCount, 0));
        timeSpentInGame = float.IsFinite(timeSpentInGame) ? Math.Max(timeSpentInGame, 0) : 0;
        lastKnownPlayerName ??= "";
    }

    private void CorrectStickman()
    {
        var kinds = Entry.Instance.stickmanPrototypesManager;
        lastStickmanId = kinds.Contains(lastStickmanId) ? lastStickmanId : -1;
        nextStickmanId = kinds.Contains(nextStickmanId) ? nextStickmanId : -1;
        // Drops unknown kinds and repeats, keeping the order of first meeting.
        encounteredStickman = [.. encounteredStickman.Where(kinds.Contains).Distinct()];
        var hats = Entry.Instance.hatsSetting.hats.Count;
        // With no hats the upper bound is -1, so every id becomes -99.
        stickmanCurrentHat = InRange(stickmanCurrentHat, 0, hats - 1, -99);
        // A health that is not a number counts as none saved: the next stickman is born with a fresh one.
        stickmanCurrentHealth = FiniteOr(stickmanCurrentHealth, -99);
        // A finite negative stays, as the marker -99 must itself survive this check.
        stickmanCurrentMaxHealth = FiniteOr(stickmanCurrentMaxHealth, -99);
        // FiniteOr runs first, so infinity becomes 0; Amount alone would make it the largest
        // double.
        stickmanLastMaxHealth = Amount(FiniteOr(stickmanLastMaxHealth, 0));
        stickmanLastLifeTime = FiniteOr(stickmanLastLifeTime, -99);
        currentDamageRate = double.IsFinite(currentDamageRate) ? Math.Max(currentDamageRate, 0) : 0;
        (stickmanKilledCount, adCoinsSpentOnSummoning) = (Math.Max(stickmanKilledCount, 0), Math.Max(adCoinsSpentOnSummoning, 0));
        debrisScore = Math.Max(debrisScore, 0);
    }
}
