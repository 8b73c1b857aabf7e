/*
 * Plays the game on a chosen clock to check that the daily gift and the day's missions are paid
 * once a day, in order, and not for a wrong date. Successive Play.InMain runs share one
 * TempFolder, so each run starts from what the run before it saved. CollectGift and FinishMissions
 * work out the balances they expect before they press anything, then compare with the save. The
 * stale-date test keeps its server in a static field that StartWithServer fills before the test
 * body reads it.
 */
namespace Orlimo.Game.Tests;

public class DailyRewardTests
{
    private static readonly DateTime Installed = new(2026, 2, 10, 9, 0, 0);

    [Fact]
    public void ThirtyOneDaysEachPayOneGiftAndOneSetOfMissions()
    {
        using var folder = new TempFolder();
        // Holds the missions drawn on each visit as text. A repeated draw would collapse in the
        // set, so 31 entries at the end mean that no two visits had the same missions.
        var draws = new HashSet<string>();
        Play.InMain(new(folder.Path) { Now = Installed }, player =>
        {
            // The run that creates the save only announces a gift. Visit 0 below has the same
            // clock time but is the second run on this save, and there the first gift can be
            // collected.
            player.Go("daily reward");
            Assert.True(player.Sees("Your first gift arrives") && !player.CanTap("collect gift"));
            Assert.DoesNotContain(player.Entry.dailyRewardPopup.FindAllInChildren<Image>(), image => image.sprite == Art.Check);
        });
        for (var visit = 0; visit < 31; visit++)
        {
            // A week is missed after the fifth visit.
            var today = new RunOptions(folder.Path) { Now = Installed.AddDays(visit < 5 ? visit : visit + 7), Seed = visit };
            // The cycle has thirty gifts, so visit 30 expects index 0 again. The missed week does
            // not restart it: visit 4 falls 4 days after the install and visit 5 falls 12 days
            // after, yet visit 5 still expects index 5.
            var day = visit % 30;
            Play.InMain(today, player =>
            {
                player.FrameSeconds = 0.1;
                CollectGift(player, day);
                draws.Add(Drawn(player));
                FinishMissions(player);
            });
            // Eight hours after 9:00 is still the same date, so the last gift of the cycle and the
            // missions just claimed must not come back.
            if (visit == 29)
                Play.InMain(today with { Now = today.Now.AddHours(8) }, AssertNothingIsLeft);
        }
        Assert.Equal(31, draws.Count);
    }

    [Fact]
    public void SettingTheDateBackPaysNothingAndNoDayIsPaidTwice()
    {
        using var folder = new TempFolder();
        // The first run on a save offers no gift, so it is spent here; otherwise the first entry
        // of the table could not be collected.
        Play.InMain(new(folder.Path) { Now = Installed }, _ => { });
        // Days after the install, and the calendar day then offered; none where nothing may be. A day back is allowed
        // for time zones; two days back are a wrong date, taken back, and then only the days not yet paid pay.
        (int Days, int? Offered)[] visits =
            [(0, 1), (3, 2), (2, null), (3, null), (1, null), (2, 3), (3, null), (4, 4), (0, null), (1, 5)];
        foreach (var (days, offered) in visits)
        {
            // The added hours move the time of day as well, from 9:00 up to 13:00 on day 4,
            // without changing the date that the entry stands for.
            Play.InMain(new(folder.Path) { Now = Installed.AddDays(days).AddHours(days) }, player =>
            {
                if (offered is { } day)
                {
                    // The table counts gifts from 1, as the cells do, while CollectGift takes an
                    // index from 0.
                    CollectGift(player, day - 1);
                    return;
                }
                // Index from 0 of the gift last collected, so the cell marked as today's reads one
                // more. It is read before the popup opens and compared after it closes, to show
                // that looking at the gifts does not move the cycle on.
                var cycleDay = player.Save.lastDailyRewardConsecutiveDay;
                Assert.False(player.CanTap("waiting gift"));
                player.Go("daily reward");
                Assert.True(player.Sees("Come back tomorrow") && !player.CanTap("collect gift"));
                Assert.Equal($"DAY {cycleDay + 1}", TodaysCell().dayText.Value);
                player.Go("close");
                player.Wait(1);
                Assert.Equal(cycleDay, player.Save.lastDailyRewardConsecutiveDay);
            });
        }
    }

    [Fact]
    public void ADateFarAheadIsTakenBackAndHoldsNothingUp()
    {
        using var folder = new TempFolder();
        var wrong = new DateTime(2099, 7, 1, 10, 0, 0);
        var drawn = new List<string>();
        Play.InMain(new(folder.Path) { Now = Installed }, _ => { });
        // Once on a clock far ahead, then back on the right days, and once more on the wrong one.
        foreach (var (now, offered) in new (DateTime, int?)[]
            { (wrong, 0), (Installed.AddDays(1), null), (Installed.AddDays(2), 1), (wrong, null), (Installed.AddDays(3), 2) })
        {
            // A new seed for each run makes a fresh draw differ from the one before, so equal
            // missions in two runs mean that they were kept.
            Play.InMain(new(folder.Path) { Now = now, Seed = drawn.Count }, player =>
            {
                if (offered is { } day)
                    CollectGift(player, day);
                else
                    Assert.False(player.CanTap("waiting gift"));
                drawn.Add(Drawn(player));
                player.Go("quests");
                // The missions must be listed even on the run whose date is taken back; a wrong
                // clock may withhold the gift but not the quests page.
                Assert.All(player.Save.currentMissions, mission => Assert.True(player.Sees(mission.title)));
            });
        }
        // The missions of the wrong day are kept on the day it is taken back, and the next day draws anew. The wrong day
        // has had its missions, so coming back to it draws none.
        Assert.Equal([true, false, true, true], drawn.Zip(drawn.Skip(1), (before, after) => before == after));
    }

    [Fact]
    public void AServerThatAnswersAStaleDatePaysNothingAndWithdrawsTheOffer()
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path) { Now = Installed };
        Play.InMain(options, _ => { });
        // Pays the first gift one day after the install. That makes day 1 a date already paid and
        // day 0 an older one, the two stale answers used below.
        Play.InMain(options with { Now = Installed.AddDays(1) }, player => CollectGift(player, 0));
        Launch.Run(() => StartWithServer(options with { Now = Installed.AddDays(2) }), player =>
        {
            // Disposes the server when this callback ends, whether or not an assertion fails.
            using var _ = server;
            // Stale, today's, then stale again, each read on coming back to the game.
            foreach (var (days, offered) in new[] { (0, false), (2, true), (1, false) })
            {
                // The first answer goes to the request sent by the start itself. The later ones
                // need a return to the game, which makes it ask again.
                if (days != 0)
                    player.Away(60);
                server.Answer(player, 200, Installed.AddDays(days).ToString("yyyy-MM-dd HH:mm:ss"));
                // Coming back after a minute away may bring up an ad, which is watched first so
                // that the check below looks at the game and not at the ad.
                if (player.AdNetwork.Card is not null)
                    player.WatchVideo();
                // The third answer goes back to the day already paid, so an offer made by the
                // second answer must disappear again.
                Assert.Equal(offered, player.CanTap("waiting gift"));
            }
            player.Go("daily reward");
            Assert.True(player.Sees("Come back tomorrow") && !player.CanTap("collect gift"));
            Assert.Equal("DAY 1", TodaysCell().dayText.Value);
        });
    }

    [Theory]
    [InlineData("collect gift")]
    [InlineData("close")]
    public void APressDuringTheEffectNeitherDoublesNorLosesTheGift(string press) => Play.InMain(player =>
    {
        // A new save starts without a gift to collect. Running Init once more makes one available
        // within the same run.
        DailyRewardTracker.Init();
        var adCoins = player.Save.adCoinsMobile;
        player.Go("daily reward", "collect gift");
        // Starts the collection a second time while the first is still under way, past the button,
        // so the guard against double payment has to hold in the popup itself.
        player.The<DailyRewardPopup>().StartCollect();
        player.Go(press);
        player.Wait(2);

        // The gift here is 3 ad coins, so a double payment would show as 6 and a lost one as 0.
        Assert.Equal(adCoins + 3, player.Save.adCoinsMobile);
        Assert.Equal(1, player.Entry.achieManager.GetCriterionValue(QuestCriterion.ClaimDailyReward));
        Assert.Null(player.Entry.popupManager.ActivePopup);
    });

    /// <summary>
    /// Needs a gift waiting and the game's main view open. The day is an index from 0, and it also
    /// equals the number of cells that must already carry a collected mark.
    /// </summary>
    private static void CollectGift(Player player, int day)
    {
        var gift = player.Entry.dailyRewardDataSetting.GetRewardData(day);
        var expected = Holdings(player.Save);
        // The enum value is used as an index, so the order of the array from Holdings must match
        // DailyRewardType. Comparing the whole array later also proves that no other balance
        // moved.
        expected[(int)gift.dailyRewardType] += gift.amount;

        player.Go("waiting gift");
        var cells = Scenes.FindAll<RewardItemView>().ToList();
        Assert.Equal($"DAY {day + 1}", TodaysCell().dayText.Value);
        Assert.Equal(day, cells.Count(cell => cell.collectedMark.ActiveSelf));
        player.Go("collect gift");
        // The payment comes with an effect, so the balances are read only after it has had a
        // second to finish.
        player.Wait(1);
        Assert.Equal(expected, Holdings(player.Save));

        Assert.Equal(gift.dailyRewardType == DailyRewardType.Prescoin, player.Entry.presCoinInfoPopup.ActiveSelf);
        // Closed directly, so that the popup a Prescoin gift brings up does not stay open over the
        // next steps of the test.
        player.Entry.presCoinInfoPopup.SetActive(false);
    }

    private static void FinishMissions(Player player)
    {
        // Worked out before anything is claimed. Five missions worth 1 each, for example, would
        // add 5 * 125 and the grand reward 1250, so 1875 crystals.
        var expected = player.Save.crystals + player.Save.currentMissions.Sum(mission => mission.rewardAdCoinAmount * 125) + 1250;
        player.Go("quests");
        // Nothing may be claimable on arrival, which shows that the missions of this visit are new
        // and not yesterday's finished ones.
        Assert.Equal(0, player.ClaimQuests());
        player.CompleteMissions();
        Assert.Equal(5, player.ClaimQuests());
        player.Go("claim grand reward");
        Assert.Equal(expected, player.Save.crystals);
    }

    private static void AssertNothingIsLeft(Player player)
    {
        player.Go("daily reward");
        Assert.True(player.Sees("Come back tomorrow") && !player.CanTap("collect gift"));
        player.Go("close", "quests");
        Assert.Equal(0, player.ClaimQuests());
        Assert.False(player.CanTap("claim grand reward"));
    }

    /// <summary>
    /// The target is part of the text, so the same missions with other targets count as another
    /// draw, and so does another order.
    /// </summary>
    private static string Drawn(Player player) =>
        string.Join(' ', player.Save.currentMissions.Select(mission => $"{mission.id}:{mission.targetValue}"));

    /// <summary>
    /// Single throws unless exactly one cell is marked as today's, so each use also checks that the
    /// mark is unique.
    /// </summary>
    private static RewardItemView TodaysCell() => Scenes.FindAll<RewardItemView>().Single(cell => cell.todayMark.ActiveSelf);

    /// <summary>
    /// Static because the function that starts the player creates it and the test body, a separate
    /// callback, needs it.
    /// </summary>
    private static WatchedTimeServer server = null!;

    private static Player StartWithServer(RunOptions options)
    {
        server = new WatchedTimeServer();
        return new(options, GameConst.MainSceneName);
    }

    /// <summary>In the order of <see cref="DailyRewardType"/>.</summary>
    private static double[] Holdings(PlayerData save) =>
        [save.adCoinsMobile, save.rawPresCoins, save.presCoins, .. Enumerable.Range(1, 3).Select(save.GetBallPackCount)];
}
