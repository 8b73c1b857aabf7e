/*
 * Checks the timed boosts and the other items of the boost tab: how they are paid for, how long
 * they last and what they give. An ad coin is spent first, and without one the button leads to a
 * video that must be watched to its end. Timers are tested by moving the clock, within a run or
 * between two launches over one folder. The hold item costs crystals instead, and the sucker punch
 * pays into the coin storage.
 */
namespace Orlimo.Game.Tests;

public class BoostTests
{
    [Fact]
    public void ABoostIsPaidWithAnAdCoinOrElseAWholeVideo() => Play.InMain(player =>
    {
        var save = player.Save;
        save.AdCoins = 1;
        player.Go("BOOST");
        Assert.All(["Time: 20s", "Time: 5m", "Time: 4h"], time => Assert.True(player.Sees(time)));
        Assert.False(player.CanTap("weapon boost"));
        player.Go("tap boost");
        Assert.Equal((true, 0), (save.IsTapBoosted, save.AdCoins));
        Assert.True(player.Sees("00 : 19") && player.Sees("EXTEND"));

        // The ad coin is gone by now, so the weapon boost leads to a video, and skipping it must
        // give nothing.
        player.GrantSlots(1);
        player.Tap("weapon boost");
        player.SkipVideo();
        Assert.False(save.IsBallBoosted);

        player.FindBoost("collect boost");
        player.Tap("collect boost");
        player.WatchVideo();
        Assert.True(save.IsCollectBoosted && player.Sees("03 : 59 : 59") && player.Sees("COLLECT X2"));
        player.Wait(0.5);
        var collect = player.The<BoostCollectButtonIndicator>();
        Assert.Equal(collect.boostedColors.For(collect.button.State), collect.button.targetGraphic!.Tint);
    });

    [Fact]
    public void ABoostRunsOnAcrossARestartAndEndsOnTimeWhileItsTabIsHidden()
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path);
        Play.InMain(options, player =>
        {
            player.GrantSlots(1);
            player.Save.AdCoins = 1;
            player.Go("BOOST", "weapon boost");
        });
        // The weapon boost lasts 300 seconds. Restarting at 295 and waiting 5 leaves it just
        // alive, because it was bought a moment after options.Now, and one more second ends it.
        Play.InMain(options with { Now = options.Now.AddSeconds(295) }, player =>
        {
            player.Wait(5);
            Assert.True(player.Save.IsBallBoosted);
            player.Wait(1);
            Assert.False(player.Save.IsBallBoosted);
            Assert.False(player.Sees("WEAPON BOOST"));
        });
    }

    /// <summary>A clock set back during a boost lengthens it, past a day if it goes back far enough.</summary>
    [Theory]
    [InlineData(23, "23 : 00 : ")]
    [InlineData(24, "1d 00 : 00 : ")]
    [InlineData(51, "2d 03 : 00 : ")]
    public void ATimerOfMoreThanADayShowsTheDays(int hoursBack, string shown)
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path);
        // The boost is bought with the clock ahead by hoursBack, and the second launch runs at the
        // earlier time. For 51 hours the end then lies 51 hours and about 20 seconds away, shown
        // as 2 days and 3 hours.
        Play.InMain(options with { Now = options.Now.AddHours(hoursBack) }, player =>
        {
            player.Save.AdCoins = 1;
            player.Go("BOOST", "tap boost");
        });
        Play.InMain(options, player =>
        {
            player.Go("BOOST");
            Assert.True(player.Sees(shown) && player.Sees("EXTEND"));
        });
    }

    [Fact]
    public void ExtendingStartsTheTimeAfreshAndAResetEndsIt() => Play.InMain(player =>
    {
        player.Save.AdCoins = 3;
        player.Go("BOOST", "tap boost");
        player.Wait(10);
        player.Tap("tap boost");
        // Ten of the 20 seconds were used before the second tap. Still running after 19.5 more
        // shows that the time started afresh, and ending a second later shows that the old
        // remainder was not added.
        player.Wait(19.5);
        Assert.True(player.Save.IsTapBoosted);
        player.Wait(1);
        Assert.True(!player.Save.IsTapBoosted && player.Sees("Time: 20s"));

        // The third coin buys a new boost, so that the reset has a running one to end.
        player.Go("tap boost");
        player.Entry.resetter.StartResetting();
        player.Frames(2);
        Assert.False(player.Save.IsTapBoosted);
    });

    [Fact]
    public void TheBankIsRefilledByAnAdAndHandsOutOneUpgradeAtATime() => Play.InMain(player =>
    {
        player.Save.AdCoins = 1;
        player.Go("BOOST", "get free upgrades");
        Assert.True(player.Sees("2/5") && !player.CanTap("get free upgrades"));
        player.Go("USE ONE", "UPGRADE", "free upgrade");
        // Taking one of the two banked upgrades leaves 1 in the bank, and using it brings
        // FreeUpgradesCount back to 0.
        Assert.Equal((5, 1, 0), (player.Save.TapLevel, player.Save.UnusedFreeUpgradesCount, player.Save.FreeUpgradesCount));
    });

    [Fact]
    public void TheHoldItemIsBoughtLevelByLevelForCrystals() => Play.InMain(player =>
    {
        player.Save.Crystals = 200_000;
        player.FindBoost("buy hold");
        player.Go("buy hold", "CANCEL");
        // A level of -1 means the item is not owned yet. Cancelling must change neither the level
        // nor the crystals.
        Assert.Equal((-1, 200_000), (player.Save.HoldLevel, player.Save.Crystals));

        // The five prices add up to 191,250, which leaves 8,750 of the 200,000 crystals and takes
        // the level from -1 to 4.
        foreach (var price in new[] { "26,250", "30,000", "33,750", "45,000", "56,250" })
        {
            Assert.True(player.Sees(price));
            player.Go("buy hold", "SPEND");
        }
        Assert.Equal((4, 8750), (player.Save.HoldLevel, player.Save.Crystals));
        Assert.True(player.Sees("MAXED") && !player.CanTap("buy hold"));
    });

    [Fact]
    public void TheSuckerPunchPaysAQuarterOfHisHealthIntoTheStorage() => Play.InMain(player =>
    {
        player.Save.AdCoins = 1;
        player.FindBoost("reduce health");
        // The health is read before the punch, because the payout is a quarter of what he had left
        // at that moment.
        var health = player.Entry.stickmanMan.CurrentHealth;
        player.Go("reduce health");
        Assert.Equal(health / 4, player.Save.coinsStorage, 6);
    });
}
