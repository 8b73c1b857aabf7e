namespace Orlimo.Game;

/// <summary>Pays raw prestige coins for tap and slot levels: rarely at first, then for every level past the top rank.</summary>
public sealed class RewardRawPresCoinOnUpgrade : Component
{
    public const long MaxedLevelsThreshold = 1200;

    /// <summary>All the coins that a card with this many levels, level 0 included, has earned.</summary>
    public static long GetPresCoins(long levelsCount) =>
        Math.Min(levelsCount, MaxedLevelsThreshold) / Entry.Instance.gameBalance.ballLevelsPerRawPresCoin
        + Math.Max(levelsCount - MaxedLevelsThreshold, 0) * GameBalance.RawPresCoinPerMaxedLevel;

    public void OnUpgrade(long oldLevel, long newLevel)
    {
        if (GetPresCoins(newLevel + 1) - GetPresCoins(oldLevel + 1) is var gain and > 0)
            Entry.Instance.addRawPresCoinsEffect.AddRawPresCoins(gain);
    }

    protected override void OnCreate()
    {
        PlayerData.OnSlotUpgraded += PlayerData_OnSlotUpgraded;
        PlayerData.OnTapUpgraded += OnUpgrade;
    }

    protected override void OnDestroy()
    {
        PlayerData.OnSlotUpgraded -= PlayerData_OnSlotUpgraded;
        PlayerData.OnTapUpgraded -= OnUpgrade;
    }

    private void PlayerData_OnSlotUpgraded(int slotId, long oldLevel, long newLevel) => OnUpgrade(oldLevel, newLevel);
}
