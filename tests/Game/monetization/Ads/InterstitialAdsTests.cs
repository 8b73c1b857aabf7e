/*
 * Checks when full-screen ads may interrupt the main game, how long they hold the player and what
 * they leave behind. A fresh start is quiet for HouseAdNetwork.QuietSeconds, so most tests first
 * let that time pass and then cause a break by returning to the game, closing a popup or spawning
 * a stickman. The house ad network stands in for a real one, and its faults can be chosen to test
 * that callbacks still arrive.
 */
namespace Orlimo.Game.Tests;

public class InterstitialAdsTests
{
    [Fact]
    public void AReturnToTheGameBringsAnAdOnlyAfterTheQuietStartAndTheCoolDown() => Play.InMain(player =>
    {
        // After 100 seconds the quiet start still holds, after 200 it is over.
        Assert.Null(CardAfterAway(100));
        Assert.NotNull(CardAfterAway(100));
        Assert.False(player.CanTap("close ad") || player.CanTap("SKIP") || player.CanTap("pause"));
        player.WatchVideo();
        Assert.Equal(["""ShowInterAds 1 {"inSessionCount":1}"""], player.Events("ShowInterAds"));

        // The absences add up: 290 seconds after the ad are too few, 10 more are enough.
        Assert.Null(CardAfterAway(290));
        Assert.NotNull(CardAfterAway(10));

        HouseCard? CardAfterAway(double seconds)
        {
            player.Away(seconds);
            player.Frames(4);
            return player.AdNetwork.Card;
        }
    });

    [Theory]
    [InlineData("minimised")]
    [InlineData("asleep")]
    public void TheBreakThatGreetsAReturnWaitsItsWholeTimeOnScreen(string absence) => Play.InMain(player =>
    {
        player.Frames();
        if (absence == "minimised")
            player.Away(HouseAdNetwork.QuietSeconds + 60);
        else
        {
            // The computer slept with the game in front: the first frame after is far from the last one.
            player.PassTime(HouseAdNetwork.QuietSeconds + 60);
            GameLoop.Wake(TimeSpan.FromSeconds(HouseAdNetwork.QuietSeconds + 60));
            player.Frames();
        }
        player.WaitUntil(() => player.AdNetwork.Card is not null, 1);
        player.Frames();
        // The countdown must still be at its beginning, for the time away was not spent looking at
        // the ad.
        Assert.True(player.Sees("Back to the game in 2."));
        Assert.False(player.CanTap("close ad"));

        // Minimised again in the middle of the break, and back: it still waits for the part not yet seen.
        player.Wait(HouseCard.InterstitialSeconds / 2);
        player.Away(100);
        Assert.False(player.CanTap("close ad"));
        Assert.True(player.Sees("Back to the game in 1."));
        // Both halves together stop 0.2 seconds short of the full time, and the next 0.3 carry it
        // over the line.
        player.Wait(HouseCard.InterstitialSeconds / 2 - 0.2);
        Assert.False(player.CanTap("close ad"));
        player.Wait(0.3);
        Assert.True(player.CanTap("close ad") && player.Sees("Thanks for waiting!"));
        player.Tap("close ad");
        player.Frames(3);
        Assert.Null(player.AdNetwork.Card);
    });

    /// <summary>
    /// Levels 2 to 19 bring the ad; 1 and 20 are the nearest on either side that do not. The
    /// obstacles use level 5, which would bring one by itself.
    /// </summary>
    [Theory]
    [InlineData(1, "", false)]
    [InlineData(2, "", true)]
    [InlineData(19, "", true)]
    [InlineData(20, "", false)]
    [InlineData(5, "popup", false)]
    [InlineData(5, "remote", false)]
    [InlineData(5, "mini-game", false)]
    public void ANewStickmanBringsAnAdAtAQuietEarlyMoment(int level, string obstacle, bool isShown) => Play.InMain(player =>
    {
        if (obstacle == "popup")
            player.Go("store");
        if (obstacle == "remote")
            ((LocalRemoteSettings)Outside.RemoteSettings).Push("showAdsOnLevelUp", false);
        // Lets the popup open or the remote value arrive before the moment that is tested.
        player.Frames();
        player.PassTime(HouseAdNetwork.QuietSeconds);
        if (obstacle == "mini-game")
            player.Entry.minigamePlayer.StartGame(new());
        player.Save.playerLevel = level;
        player.Entry.stickmanMan.SpawnNewStickman();
        Assert.Equal(isShown, InterstitialAds.IsShowing);
    });

    [Fact]
    public void AnAdBreakLeavesCoinsThatItsPopupPaysIntoTheCounter() => Play.InMain(player =>
    {
        player.PassTime(HouseAdNetwork.QuietSeconds);
        player.Go("quests", "close");
        player.WatchVideo();
        var coins = player.Entry.interAdsRewardController.GetCoinsValue();
        Assert.True(coins > 0);
        Assert.True(player.Sees("AD BREAK BONUS") && player.Sees(BigNumberStringUnited.ToLargeNumberString(coins)));

        // Counts real throws: the popup must swallow two attempts, and after COLLECT the next one
        // gets through.
        var throws = 0;
        BrickThrower.OnThrowThisFrame += () => throws++;
        player.ThrowBricks(2);
        Assert.Equal(0, throws);
        var before = player.Save.coins;
        player.Go("COLLECT");
        Assert.Equal(before + coins, player.Save.coins);
        Assert.Null(player.Entry.popupManager.ActivePopup);
        player.ThrowBricks(1);
        Assert.Equal(1, throws);
    });

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.NoFill)]
    [InlineData(AdFault.ShowFails)]
    [InlineData(AdFault.Silent)]
    [InlineData(AdFault.ClosesTwice)]
    public void TheWheelsCallbackIsDeliveredExactlyOnce(AdFault fault) => Play.InMain(player =>
    {
        // A negative reward is no reason to hold the callback back.
        (player.Entry.gameBalance.interAdsRewardPercentage, player.Entry.gameBalance.interAdsRewardMin) = (-1, -1);
        player.PassTime(HouseAdNetwork.QuietSeconds);
        player.AdNetwork.Fault = fault;
        var calls = 0;
        player.Entry.interAdsRewardController.ShowInterstitialAds(() => calls++);
        // Some faults keep the ad from appearing, and then there is no card to watch.
        if (player.AdNetwork.Card is not null)
            player.WatchVideo();
        // Leaves time for an answer that comes late and for a second one that must not count.
        player.Wait(6);

        Assert.Equal(1, calls);
        RewardedAdsTests.AssertFree(player);
    });

    [Fact]
    public void AnAdThatNeverClosedIsReportedOnce()
    {
        // Three launches share the folder. The first plants the mark of an interstitial that never
        // closed, the second ends with a rewarded ad still open, and the third must find one
        // report of each.
        using var folder = new TempFolder();
        Launch.Engine(new(folder.Path), _ => Preferences.SetInt("BrokenLogger_Inter", 1));
        Play.InMain(new(folder.Path), _ => RewardedAds.ShowMonetizable(null));
        Play.InMain(new(folder.Path), player => Assert.Equal(
            ["BrokenInterAds 1", "BrokenRewardedAdsOnQuit 1"],
            player.Events().Where(line => line.StartsWith("Broken", StringComparison.Ordinal))));
    }
}
