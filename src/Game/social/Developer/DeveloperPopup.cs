/*
 * Changes the player's data directly through Entry.Data, for balls, coins and slots. Both Activate
 * methods share FillOpenSlots and differ only in the function that picks a ball for a slot.
 */
namespace Orlimo.Game;

/// <summary>The developer menu's cheats.</summary>
public sealed class DeveloperPopup : Component
{
    public static DeveloperPopup? Instance { get; private set; }

    public void UnlockAllBalls()
    {
        for (var id = 0; id < Entry.Instance.activeBallsManager.AllBallsCount; id++)
            Entry.Data.AddBall(id);
    }

    public void AddAdd100Coins() => Entry.Data.AddAdCoins(100);

    public void UnlockAllSlots()
    {
        // Starts at the first closed slot, so open ones are not unlocked again.
        for (var slot = Entry.Data.SlotsCount; slot < GameConst.AllBallSlotsCount; slot++)
            Entry.Data.UnlockSlot(slot, -1);
    }

    public void ActivateAllVoids() => FillOpenSlots(GameConst.GetVoidBallForSlot);

    public void ActivateAllDefaultWeapons() => FillOpenSlots(GameConst.GetDefaultBallForSlot);

    protected override void OnCreate() => Instance = this;

    private static void FillOpenSlots(Func<int, int> ballForSlot)
    {
        // Closed slots are skipped: with three open, only 0 to 2 change.
        for (var slot = 0; slot < Entry.Data.SlotsCount; slot++)
            Entry.Data.ChangeBallForSlot(slot, ballForSlot(slot));
    }
}
