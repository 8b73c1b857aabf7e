/*
 * Checks what a player earns while away and how it is collected. Most tests grant slots, let time
 * pass with Away, and compare coins with seconds times PerSecond. Two tests run the game twice on
 * one folder, so that the second run starts from the first one's save under a shifted clock. The
 * last two cover the collect button of the storage that fills during play.
 */
namespace Orlimo.Game.Tests;

public class IdleIncomeTests
{
    /// <summary>What the first slot earns in a second away: 150 a hit, at a hit every two seconds.</summary>
    private const double PerSecond = 75;

    /// <summary>
    /// Thirty hours away pay coins for only twelve, yet 30 prestige coins, one for each full hour;
    /// ten minutes pay none.
    /// </summary>
    [Theory]
    [InlineData(600, 600, 0)]
    [InlineData(30 * 3600, 12 * 3600, 30)]
    public void TimeAwayPaysCappedCoinsAndPrestigeCoins(int away, int paidSeconds, int prestigeCoins) => Play.InMain(player =>
    {
        player.GrantSlots(1);
        player.Away(away);
        player.Wait(1.2);
        Assert.Null(player.AdNetwork.Card);
        Assert.True(player.Sees(BigNumberStringUnited.ToLargeNumberString(paidSeconds * PerSecond)));

        player.Go("COLLECT");
        Assert.Equal((paidSeconds * PerSecond, prestigeCoins), (player.Save.Coins, player.Save.RawPresCoins));
        Assert.Equal((0, false), (player.Save.backgroundStorage, player.Sees("WELCOME BACK")));
    });

    /// <summary>
    /// With an ad coin the button pays at once; with none it leads to a video.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AnAdCoinOrAWholeVideoDoublesTheIncome(int adCoins) => Play.InMain(player =>
    {
        player.GrantSlots(1);
        player.Save.AdCoins = adCoins;
        player.Away(3600);
        player.Wait(1.2);
        player.Go("collect double");
        if (adCoins == 0)
        {
            player.SkipVideo();
            // A skipped video pays nothing, and the offer must become usable again.
            Assert.Equal(0, player.Save.Coins);
            player.WaitUntil(() => player.CanTap("collect double"));
            player.Tap("collect double");
            player.WatchVideo();
        }
        // One hour is worth 270,000 coins and one prestige coin, both doubled. The ad coin balance
        // ends at zero either way, spent or never owned.
        Assert.Equal((2 * 3600 * PerSecond, 2, 0), (player.Save.Coins, player.Save.RawPresCoins, player.Save.AdCoins));
        Assert.False(player.Sees("WELCOME BACK"));
    });

    [Fact]
    public void ACorruptedSlotEarnsNothingWhileAway() => Play.InMain(player =>
    {
        player.GrantSlots(2);
        // Two slots are granted and the one at index 1 is corrupted, so the 100 seconds must pay
        // as for the first slot alone.
        player.Save.CorruptSlot(1, 0);
        player.Away(100);
        Assert.Equal(100 * PerSecond, player.Save.backgroundStorage);
    });

    [Fact]
    public void AReturnFromAnAdCollectsWithoutAsking() => Play.InMain(player =>
    {
        player.GrantSlots(1);
        player.WaitUntil(() => RewardedAds.IsAvailable);
        // The time away starts while an ad is showing, so the income goes straight to the coins
        // without the welcome popup.
        RewardedAds.Show(null);
        player.Away(400);
        Assert.Equal((400 * PerSecond, false), (player.Save.Coins, player.Sees("WELCOME BACK")));
    });

    [Theory]
    [InlineData(-3600, 120)]
    [InlineData(1000, 1000)]
    public void AShortAbsenceIsOfferedAtTheNextStartAndAClockSetBackCostsNothing(int restartAfter, int paidSeconds)
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path);
        Play.InMain(options, player =>
        {
            player.GrantSlots(1);
            player.Away(120);
            // Two minutes are too short for the popup on return; the income has to be kept until
            // the next start.
            Assert.False(player.Sees("WELCOME BACK"));
        });
        // The shift counts from the start of the first run. At 1,000 it covers the 120 seconds
        // already spent away and 880 more; at -3600 the clock has gone back, and the 120 already
        // earned must remain.
        Play.InMain(options with { Now = options.Now.AddSeconds(restartAfter) }, player =>
        {
            player.Wait(0.3);
            player.Go("COLLECT");
            Assert.Equal(paidSeconds * PerSecond, player.Save.Coins, tolerance: PerSecond);
        });
    }

    [Fact]
    public void QuittingWhileMinimisedLosesNoneOfTheTimeAway()
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path);
        Play.InMain(options, player =>
        {
            player.GrantSlots(1);
            GameLoop.SetFocus(false);
            // The run ends without the focus coming back, so no return has credited these 3,000
            // seconds. The next run must count them together with the 100 that follow.
            player.PassTime(3000);
        });
        Play.InMain(options with { Now = options.Now.AddSeconds(3100) },
            player => Assert.Equal(3100 * PerSecond, player.Save.backgroundStorage, tolerance: PerSecond));
    }

    [Fact]
    public void TheCollectButtonComesWithTheFirstWeaponAndPaysDoubleUnderTheBooster() => Play.InMain(player =>
    {
        Assert.False(player.Sees("COLLECT"));
        // With no card of its weapon, the slot adds nothing to the store.
        player.Save.UnlockSlot(0, -1);
        player.Wait(0.3);
        // The button is visible but cannot be tapped while the storage is empty.
        Assert.Equal((true, false), (player.Sees("COLLECT"), player.CanTap("collect")));

        player.Save.coinsStorage = 1500;
        player.Frames();
        Assert.True(player.Sees("1,500"));
        player.Go("collect");
        Assert.Equal((1500, 0), (player.Save.Coins, player.Save.coinsStorage));

        (player.Save.coinsStorage, player.Save.IsCollectBoosted) = (100, true);
        player.The<CollectCoinsFromStorage>().Collect();
        // The 100 in the storage count double on top of the 1,500 collected before.
        Assert.Equal(1700, player.Save.Coins);
    });

    [Fact]
    public void CoinsInFlightWhenThePauseMenuOpensAreGoneBeforeLong() => Play.InMain(player =>
    {
        player.Save.UnlockSlot(0, -1);
        player.Save.coinsStorage = 1500;
        player.Wait(0.3);
        player.Go("collect", "pause");
        var coins = Scenes.FindAll<ParticleSystem>().Single(system => system.Owner.Name == "flying coins");
        // Coins must really be in flight here, or the zero below would prove nothing.
        Assert.NotEqual(0, coins.ParticleCount);
        player.Wait(1.5);
        // The game clock stands still at this point, so the particles must run out in real time.
        Assert.Equal((0, 0), (coins.ParticleCount, Time.Scale));
    });
}
