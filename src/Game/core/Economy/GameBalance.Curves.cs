namespace Orlimo.Game;

// The curves belong to a slot's position, not to the ball in it: every "ballId" here is a slot index.
public sealed partial class GameBalance
{
    private const long LevelsPerRank = LevelsPerStar * GameConst.MaxWeaponStars, TopRank = 4;

    private readonly Dictionary<long, double> ballsCostDictionary = [], tapCostDictionary = [];
    private readonly Dictionary<long, double> ballsConstantCoinsValueDictionay = [];

    public double GetLevelMaxExp(double playerLevel) => baseExp * Math.Pow(expGrowthRate, playerLevel);

    /// <summary>Where the levels end: the step up from here needs more experience than a number holds.</summary>
    public double LastLevel
    {
        get
        {
            if (!(expGrowthRate > 1 && baseExp > 0))
                return double.PositiveInfinity;
            // The logarithm lands within a level of the end; the steps settle it.
            var level = Math.Max(Math.Floor(Math.Log(double.MaxValue / baseExp, expGrowthRate)), 0);
            while (double.IsFinite(GetLevelMaxExp(level)))
                level++;
            while (level > 0 && !double.IsFinite(GetLevelMaxExp(level - 1)))
                level--;
            return level;
        }
    }

    /// <summary>With the record's tap multiplier and prestige coins.</summary>
    public double GetTapValue(long level) =>
        WithPrestigeBonus(Entry.Data.TapMultiplier * (tapBaseValue + tapBaseValue * (tapValueMutiplier * level)));

    /// <summary>What one hit pays. Each card of the slot's ball adds the same again, so with none it pays nothing.</summary>
    public double GetSlotCoinsValue(int slotId, long level)
    {
        var ballId = Entry.Data.GetSlotBallId(slotId);
        var cards = ballId == GameConst.LockedSlotBallId ? 0 : Entry.Data.GetBallCount(ballId);
        return WithPrestigeBonus(GetBallConstantCoinsValue(slotId, level) * Entry.Data.GetSlotFinalMultiplier(slotId)) * cards;
    }

    public double GetBallConstantCoinsValue(int ballId, long level)
    {
        var key = GetBallLevelId(ballId, level);
        if (ballsConstantCoinsValueDictionay.TryGetValue(key, out var value))
            return value;
        var baseValue = firstBallBaseValue * Math.Pow(ballBaseValueGrowth, ballId);
        var gainPerLevel = firstBallValueMultiplier * Math.Pow(ballValueMultiplierGrowth, ballId);
        return ballsConstantCoinsValueDictionay[key] = baseValue + baseValue * (gainPerLevel * level);
    }

    /// <summary>The price of the level after this one.</summary>
    public double GetTapUpgradeCost(long tapLevel) => tapCostDictionary.TryGetValue(tapLevel, out var cost)
        ? cost
        : tapCostDictionary[tapLevel] = tapBaseUpgradeCost * Math.Pow(tapUpgradeCostGrowthRate, tapLevel);

    /// <inheritdoc cref="GetTapUpgradeCost"/>
    public double GetBallUpgradeCost(int ballId, long level)
    {
        var key = GetBallLevelId(ballId, level);
        if (ballsCostDictionary.TryGetValue(key, out var cost))
            return cost;
        var baseCost = firstBallBaseCost * Math.Pow(ballBaseCostGrowth, ballId);
        var growthRate = firstBallCostGrowthRate * Math.Pow(ballCostGrowthRateGrowth, ballId);
        return ballsCostDictionary[key] = baseCost * Math.Pow(growthRate, level) * customBallsCostFactor[ballId];
    }

    public double GetSlotUnlockCost(int ballId) => GetBallUpgradeCost(ballId, 0) * ballUnlockCostFactor;

    public int GetSlotRank(long level) => (int)Math.Min(level / LevelsPerRank, TopRank);

    /// <summary>A cache key, unique while there are fewer than a hundred slots.</summary>
    public long GetBallLevelId(int ballId, long level) => level * 100 + ballId;

    public double GetEasedValue(double value) => value;

    private double WithPrestigeBonus(double value) => value + value * (Entry.Data.PresCoins * extraProfitPerPresCoin);
}
