namespace Orlimo.Game.Tests;

/// <summary>Records that were edited by hand, or damaged past their cipher, and what the game makes of them.</summary>
public class RepairedRecordTests
{
    [Fact]
    public void ARecordFullOfImpossibleValuesStartsAndPlays()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            for (var slot = 0; slot < 3; slot++)
            {
                save.AddBall(GameConst.GetDefaultBallForSlot(slot));
                save.UnlockSlot(slot, -1);
            }
            save.holdLevel = 10;
            save.upgradeMultiplier = (UpgradeMultiplier)9;
            save.currentTapSkinId = 50;
            (save.lastTimeCollectedDailyReward, save.lastTimeTapBoosted) = (long.MaxValue, long.MinValue);
            save.tapLevel = -5;
            save.slotsLevel = [-4, -7, 2];
            save.playerExp = double.NaN;
            (save.coins, save.crystals, save.adCoinsMobile) = (-100, -5, -3);
            // One ball short of the slots, and a corrupted slot past them.
            save.slotsBallId.RemoveAt(2);
            save.slotsRecoverProgress.Add(0.5f);
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });

        Play.InMain(new(folder.Path), player =>
        {
            var (save, fight) = (player.Save, player.Entry.stickmanMan);
            Assert.Equal((0, 0, 0), (save.Coins, save.Crystals, save.AdCoins));
            Assert.Equal(DailyRewardStatus.NotCollected, DailyRewardTracker.Status);

            player.Wait(1);
            var health = fight.CurrentHealth;
            player.ThrowBricks(4);
            Assert.True(save.Coins > 0, "A tap paid nothing.");
            Assert.True(fight.CurrentHealth < health || save.StickmanKilledCount > 0, "A tap did not hurt the stickman.");
            Assert.True(save.PlayerExp > 0 || save.PlayerLevel > 0);

            Assert.Equal(GameConst.GetDefaultBallForSlot(2), save.GetSlotBallId(2));
            Assert.False(save.IsSlotCorrupted(3));
            player.Go("multiplier", "multiplier", "multiplier", "multiplier", "multiplier");
            Assert.Equal(UpgradeMultiplier.One, save.UpgradeMultiplier);
            save.Coins = 1e6;
            player.Frames();
            player.Tap("upgrade tap");
            Assert.Equal(1, save.TapLevel);
            player.Tap("upgrade slot");
            Assert.True(save.GetSlotLevel(0) > 0);
        });
    }

    [Fact]
    public void AnOlderRecordsSlotsEachHoldAWeaponWhoseCardIsOwned()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            save.ballsLevel = [3, 5, 1, 4, 2, 6];
            save.ballsMultiplier = [1, 2, 1, 1, 1, 1];
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });

        Play.InMain(new(folder.Path), player =>
        {
            var save = player.Save;
            Assert.Equal([3, 5, 1, 4, 2, 6], save.slotsLevel);
            for (var slot = 0; slot < save.SlotsCount; slot++)
            {
                Assert.Equal(GameConst.GetDefaultBallForSlot(slot), save.GetSlotBallId(slot));
                Assert.True(player.Entry.activeBallsManager.GetBall(save.GetSlotBallId(slot)).MaxDamageValue > 0,
                    $"The weapon of slot {slot} earns nothing.");
            }
            Assert.Equal(save.SlotsCount, save.ballsCount.Sum());
        });
    }
}
