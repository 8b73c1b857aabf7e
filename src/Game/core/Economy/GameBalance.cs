namespace Orlimo.Game;

/// <summary>The economy's tuning. It is read-only at run time, which is what lets its curves be cached.</summary>
public sealed partial class GameBalance : Asset
{
    public const int RawPresCoinsPerUnlock = 1, RawPresCoinPerMaxedLevel = 2, MinRawPresCoinsPercentageToReset = 25;
    public const long LevelsPerStar = 50;
    public const float BallCorruptionCoinsRewardInOfflineSeconds = 600;
    public const long BallCorruptionRawPresCoins = 1;
    public const int HoldLevelMax = 4, AdCoinPerAdImpression = 1, BloodTrailAdCoinsCost = 50, BossCoinsPerGift = 100;

    /// <summary>Crystals for one ad coin: when earned in a quest or a mini-game, and in the converter.</summary>
    public const int AdCoinToCrystalConvert = 125, AdCoinToCrystalConvertPopup = 187;

    public const int AdCoinToCrystalConsumeFactor = 3;

    /// <summary>Crystals that pay a price of one ad coin.</summary>
    public const int AdCoinToCrystalConsume = AdCoinToCrystalConvert * AdCoinToCrystalConsumeFactor;

    /// <summary>From these prices up, the player is asked to confirm.</summary>
    public const int MinAdCoinsToConfirm = 5, MinCrystalToConfirm = MinAdCoinsToConfirm * AdCoinToCrystalConsume;

    // The hold item, by level
    public int[] holdPrices = [70, 80, 90, 120, 150];
    public float[] holdLevelRateByLevel = [2, 4, 8, 16, 32];

    // Prestige
    public float extraProfitPerPresCoin = 0.05f;
    public long ballLevelsPerRawPresCoin = 200;
    public int minutesIdlePerRawPresCoin = 60;

    // Free upgrades and multipliers
    public int maxUnusedFreeUpgrades = 5, freeUpgradeLevelCount = 5;
    public float freeMultiplierFactor = 1.5f;

    // Levels and their rewards
    public double baseExp = 5, expGrowthRate = 1.2;
    public int minLevelToGetFreeUpgrade = 10, minLevelToGetFreeMultiplier = 60, minLevelToGetAdCoins = 70;
    public int levelToGetTrialAdCoins = 30, trialAdCoinsReward = 5;
    public int freeUpgradeLevelUpReward = 3, freeMultiplierLevelUpReward = 1, adCoinsLevelUpReward = 2;

    // The stickman's health, and the coins for an interstitial
    public double initialMaxHealth = 20;
    public float reduceHealthPercentage = 1;
    public double interAdsRewardPercentage = 0.05, interAdsRewardMin = 20;

    // Boosters; durations are in seconds
    public double tapBoostPower = 10, tapBoostDuration = 20;
    public double ballBoostPower = 2, ballBoostDuration = 60;
    public float colllectBoostPower = 2, collectBoostDuration = 240;

    // The tap's curves
    public double tapBaseValue = 1, tapValueMutiplier = 3;
    public double tapBaseUpgradeCost = 10, tapUpgradeCostGrowthRate = 1.08f;

    // The slots' curves: the first slot's parameters, and how each grows from one slot to the next
    public double firstBallBaseValue, firstBallValueMultiplier, firstBallBaseCost, firstBallCostGrowthRate;
    public double ballBaseValueGrowth, ballValueMultiplierGrowth, ballBaseCostGrowth, ballCostGrowthRateGrowth;
    public double ballUnlockCostFactor;

    /// <summary>One for each slot.</summary>
    public List<double> customBallsCostFactor = [];

    /// <summary>How often a weapon is taken to hit while the player is away.</summary>
    public double ballHitPerSecond = 0.5;
}
