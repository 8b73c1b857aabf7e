namespace Orlimo.Game;

/// <summary>The one unlock that may be under way, whichever card began it.</summary>
public static class SlotUnlocking
{
    // The payment is saved at once and the slot only opens after the player has chosen its ball. This bridges a quit between.
    private const string PaidSlotKey = "PaidSlotUnlock";

    public static bool IsUnderWay { get; private set; }

    /// <summary>Slots open in order, and one at a time.</summary>
    public static bool CanBegin(int slotId) => !IsUnderWay && slotId == Entry.Data.SlotsCount;

    public static bool TryBegin(int slotId, bool isPaid)
    {
        if (!CanBegin(slotId))
            return false;
        if (isPaid)
        {
            Preferences.SetInt(PaidSlotKey, slotId);
            Preferences.Flush();
        }
        return IsUnderWay = true;
    }

    public static void End()
    {
        IsUnderWay = false;
        if (!Preferences.HasKey(PaidSlotKey))
            return;
        Entry.Instance.playerDataSaver.SaveThisFrame = true;
        Preferences.DeleteKey(PaidSlotKey);
        Preferences.Flush();
    }

    public static void Open(int slotId, int ballId, Action? announce = null)
    {
        Entry.Data.UnlockSlot(slotId, ballId);
        Entry.Instance.addRawPresCoinsEffect.AddRawPresCoins(GameBalance.RawPresCoinsPerUnlock);
        announce?.Invoke();
        MyAnalytics.LogUnlockBall(slotId);
        Entry.Instance.questCriteriaTracker.Update_UnlockedSlotCount();
    }

    /// <summary>Opens, with its default ball, a slot that was paid for just before the game was last closed.</summary>
    public static void SettleLastRun()
    {
        var slotId = Preferences.GetInt(PaidSlotKey, -1);
        End();
        if (slotId != Entry.Data.SlotsCount)
            return;
        var ballId = GameConst.GetDefaultBallForSlot(slotId);
        if (!Entry.Data.IsBallUnlocked(ballId))
            Entry.Data.AddBall(ballId);
        Open(slotId, ballId);
    }
}
