/*
 * Counts free upgrades in two stages, and free multipliers beside them. AddUnusedFreeUpgrade puts
 * earned upgrades into the unused count, and UseUnusedFreeUpgrade moves them to the count that is
 * ready for cards. Both go through the properties, because writing the fields directly would leave
 * listeners untold.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>Ready to apply to a card.</summary>
    public int freeUpgradesCount;

    /// <summary>Earned, and not yet taken.</summary>
    public int unusedFreeUpgradesCount;

    public int freeMultiplerCount;
    public bool sharedFacebookForFreeUpgrade;
    public UpgradeMultiplier upgradeMultiplier;

    public static event Action? OnFreeUpgradeChanged, OnUnusedFreeUpgradeChanged, OnFreeMultipliersCountChange;
    public static event Action<UpgradeMultiplier>? OnUpgradeMultiplierChanged;

    public bool HasFreeUpgrade => freeUpgradesCount > 0;
    public bool SharedFacebookForFreeUpgrade { get => sharedFacebookForFreeUpgrade; set => sharedFacebookForFreeUpgrade = value; }

    public int FreeUpgradesCount
    {
        get => freeUpgradesCount;
        set
        {
            // Spending more than is left ends at 0, not below, and the event is raised even if
            // nothing changed.
            freeUpgradesCount = Math.Max(value, 0);
            OnFreeUpgradeChanged?.Invoke();
        }
    }

    public int UnusedFreeUpgradesCount
    {
        get => unusedFreeUpgradesCount;
        set
        {
            unusedFreeUpgradesCount = value;
            OnUnusedFreeUpgradeChanged?.Invoke();
        }
    }

    public int FreeMultiplerCount
    {
        get => freeMultiplerCount;
        set
        {
            freeMultiplerCount = value;
            OnFreeMultipliersCountChange?.Invoke();
        }
    }

    public UpgradeMultiplier UpgradeMultiplier
    {
        get => upgradeMultiplier;
        set
        {
            upgradeMultiplier = value;
            OnUpgradeMultiplierChanged?.Invoke(value);
        }
    }

    /// <param name="forceAdd">Whether the total may pass the cap.</param>
    public void AddUnusedFreeUpgrade(int count, bool forceAdd)
    {
        // With a cap of 5 and 4 held, adding 3 gives 7 when forced and 5 when not. A total already
        // past the cap is left alone, since Math.Min would cut it down.
        if (forceAdd)
            UnusedFreeUpgradesCount += count;
        else if (unusedFreeUpgradesCount < Balance.maxUnusedFreeUpgrades)
            UnusedFreeUpgradesCount = Math.Min(unusedFreeUpgradesCount + count, Balance.maxUnusedFreeUpgrades);
    }

    public bool UseUnusedFreeUpgrade(int count)
    {
        // All or nothing: with 2 unused, a request for 3 moves none.
        if (unusedFreeUpgradesCount < count)
            return false;
        UnusedFreeUpgradesCount -= count;
        FreeUpgradesCount += count;
        return true;
    }

    public void AddFreeMultiplier(int amount) => FreeMultiplerCount += amount;
}
