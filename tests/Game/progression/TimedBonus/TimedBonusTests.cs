/*
 * Checks the offers that appear during play, what they pay, how they end and that another follows,
 * and then the time warp by itself. Offer tests start with Prepare, which sets up the save and
 * shortens the interval, and AwaitOffer waits for the next offer and returns its title. The warp
 * tests start the warp directly through TimeWarpController. Time.Scale is shared by warps, pauses,
 * resets and minigames, so many checks ask whether it is back at 1.
 */
namespace Orlimo.Game.Tests;

public class TimedBonusTests
{
    [Fact]
    public void EveryOfferAppearsPaysEndsAndIsFollowedByAnother() => Play.InMain(player =>
    {
        var offers = Prepare(player);
        var taken = new HashSet<string>();
        var rounds = 0;
        // Offers come in no fixed order, so rounds go on until all four titles have been taken.
        // The cap of 40 keeps a title that never comes from looping forever.
        for (; taken.Count < 4 && rounds < 40; rounds++)
        {
            var title = AwaitOffer(player);
            var (coins, boosts) = (player.Save.coins, Count(player, QuestCriterion.UseBoostCount));
            // One ad coin pays for the offer without a video, and it must be gone afterwards.
            player.Save.adCoinsMobile = 1;
            player.Go("offer");
            // The kind of bonus is told from its effect, not its title, because a MYSTERY offer
            // may hide any of the three. Exactly one effect may occur.
            var (warped, gifted) = (Time.Scale == 3, player.Save.coins > coins);
            var boosted = Count(player, QuestCriterion.UseBoostCount) > boosts && player.Save.isBallBoosted;
            Assert.Single(new[] { warped, gifted, boosted }, paid => paid);
            Assert.Contains(title, new[] { "MYSTERY", warped ? "TIME WARP" : gifted ? "COIN GIFT" : "POWER BOOST" });
            Assert.Equal((0, false), (player.Save.adCoinsMobile, player.CanTap("offer")));

            player.WaitUntil(() => offers.ActiveBonus is null, limitSeconds: 13);
            Assert.Equal(1, Time.Scale);
            taken.Add(title);
        }
        Assert.Equal((4, rounds), (taken.Count, Count(player, QuestCriterion.ActivateTimedBonusCount)));
        AwaitOffer(player);
    });

    /// <summary>
    /// The number is how often the bonus counts as activated: only a video watched to the end earns
    /// it.
    /// </summary>
    [Theory]
    [InlineData("ignore", 0)]
    [InlineData("skip", 0)]
    [InlineData("watch", 1)]
    [InlineData("reset", 0)]
    public void HoweverAnOfferIsAnsweredAnotherFollows(string answer, int paid) => Play.InMain(player =>
    {
        var offers = Prepare(player);
        AwaitOffer(player);
        // Without ad coins, taking the offer opens a video.
        player.Save.adCoinsMobile = 0;
        // In the ring's last moments, so that the time-out falls during the ad.
        player.WaitUntil(() => offers.ActiveBonus!.progressImage.fillAmount < 0.1f);
        if (answer is "skip" or "watch")
            player.Go("offer");
        switch (answer)
        {
            case "skip": player.SkipVideo(); break;
            case "watch": player.WatchVideo(); break;
            case "reset": player.Entry.resetter.StartResetting(); break;
        }
        player.WaitUntil(() => offers.ActiveBonus is null, limitSeconds: 14);
        Assert.False(player.CanTap("offer"));
        Assert.Equal(paid, Count(player, QuestCriterion.ActivateTimedBonusCount));

        // Sets the level from Prepare again, so that the reset row too awaits its next offer at
        // that level.
        player.Save.playerLevel = 25;
        AwaitOffer(player);
    });

    [Fact]
    public void AnOfferNeverShowsOverAPopupHoweverBrieflyItWasClosed() => Play.InMain(player =>
    {
        var offers = Prepare(player);
        offers.interval = 0;
        var shownOverPopup = new List<bool>();
        // Records the popup state at the moment an offer is enabled, since a check between frames
        // could miss one that showed only briefly.
        foreach (var offer in offers.timedBonuses)
            offer.Owner.Add(new LifecycleEvent { onEnable = { () => shownOverPopup.Add(player.Entry.IsAnyPopupShowing()) } });
        player.Go("goals");
        player.Wait(100);
        Assert.Null(offers.ActiveBonus);

        // Closes the popup and opens another at once, leaving only a short gap in which a waiting
        // offer could slip through.
        for (var round = 0; round < 30; round++)
        {
            player.Go("close", "goals");
            player.Wait(4.5);
        }
        // Needs at least one recorded offer as well as none over a popup: an empty list would fail
        // too.
        Assert.Equal([false], shownOverPopup.Distinct());
    });

    [Fact]
    public void AWarpTakesSixStickmensHealthIntoTheStorage() => Play.InMain(player =>
    {
        var (stickmen, shares) = (player.Entry.stickmanMan, 0.0);
        // Each hit is divided by the maximum health at that moment, so the sum counts whole
        // stickmen even when their health differs.
        StickmanManager.OnTakeDamage += (damage, _) => shares += damage.amount / stickmen.CurrentMaxHealth;
        var coins = player.Save.coins;
        player.The<TimeWarpController>().StartWarp();
        player.Wait(11.9);
        var tune = Scenes.FindAll<AudioSource>().Single(source => source.Clip == Tunes.TimeWarp);
        Assert.True(Time.Scale == 3 && player.Sees("TIME WARP X3") && tune.IsPlaying);

        player.Wait(1);
        Assert.Equal(6, shares, 0.02);
        Assert.True(Time.Scale == 1 && !player.Sees("TIME WARP X3") && !tune.IsPlaying);
        // The warp's earnings wait in the storage to be collected and leave the coins in hand as
        // they were.
        Assert.True(player.Save.coinsStorage > 0 && player.Save.coins == coins);
    });

    /// <summary>
    /// The warp lasts about 12 real seconds and runs on during a pause. After 2 seconds it is still
    /// on, so play resumes at 3. After 15 it is over, and resuming must not bring the old speed
    /// back.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(15, 1)]
    public void APauseOutlastsAWarpAndTheGameEndsUpAtNormalSpeed(int pausedSeconds, int speedOnResuming) => Play.InMain(player =>
    {
        player.The<TimeWarpController>().StartWarp();
        player.Go("pause");
        var (gameTime, storage) = (Time.Game, player.Save.coinsStorage);
        player.Wait(pausedSeconds);
        // Nothing may be earned while paused, even though the warp's own time runs on.
        Assert.Equal((gameTime, storage), (Time.Game, player.Save.coinsStorage));

        player.Go("RESUME");
        Assert.Equal(speedOnResuming, Time.Scale);
        player.Wait(12);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void AResetOrAMinigameEndsAWarp() => Play.InMain(player =>
    {
        var (warp, minigames) = (player.The<TimeWarpController>(), player.Entry.minigamePlayer);
        foreach (var interrupt in new Action[] { player.Entry.resetter.StartResetting, () => minigames.StartGame(default) })
        {
            warp.StartWarp();
            player.Wait(1);
            interrupt();
            // Checked with no frame in between, so the interruption itself has to restore the
            // speed.
            Assert.Equal(1, Time.Scale);
        }
    });

    /// <summary>A player with a weapon, past the ads between stickmen, whose offers come quickly after the first.</summary>
    private static TimedBonusManager Prepare(Player player)
    {
        player.FrameSeconds = 0.1;
        player.Save.playerLevel = 25;
        player.Save.UnlockSlot(0, -1);
        // The first offer may already be scheduled by the longer interval, which is why AwaitOffer
        // allows up to 100 seconds.
        player.Entry.timedBonusManager.interval = 2;
        return player.Entry.timedBonusManager;
    }

    /// <summary>Answers the title on the offer's button.</summary>
    private static string AwaitOffer(Player player)
    {
        player.WaitUntil(() => player.Entry.timedBonusManager.ActiveBonus is not null, limitSeconds: 100);
        // Gives the button a few frames to show before its label is read.
        player.Wait(0.3);
        return player.Controls.Single(control => control.Name == "offer").Label;
    }

    private static int Count(Player player, QuestCriterion criterion) => player.Entry.achieManager.GetCriterionValue(criterion);
}
