/*
 * Plays rewarded ads in a running game and checks the payout, the answer given to the caller and
 * the muting of the sound. A video is requested through a button or through RewardedAds, then
 * watched, skipped or made to fail by setting AdNetwork.Fault, and the ad coins in the save are
 * compared with the balance from before. A caller's answers are collected in a list, so that a
 * missing or second answer changes its length. AssertFree ends several tests by showing that no ad
 * still holds the game.
 */
namespace Orlimo.Game.Tests;

public class RewardedAdsTests
{
    [Fact]
    public void AVideoPaysOnlyWhenWatchedToTheEndAndMutesTheGameMeanwhile() => Play.InMain(player =>
    {
        var balance = player.Save.adCoinsMobile = 3;
        // A music scale other than 1 shows that closing the video brings back the earlier value
        // instead of resetting it: music goes 0.5, 0, 0.5 while effects go 1, 0, 1.
        SoundManager.MusicVolumeScale = 0.5f;
        player.Go("store", "free ad coin");
        Assert.Equal((0, 0), (SoundManager.MusicVolumeScale, SoundManager.EffectVolumeScale));
        // A minute spent away does not count as watching, so the video still offers no close
        // button afterwards.
        player.Away(60);
        Assert.False(player.CanTap("close ad"));
        player.SkipVideo();
        Assert.Equal(balance, player.Save.adCoinsMobile);

        player.Go("free ad coin");
        player.WatchVideo();
        Assert.Equal(balance + 1, player.Save.adCoinsMobile);
        Assert.Equal(1, Ads.RewardedAdsCompletedCount);
        Assert.Equal((0.5f, 1), (SoundManager.MusicVolumeScale, SoundManager.EffectVolumeScale));
    });

    [Fact]
    public void AnAdCoinIsSpentInPlaceOfAVideo() => Play.InMain(player =>
    {
        player.Save.adCoinsMobile = 1;
        var answers = new List<bool>();
        RewardedAds.Show(answers.Add);
        // The answer does not come from within Show but a frame later. The tracker already counts
        // the request as a full ad, yet the sound stays on because no video plays.
        Assert.Empty(answers);
        Assert.True(player.Entry.showingFullAdsTracker.IsShowingFullAds);
        Assert.Equal(1, SoundManager.EffectVolumeScale);
        player.Frames();

        Assert.Equal([true], answers);
        // The coin is used up, 1 - 1 = 0, and the count of completed videos stays at 0, which is
        // also the LifeTimeCount in the event.
        Assert.Equal((0, 0), (player.Save.adCoinsMobile, Ads.RewardedAdsCompletedCount));
        Assert.Null(player.AdNetwork.Card);
        Assert.Equal(
            ["""CompletedRewardedAds 1 {"AdId":"AdCoinRewarded","LifeTimeCount":0}"""], player.Events("CompletedRewardedAds"));
    });

    [Theory]
    [InlineData(AdFault.NoFill, false)]
    [InlineData(AdFault.ShowFails, false)]
    [InlineData(AdFault.Silent, false)]
    [InlineData(AdFault.ClosesTwice, true)]
    public void AFaultyNetworkAnswersOnceOnTheMainThreadAndLeavesTheGameFree(AdFault fault, bool isPaid) => Play.InMain(player =>
    {
        player.Save.adCoinsMobile = 0;
        Assert.True(RewardedAds.IsAvailable);
        // The fault is set after the availability check, so Show meets a network that had just
        // claimed to be ready.
        player.AdNetwork.Fault = fault;
        var answers = new List<(bool, int)>();
        RewardedAds.Show(isCompleted => answers.Add((isCompleted, Environment.CurrentManagedThreadId)));
        if (isPaid)
            player.WatchVideo();
        // The wait has to outlast the time the game gives a silent network, because the answers
        // are compared right after it.
        player.Wait(6);

        Assert.Equal([(isPaid, Environment.CurrentManagedThreadId)], answers);
        Assert.Equal(fault != AdFault.NoFill, RewardedAds.IsAvailable);
        AssertFree(player);
    });

    [Fact]
    public void AVideoWhoseCloseIsNeverReportedStillPaysInTheEnd() => Play.InMain(player =>
    {
        player.The<AppodealRewarded>().closeTimeout = 10;
        var balance = player.Save.adCoinsMobile;
        player.Go("store", "free ad coin");
        player.Wait(HouseCard.RewardedSeconds);
        // The network falls silent once the video has run its length, so the end is reached but
        // the close goes unreported. The coin is still missing right after watching and arrives
        // within five more seconds.
        player.AdNetwork.Fault = AdFault.Silent;
        player.WatchVideo();
        Assert.Equal(balance, player.Save.adCoinsMobile);
        player.Wait(5);
        Assert.Equal(balance + 1, player.Save.adCoinsMobile);
        player.Go("close");
        AssertFree(player);
    });

    [Fact]
    public void OverlappingRequestsAreEachAnsweredAndGiveTheSoundBack() => Play.InMain(player =>
    {
        player.Save.adCoinsMobile = 1;
        player.AdNetwork.Fault = AdFault.Silent;
        var answers = new List<bool>();
        RewardedAds.ShowMonetizable(answers.Add);
        RewardedAds.ShowMonetizable(answers.Add);
        RewardedAds.Show(answers.Add);
        player.Wait(6);

        // Three requests give three answers: one true for the single ad coin in the save, and two
        // false because the silent network completes no video.
        Assert.Equal([false, true, false], answers);
        AssertFree(player);
    });

    [Fact]
    public void ARewardThatThrowsDoesNotLeaveTheGameMuted() => Play.InMain(player =>
    {
        // The callback ignores its argument and throws on a skipped video too, so the sound has to
        // come back even when the caller's code fails.
        RewardedAds.ShowMonetizable(_ => throw new InvalidOperationException("broken reward"));
        player.SkipVideo();
        player.ExpectError("broken reward");
        AssertFree(player);
    });

    [Fact]
    public void TheGrinderCoversAShortfallOneVideoAtATime() => Play.InMain(player =>
    {
        player.Save.adCoinsMobile = 1;
        // With 1 coin a target of 12 lacks 11 and offers no "earn them" button, while the target
        // of 3 below lacks 2 and does.
        player.Entry.adCoinReward.Show(12, _ => { });
        player.Wait(0.5);
        Assert.False(player.CanTap("earn them"));
        player.Entry.adCoinReward.Show(3, _ => { });
        player.Frames();

        player.Go("earn them");
        player.WatchVideo();
        player.Go("WATCH ANOTHER");
        player.SkipVideo();
        Assert.True(player.Sees("2/3"));
        player.Go("WATCH ANOTHER");
        player.WatchVideo();
        Assert.True(player.Sees("3/3"));
        player.Go("DONE");

        Assert.Equal(3, player.Save.adCoinsMobile);
        // The target of 12 leaves no event. "lack" keeps the shortfall at opening, 2, while
        // "currentLack" falls to 1 and 0, and the skipped video between them adds no line.
        Assert.Equal(
            [
                """ShowAdCoinGrinderPopup 1 {"target":3,"lack":2}""",
                """AddAdCoinFromGrinderPopup 1 {"target":3,"currentLack":1}""",
                """AddAdCoinFromGrinderPopup 1 {"target":3,"currentLack":0}""",
                """CompleteAdCoinGrinderPopup 1 {"target":3,"lack":2}""",
            ],
            player.Events().Where(line => line.Contains("AdCoin", StringComparison.Ordinal)));
        AssertFree(player);
    });

    [Fact]
    public void AMiniGameThatIsShortOfAnAdCoinCanBePlayedOnceTheGrinderHasEarnedIt() => Play.InMain(player =>
    {
        player.Save.adCoinsMobile = 0;
        player.Go("mini-games");
        player.Tap("PLAY", 0);
        player.Go("earn them");
        player.SkipVideo();
        Assert.True(player.Sees("0/1") && player.CanTap("WATCH ANOTHER"));
        player.Go("WATCH ANOTHER");
        player.WatchVideo();
        Assert.True(player.Sees("1/1"));
        player.Go("DONE");

        player.Tap("PLAY", 0);
        player.WaitUntil(() => player.Entry.minigamePlayer.IsPlaying);
        // The coin earned in the grinder is spent by starting the game: 0 + 1 - 1 = 0.
        Assert.Equal(0, player.Save.adCoinsMobile);
        Assert.Equal(
            ["""ShowAdCoinGrinderPopup 1 {"target":1,"lack":1}""", """CompleteAdCoinGrinderPopup 1 {"target":1,"lack":1}"""],
            player.Events("ShowAdCoinGrinderPopup", "CompleteAdCoinGrinderPopup"));
    });

    [Fact]
    public void TheSourcesOfTheSecondNetworkReportThemselvesUnavailable() =>
        Assert.False(new AdmobBanner().IsAvailable || new AdmobInterstitial().IsAvailable || new AdmobReward().IsAvailable);

    /// <summary>
    /// Expects both sound scales at 1, so it suits tests that leave the music scale at its starting
    /// value.
    /// </summary>
    internal static void AssertFree(Player player)
    {
        Assert.Equal((1, 1), (SoundManager.MusicVolumeScale, SoundManager.EffectVolumeScale));
        Assert.False(Ads.IsShowingFullAds || player.Entry.showingFullAdsTracker.IsShowingFullAds);
        Assert.True(player.CanTap("pause"));
    }
}
