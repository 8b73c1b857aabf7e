namespace Orlimo.Game;

public sealed partial class PlayerData
{
    /// <summary>Brings a record just loaded up to date and into shape. It raises no event.</summary>
    public void CorrectData()
    {
        // First, since the migration fills the slot lists in place.
        CorrectNullList();
        UpgradeToSlotsModel();
        RemoveRedundantWeapons();
        CorrectListSize(slotsMultiplier, 1);
        CorrectListSize(slotsCorruptionThemeId, 0);
        CorrectListSize(slotsRecoverProgress, Healthy);
        CorrectTapSkinUnlockedStatus();
        rawPresCoins = double.MaxNumber(rawPresCoins, 0);
        presCoins = double.MaxNumber(presCoins, 0);
        TryCorrectMaxBallOfOneKindCount();
    }

    private static void CutToSlots<T>(List<T> list)
    {
        if (list.Count > GameConst.AllBallSlotsCount)
            list.RemoveRange(GameConst.AllBallSlotsCount, list.Count - GameConst.AllBallSlotsCount);
    }

    private void CorrectNullList()
    {
        encounteredStickman ??= [];
        tapSkinUnlockedStatus ??= [];
        hatsCount ??= [];
        ballsCount ??= [];
        ballPacksCount ??= [];
        slotsBallId ??= [];
        slotsLevel ??= [];
        slotsMultiplier ??= [];
        slotsCorruptionThemeId ??= [];
        slotsRecoverProgress ??= [];
        achiCriteria ??= [];
        achiCriterionValues ??= [];
        unclaimedAchis ??= [];
        missionCriteria ??= [];
        missionCriterionValues ??= [];
        unclaimedMissions ??= [];
        currentMissions ??= [];
        grantedTransactionIds ??= [];
    }

    private void RemoveRedundantWeapons()
    {
        CutToSlots(slotsLevel);
        CutToSlots(slotsMultiplier);
    }

    private void CorrectListSize<T>(List<T> list, T value) => Pad(list, SlotsCount, value);

    private void CorrectTapSkinUnlockedStatus()
    {
        Pad(tapSkinUnlockedStatus, 1, true);
        Pad(tapSkinUnlockedStatus, Entry.Instance.tapSkinsSetting.Count, false);
    }

    private void TryCorrectMaxBallOfOneKindCount()
    {
        if (maxBallOfOneKindCount == 0)
            maxBallOfOneKindCount = ballsCount.Append(0).Max();
    }
}
