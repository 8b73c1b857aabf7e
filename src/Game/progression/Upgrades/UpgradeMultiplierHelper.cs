/*
 * Works out what one press of an upgrade button costs and how many levels it buys, for a slot or
 * for the tap. A fixed multiplier becomes a count in LevelsOf, and PriceList.Sum adds up that many
 * prices; Max goes to SumAffordable, which finds the count from the player's coins. The prices of
 * single levels come from the game balance. Nothing is cached, so each call walks through the
 * levels again.
 */
namespace Orlimo.Game;

/// <summary>Prices the levels that a multiplier buys. A slot is priced by its place in the row, not by its ball.</summary>
public static class UpgradeMultiplierHelper
{
    public static string GetName(UpgradeMultiplier upgradeMultiplier) => upgradeMultiplier switch
    {
        UpgradeMultiplier.One => "X1",
        UpgradeMultiplier.Five => "X5",
        UpgradeMultiplier.Ten => "X10",
        UpgradeMultiplier.Fifty => "X50",
        UpgradeMultiplier.Max => "MAX",
        _ => throw new NotImplementedException($"Unknown multiplier {upgradeMultiplier}."),
    };

    public static double GetBallUpgradeCost(int ballId, long currentLevel, long levelsCount) =>
        new PriceList(ballId).Sum(currentLevel, levelsCount);

    public static double GetBallUpgradeCostMax(int ballId, long currentLevel, out long levelsCount) =>
        new PriceList(ballId).SumAffordable(currentLevel, out levelsCount);

    /// <summary>
    /// CardBall passes its SlotId as ballId. The assignment inside the last argument both fills the
    /// out value and hands the same count to the sum.
    /// </summary>
    public static double GetSlotUpgradeCost(int ballId, long currentLevel, out long levelsCount,
        UpgradeMultiplier upgradeMultiplier) =>
        upgradeMultiplier == UpgradeMultiplier.Max
            ? GetBallUpgradeCostMax(ballId, currentLevel, out levelsCount)
            : GetBallUpgradeCost(ballId, currentLevel, levelsCount = LevelsOf(upgradeMultiplier));

    public static double GetTapUpgradeCost(long currentLevel, long levelsCount) => PriceList.Tap.Sum(currentLevel, levelsCount);

    public static double GetTapUpgradeCostMax(long currentLevel, out long levelsCount) =>
        PriceList.Tap.SumAffordable(currentLevel, out levelsCount);

    public static double GetTapUpgradeCost(long currentLevel, out long levelsCount, UpgradeMultiplier upgradeMultiplier) =>
        upgradeMultiplier == UpgradeMultiplier.Max
            ? GetTapUpgradeCostMax(currentLevel, out levelsCount)
            : GetTapUpgradeCost(currentLevel, levelsCount = LevelsOf(upgradeMultiplier));

    /// <summary>
    /// Max has no fixed count and would throw here, so callers must branch on it first.
    /// </summary>
    private static long LevelsOf(UpgradeMultiplier upgradeMultiplier) => upgradeMultiplier switch
    {
        UpgradeMultiplier.One => 1,
        UpgradeMultiplier.Five => 5,
        UpgradeMultiplier.Ten => 10,
        UpgradeMultiplier.Fifty => 50,
        _ => throw new NotImplementedException($"Unknown multiplier {upgradeMultiplier}."),
    };

    /// <summary>The price of each level of one slot or, with no slot, of the tap.</summary>
    private readonly record struct PriceList(int? SlotId)
    {
        public static PriceList Tap => new(null);

        /// <summary>
        /// The pattern tests only for null, so slot 0 is priced as a slot and not as the tap.
        /// </summary>
        private double this[long level] => SlotId is { } slotId
            ? Entry.Instance.gameBalance.GetBallUpgradeCost(slotId, level)
            : Entry.Instance.gameBalance.GetTapUpgradeCost(level);

        /// <summary>
        /// Each price is looked up by the level it starts from: 5 levels from level 3 add the
        /// prices at 3, 4, 5, 6 and 7. A count of 0 gives 0.
        /// </summary>
        public double Sum(long fromLevel, long levelsCount)
        {
            var sum = 0.0;
            for (var i = 0L; i < levelsCount; i++)
                sum += this[fromLevel + i];
            return sum;
        }

        /// <summary>The first level always counts, so that a player who can afford none still sees a price.</summary>
        public double SumAffordable(long fromLevel, out long levelsCount)
        {
            var coins = Entry.Data.Coins;
            var sum = this[fromLevel];
            // With prices 10, 12 and 15 and 25 coins, the sum goes from 10 to 22 and stops, as 37
            // is too much: 2 levels for 22. With 5 coins it stays at 1 level for 10, which the
            // card then shows but does not let the player buy. Infinite coins would cover every
            // further price and never end the loop, so they also give 1 level.
            for (levelsCount = 1; double.IsFinite(coins) && sum + this[fromLevel + levelsCount] <= coins; levelsCount++)
                sum += this[fromLevel + levelsCount];
            return sum;
        }
    }
}
