namespace Orlimo.Content;

/// <summary>The prices and earnings that differ from the tuning's own defaults.</summary>
public static class EconomyTable
{
    public static void Install(MainScene scene) => scene.Entry.gameBalance = Build();

    public static GameBalance Build() => new()
    {
        // From level 60 every level pays a 1.5 multiplier: any slower growth and each level comes sooner than the last.
        expGrowthRate = 1.6,

        firstBallBaseValue = 150,
        ballBaseValueGrowth = 6,
        firstBallValueMultiplier = 0.25,
        ballValueMultiplierGrowth = 1,

        // Tuned by playing: the first slot within two minutes, the fifth in half an hour, the tenth after four to
        // six hours and a reset, whose next run reaches the tenth in one or two.
        firstBallBaseCost = 100,
        ballBaseCostGrowth = 11.1,
        firstBallCostGrowthRate = 1.04,
        ballCostGrowthRateGrowth = 1,
        ballUnlockCostFactor = 80,
        customBallsCostFactor = [.. Enumerable.Repeat(1.0, GameConst.AllBallSlotsCount)],

        ballBoostDuration = 300,
        collectBoostDuration = 14400,
        reduceHealthPercentage = 25,
        interAdsRewardPercentage = 5,
    };
}
