/*
 * Keeps the unlocked state in the preferences and tells scene components about it. TryInit loads
 * it on first use and, while it is still locked, watches for new slots. Every unlock goes through
 * the Unlocked setter, which saves it and then raises OnUnlockedGetSocial. Each component invokes
 * one of its event lists on creation, and a locked one waits for the event.
 */
namespace Orlimo.Game;

/// <summary>The social features open with the fifth weapon slot, or with the player's first social act.</summary>
public sealed class UnlockGetSocial : Component
{
    public const string UnlockedKey = "UnlockedGetSocialKey";
    public const int MinBallCountToUnlock = 5;

    private static bool unlocked, inited;

    public EventList notUnlockedDelegate = new(), unlockedDelegate = new();

    public static event Action? OnUnlockedGetSocial;

    public static bool Unlocked
    {
        get
        {
            TryInit();
            return unlocked;
        }
        set
        {
            if (value == Unlocked)
                return;
            unlocked = value;
            Preferences.SetInt(UnlockedKey, value ? 1 : 0);
            Preferences.Flush();
            if (value)
                OnUnlockedGetSocial?.Invoke();
        }
    }

    private static bool HasEnoughSlots => Entry.Data.SlotsCount >= MinBallCountToUnlock;

    public static void TryInit()
    {
        if (inited)
            return;
        // Must be set before Unlocked is assigned below: the setter reads the getter, which calls
        // TryInit again and would recurse without end.
        inited = true;
        unlocked = Preferences.GetInt(UnlockedKey) == 1;
        if (unlocked)
            return;
        if (HasEnoughSlots)
            Unlocked = true;
        else
            PlayerData.OnSlotUnlocked += PlayerData_OnSlotUnlocked;
    }

    protected override void OnCreate()
    {
        if (Unlocked)
        {
            unlockedDelegate.Invoke();
            return;
        }
        notUnlockedDelegate.Invoke();
        OnUnlockedGetSocial += UnlockGetSocial_OnUnlockedGetSocial;
    }

    protected override void OnDestroy() => OnUnlockedGetSocial -= UnlockGetSocial_OnUnlockedGetSocial;

    private static void PlayerData_OnSlotUnlocked(int slotId)
    {
        if (!HasEnoughSlots)
            return;
        Unlocked = true;
        // Also reached when a social act unlocked the features earlier; the assignment then does
        // nothing and the watch ends.
        PlayerData.OnSlotUnlocked -= PlayerData_OnSlotUnlocked;
    }

    private void UnlockGetSocial_OnUnlockedGetSocial()
    {
        unlockedDelegate.Invoke();
        // One call is enough, even if the state is locked and unlocked again.
        OnUnlockedGetSocial -= UnlockGetSocial_OnUnlockedGetSocial;
    }
}
