/*
 * Checks that coins earned by ad breaks survive a restart without being paid twice. Each test
 * launches the main game several times on one temporary folder, so a later launch finds what an
 * earlier one saved, and values needed across launches are kept in small arrays outside them. The
 * first test moves the clock between launches, the second closes the game on an open offer.
 */
namespace Orlimo.Game.Tests;

/// <summary>The coins of ad breaks across restarts of the game.</summary>
public class AdBreakCoinsTests
{
    [Fact]
    public void WithAdsRemovedRestartsPayTheBreaksCoinsOncePerIntervalWhateverTheClockSays()
    {
        using var folder = new TempFolder();
        var firstStart = new RunOptions(folder.Path).Now;
        // The first coins and the reward, taken from inside the first launch.
        var known = new double[2];
        Play.InMain(new(folder.Path) { Now = firstStart }, player =>
        {
            (known[0], known[1]) = (player.Save.coins, player.Entry.interAdsRewardController.GetCoinsValue());
            Ads.EnableInterAndBanner = false;
        });
        var payments = 0;
        // Minutes after the first start, and whether a break there pays; the last start comes after the clock went back.
        foreach (var (minutes, pays) in new[] { (0.5, true), (1.5, false), (2.5, false), (5.6, true), (-600.0, false) })
        {
            payments += pays ? 1 : 0;
            var paid = payments;
            Play.InMain(new(folder.Path) { Now = firstStart.AddMinutes(minutes) }, player =>
            {
                var (coins, reward) = (known[0], known[1]);
                // No ad is shown, yet the coins of the break are paid when they are due.
                Assert.False(InterstitialAds.ShowQuick());
                Assert.Equal(coins + paid * reward, player.Save.coins);
                if (minutes > 0)
                    return;
                // Goes on for the start with the clock set back: a full interval of play must earn
                // a third reward, or the old time of payment would block the coins for hours.
                player.PassTime(InterstitialAds.Interval + 1);
                InterstitialAds.ShowQuick();
                Assert.Equal(coins + (paid + 1) * reward, player.Save.coins);
            });
        }
    }

    [Fact]
    public void CoinsOfferedWhenTheGameClosedAreOfferedOnceAtTheNextStart()
    {
        using var folder = new TempFolder();
        var offered = new double[1];
        Play.InMain(new(folder.Path), player =>
        {
            player.PassTime(HouseAdNetwork.QuietSeconds);
            player.Go("quests", "close");
            player.WatchVideo();
            offered[0] = player.Entry.interAdsRewardController.GetCoinsValue();
            Assert.True(player.Sees("AD BREAK BONUS"));
        });
        Play.InMain(new(folder.Path), player =>
        {
            player.WaitUntil(() => player.Sees("AD BREAK BONUS"));
            Assert.True(player.Sees(BigNumberStringUnited.ToLargeNumberString(offered[0])));
            var before = player.Save.coins;
            player.Go("COLLECT");
            Assert.Equal(before + offered[0], player.Save.coins);
        });
        // The offer was collected in the second launch, so the third must stay quiet.
        Play.InMain(new(folder.Path), player =>
        {
            player.Wait(1);
            Assert.False(player.Sees("AD BREAK BONUS"));
        });
    }
}
