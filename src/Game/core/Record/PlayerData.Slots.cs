/*
 * Holds the state of the weapon slots in five parallel lists, with the slot id as the index into
 * each. UnlockSlot makes them grow together, and the length of slotsLevel decides how many slots
 * there are. Queries go through At and accept a locked slot, while the changing methods index the
 * lists directly and throw for one. A change is written first, then reported by a static event,
 * and after that to analytics or quests where these count it.
 */
namespace Orlimo.Game;

public sealed partial class PlayerData
{
    private const float Healthy = -1;
    private const long BigUpgradeLevels = 50;

    // Parallel lists with one element for each unlocked slot. Queries past their end answer as for a locked slot.
    public List<int> slotsBallId = [];
    public List<long> slotsLevel = [];
    public List<double> slotsMultiplier = [];
    public List<int> slotsCorruptionThemeId = [];

    /// <summary>Below zero the slot is healthy; from zero up it is corrupted, and this is how far it has been mended.</summary>
    public List<float> slotsRecoverProgress = [];

    public delegate void SlotChangedHandler(int slotId);

    public delegate void SlotUpgradedHandler(int slotId, long oldLevel, long newLevel);

    public delegate void SlotCorruptionHandler(int slotId, int themeId);

    public delegate void SlotBallChangedHandler(int slotId, int oldBallId, int currentBallId);

    public static event SlotChangedHandler? OnSlotUnlocked, OnSlotRecovered, OnSlotMultiplied;
    public static event SlotUpgradedHandler? OnSlotUpgraded;
    public static event SlotCorruptionHandler? OnSlotCorrupted;
    public static event SlotBallChangedHandler? OnSlotBallIdChanged;

    public int SlotsCount => slotsLevel.Count;

    public int GetSlotBallId(int slotId) => At(slotsBallId, slotId, GameConst.LockedSlotBallId);

    /// <summary>-1 for a locked slot.</summary>
    public long GetSlotLevel(int slotId) => At(slotsLevel, slotId, -1);

    public double GetSlotFinalMultiplier(int slotId) => At(slotsMultiplier, slotId, 1);

    /// <summary>
    /// A locked slot reads as healthy, hence as not corrupted. A progress of exactly 0 already
    /// means corrupted.
    /// </summary>
    public bool IsSlotCorrupted(int slotId) => At(slotsRecoverProgress, slotId, Healthy) >= 0;

    public void GetSlotCorruptionInfo(int slotId, out float recoverProgress, out int themeId) =>
        (recoverProgress, themeId) = (At(slotsRecoverProgress, slotId, Healthy), At(slotsCorruptionThemeId, slotId, 0));

    /// <summary>Refills the set with the balls of the unlocked slots that are not corrupted.</summary>
    public void GetActiveBalls(ref HashSet<int> activeBallIds)
    {
        // The caller's set is reused, so its old entries must go first. Two slots with the same
        // ball add it once.
        activeBallIds.Clear();
        for (var slotId = 0; slotId < SlotsCount; slotId++)
        {
            if (!IsSlotCorrupted(slotId))
                activeBallIds.Add(GetSlotBallId(slotId));
        }
    }

    /// <summary>
    /// IndexOf gives the first slot with the ball, or -1 for none; the second test passes over a
    /// ball stored beyond the last slot that has a level.
    /// </summary>
    public bool IsBallInUse(int ballId) => slotsBallId.IndexOf(ballId) is var slotId and >= 0 && slotId < SlotsCount;

    /// <summary>Slots unlock strictly in order: any but the next one is ignored.</summary>
    /// <param name="ballId">Below zero asks for the slot's default ball.</param>
    public void UnlockSlot(int slotId, int ballId)
    {
        if (slotId != SlotsCount)
            return;
        slotsBallId.Add(ballId < 0 ? GameConst.GetDefaultBallForSlot(slotId) : ballId);
        slotsLevel.Add(0);
        slotsMultiplier.Add(1);
        slotsCorruptionThemeId.Add(0);
        slotsRecoverProgress.Add(Healthy);
        // Raised once all five lists have grown, so that a listener can query the new slot in
        // full.
        OnSlotUnlocked?.Invoke(slotId);
    }

    public void UpgradeSlot(int slotId, long levelsCount)
    {
        // The compound assignment yields the level after the rise, and the old one is worked back
        // from it: 10 plus 5 reports 10 and 15.
        var newLevel = slotsLevel[slotId] += levelsCount;
        OnSlotUpgraded?.Invoke(slotId, newLevel - levelsCount, newLevel);
        MyAnalytics.LogUpgradeBall(slotId, levelsCount, newLevel);
        // Whole division drops the remainder: 120 levels at once count as 2. Each call is judged
        // alone, so two upgrades of 30 count as nothing.
        if (levelsCount >= BigUpgradeLevels)
            Quests.Add_UpgradeX50Count((int)(levelsCount / BigUpgradeLevels));
    }

    public void MultiplySlot(int slotId, double multiplier)
    {
        slotsMultiplier[slotId] *= multiplier;
        OnSlotMultiplied?.Invoke(slotId);
    }

    /// <summary>Answers whether the ball changed.</summary>
    public bool ChangeBallForSlot(int slotId, int newBallId)
    {
        var oldBallId = slotsBallId[slotId];
        if (oldBallId == newBallId)
            return false;
        slotsBallId[slotId] = newBallId;
        OnSlotBallIdChanged?.Invoke(slotId, oldBallId, newBallId);
        return true;
    }

    public void CorruptSlot(int slotId, int themeId)
    {
        (slotsRecoverProgress[slotId], slotsCorruptionThemeId[slotId]) = (0, themeId);
        OnSlotCorrupted?.Invoke(slotId, themeId);
        MyAnalytics.LogBallCorrupted();
    }

    public void SetSlotRecoverProgress(int slotId, float recoverProgress)
    {
        // Judged before the write, which wipes out the old state. Going from 0.4 to -1 recovers
        // the slot; going from -1 to -1 only stores the value, with no event, log or quest count.
        var recovers = IsSlotCorrupted(slotId) && recoverProgress < 0;
        slotsRecoverProgress[slotId] = recoverProgress;
        if (!recovers)
            return;
        OnSlotRecovered?.Invoke(slotId);
        MyAnalytics.LogBallRecovered();
        Quests.Add_FixedCorruptedSlotCount(1);
    }

    public void UncorruptSlot(int slotId) => SetSlotRecoverProgress(slotId, Healthy);

    /// <summary>
    /// Guards the upper end only, so the index must not be negative.
    /// </summary>
    private static T At<T>(List<T> list, int index, T pastTheEnd) => index < list.Count ? list[index] : pastTheEnd;
}
