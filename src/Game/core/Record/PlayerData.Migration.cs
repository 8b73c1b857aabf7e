namespace Orlimo.Game;

public sealed partial class PlayerData
{
    // What older versions saved. The lists date from when progress belonged to a ball rather than to its slot.
    public int adCoins;
    public long lastTimeGetSteamDailyAdCoins = -99;
    public List<long> ballsLevel = [];
    public List<bool> ballsEnable = [];
    public List<double> ballsMultiplier = [];
    public List<int> ballsCorruptionThemeId = [];
    public List<float> ballsRecoverProgress = [];

    private static bool UpgradeList<T>(List<T>? oldList, List<T> newList, bool clearOldList)
    {
        if (oldList is null or [])
            return false;
        newList.Clear();
        newList.AddRange(oldList);
        if (clearOldList)
            oldList.Clear();
        return true;
    }

    /// <summary>Empties the old lists, so it acts once on a record.</summary>
    private void UpgradeToSlotsModel()
    {
        if (UpgradeList(ballsLevel, slotsLevel, clearOldList: true))
        {
            CutToSlots(slotsLevel);
            slotsBallId = [.. Enumerable.Range(0, SlotsCount).Select(GameConst.GetDefaultBallForSlot)];
            // One card of the weapon in each slot, without which the slot would earn nothing.
            ballsCount = [];
            foreach (var ballId in slotsBallId)
                AddToCount(ballsCount, ballId, 1);
        }
        UpgradeList(ballsMultiplier, slotsMultiplier, clearOldList: true);
        UpgradeList(ballsCorruptionThemeId, slotsCorruptionThemeId, clearOldList: true);
        UpgradeList(ballsRecoverProgress, slotsRecoverProgress, clearOldList: true);
    }
}
