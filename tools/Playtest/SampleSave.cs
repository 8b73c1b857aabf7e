namespace Orlimo.Playtest;

public enum Progress { Early, Middle, Late }

/// <summary>Saves from along the way, made without the hours of play.</summary>
public static class SampleSave
{
    /// <summary>An early save is an empty folder, so that the story and the tutorials are still to come.</summary>
    public static void Write(Progress progress, RunOptions options)
    {
        if (progress == Progress.Early)
            return;
        var (slots, level, kills, wealth) = progress == Progress.Middle
            ? (7, 60, 60, 1)
            : (GameConst.AllBallSlotsCount, 400, 900, 20);
        Play.InMain(options, player =>
        {
            var save = player.Save;
            player.GrantSlots(slots);
            for (var slot = 0; slot < slots; slot++)
                save.UpgradeSlot(slot, level);
            (save.TapLevel, save.StickmanKilledCount) = (level * 2, kills);
            save.Coins = player.Entry.gameBalance.GetSlotUnlockCost(slots - 1);
            save.AddAdCoins(10 * wealth);
            save.AddCrystals(4000 * wealth);
            player.Wait(5);
        });
    }
}
