namespace Orlimo.Game;

// A record can reach us edited by hand, or damaged in a way its cipher did not catch. Every value that no play could
// have produced is put back into its range here, so that nothing downstream has to guard against it; every value a
// player can really have is left exactly as it is.
public sealed partial class PlayerData
{
    /// <summary>Brings a record just loaded up to date and into shape. It raises no event and never throws.</summary>
    public void CorrectData()
    {
        // First, since the migration fills the slot lists in place.
        CorrectNullList();
        UpgradeToSlotsModel();
        RemoveRedundantWeapons();
        CorrectSlots();
        CorrectTapSkinUnlockedStatus();
        CorrectCards();
        CorrectCurrencies();
        CorrectProgress();
        CorrectStickman();
        CorrectTimes();
        CorrectQuests();
    }

    private static double Amount(double value) => double.IsNaN(value) || value < 0 ? 0 : Math.Min(value, double.MaxValue);

    private static double FiniteOr(double value, double fallback) => double.IsFinite(value) ? value : fallback;

    private static int InRange(int value, int min, int max, int fallback) => value >= min && value <= max ? value : fallback;

    private static void Cut<T>(List<T> list, int length)
    {
        if (list.Count > length)
            list.RemoveRange(length, list.Count - length);
    }

    private static void CutToSlots<T>(List<T> list) => Cut(list, GameConst.AllBallSlotsCount);

    private static void ClampCounts(List<int> counts, int catalogueCount)
    {
        Cut(counts, catalogueCount);
        for (var id = 0; id < counts.Count; id++)
            counts[id] = Math.Max(counts[id], 0);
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
        dailyRewardDates ??= [];
        missionDates ??= [];
        grantedTransactionIds ??= [];
    }

    private void CorrectTapSkinUnlockedStatus()
    {
        Pad(tapSkinUnlockedStatus, 1, true);
        Pad(tapSkinUnlockedStatus, Entry.Instance.tapSkinsSetting.Count, false);
    }

    private void CorrectCards()
    {
        ClampCounts(ballsCount, Entry.Instance.activeBallsManager.AllBallsCount);
        ClampCounts(ballPacksCount, Entry.Instance.ballPacksSetting.Count);
        ClampCounts(hatsCount, Entry.Instance.hatsSetting.hats.Count);
        TryCorrectMaxBallOfOneKindCount();
    }

    /// <summary>The most cards of one kind ever owned is at least the most owned now.</summary>
    private void TryCorrectMaxBallOfOneKindCount() =>
        maxBallOfOneKindCount = Math.Max(maxBallOfOneKindCount, ballsCount.Append(0).Max());
}
