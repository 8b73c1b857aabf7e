/*
 * Checks which events the game reports, to which service, in what order and with which values.
 * Tests that play a scene read player.Journal, whose lines carry a service, an event, a value and
 * parameters, while the tests of early events and of attribution start the components themselves
 * on a bare engine stage. Durations vary with the frames, so they are checked by range and left
 * out of the exact lists. Where something must carry over from one run to the next, two launches
 * share a TempFolder.
 */
namespace Orlimo.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void AShortPlayThroughLeavesItsEventsInOrder() => Play.InMain(player =>
    {
        player.Go("store", "free ad coin");
        player.WatchVideo();
        player.Go("close");
        // The fight stands still from here, so that no kill or level falls between the presses.
        Time.Scale = 0;
        // The coins pay for the slot and the upgrade below, as the halted fight brings in none.
        player.Save.coins = 1e6;
        player.UnlockNextSlot();
        player.Wait(0.5);
        player.Tap(player.SlotCard(0).upgradeButton);
        // Two minutes passed in one step give a single MinutesInGame event with the value 2, not
        // two events of 1.
        player.PassTime(120);
        player.Frames();

        // The same event is journalled by several services, so the exact list is taken from one of
        // them.
        var events = player.Journal.Where(line => line.Service == LocalLogin.Service).ToList();
        Assert.InRange(events.Single(line => line.Event == "WatchRewardedDuration").Value!.Value, 5, 5.2);
        Assert.InRange(events.Single(line => line.Event == "LoadingTime").Value!.Value, 0.01, 0.1);
        Assert.Equal(
            [
                "ShowBannerAds_Bottom 1",
                "ShowRewardedAds 1",
                "Expose_AdCoinsStore 5",
                "WatchAdForAdCoin 1",
                """CompletedRewardedAds 1 {"AdId":"AppodealRewarded","LifeTimeCount":1}""",
                "WatchedFullAds 1",
                "AdsImpression 1",
                """fb_mobile_level_achieved 1 {"fb_level":"0"}""",
                """UpgradeBall 1 {"ballId":0,"levelsCount":1,"level":1}""",
                """MinutesInGame 2 {"sessionLength":2}""",
            ],
            events.Where(line => line.Event is not ("WatchRewardedDuration" or "LoadingTime" or "Tap"))
                .Select(line => line.ToString()));
        // The platform service has to receive the same names in the same order. The empty
        // Parameters pattern leaves out the lines it gets with parameters, which would otherwise
        // break the one-to-one match.
        Assert.Equal(
            events.Select(line => line.Event),
            player.Journal.Where(line => line is { Service: LocalPlatformAnalytics.Service, Parameters: "" })
                .Select(line => line.Event));
        // One reached level goes out under four names. The search is for a quoted "0", which
        // matches "fb_level":"0" but not the bare number in "ballId":0.
        Assert.Equal(
            ["fb_mobile_level_achieved", "level_complete", "level_achieved", "AchievedLevel"],
            player.Journal.Where(line => line.Parameters.Contains("\"0\"", StringComparison.Ordinal)).Select(line => line.Event));
    });

    [Fact]
    public void ABoostAPurchaseAndAnAdBreakLeaveTheirEventsInOrder() => Play.InMain(player =>
    {
        // The fight stands still, so that no kill or level falls between the presses.
        Time.Scale = 0;
        // One ad coin pays for the boost, so no video runs. That is why the list below has the
        // AdCoinRewarded id and a WatchRewardedDuration of 0.
        player.Save.AdCoins = 1;
        player.Go("BOOST", "tap boost");
        player.Frames();
        player.Go("store", "buy pack 1", "CONFIRM", "close");
        player.Go("pause", "next tune", "close");
        // This absence makes an interstitial due on return, which WatchVideo then sits through. It
        // also accounts for the two minutes in MinutesInGame, logged just before ShowInterAds.
        player.Away(HouseAdNetwork.QuietSeconds);
        player.Frames(4);
        player.WatchVideo();

        var journal = player.Journal.SkipWhile(line => line.Event != "ShowRewardedAds").ToList();
        Assert.InRange(journal.First(line => line.Event == "WatchInterstitialDuration").Value!.Value, 2, 2.2);
        // The revenue of 0.693 is the pack's price of $0.99 times 0.7, and both revenue services
        // get the same amount. The interstitial adds its own WatchedFullAds and AdsImpression
        // after those of the boost.
        Assert.Equal(
            [
                "ShowRewardedAds 1",
                "ActivateTapx10 1",
                """CompletedRewardedAds 1 {"AdId":"AdCoinRewarded","LifeTimeCount":0}""",
                "WatchRewardedDuration 0",
                "WatchedFullAds 1",
                "AdsImpression 1",
                "tenjin transaction 0.693",
                "appodeal purchase 0.693",
                """ChangedMusic 1 {"MusicId":1}""",
                """MinutesInGame 2 {"sessionLength":2}""",
                """ShowInterAds 1 {"inSessionCount":1}""",
                "WatchedFullAds 1",
                "AdsImpression 1",
            ],
            from line in journal
            where line is not ({ Service: LocalPlatformAnalytics.Service } or { Event: "WatchInterstitialDuration" })
            select line.Service == LocalLogin.Service
                ? line.ToString()
                : FormattableString.Invariant($"{line.Service} {line.Event} {line.Value:0.###}"));
    });

    /// <summary>
    /// The login service can be started by either component or, for null, by a direct call to Init.
    /// In each case the events logged before the start must be kept and then written in their
    /// order.
    /// </summary>
    [Theory]
    [InlineData(typeof(FacebookInit))]
    [InlineData(typeof(FacebookService))]
    [InlineData(null)]
    public void EarlyEventsAreFlushedWhoeverStartsTheLoginService(Type? starter) => Launch.Engine(stage =>
    {
        Analytics.LogEvent("First", "n", 7, numberToSum: 3);
        Analytics.LogEvent("Second");
        // Nothing may reach the journal while the login service has not been started, so the two
        // events have to wait in memory.
        Assert.Empty(AppEvents());
        if (starter is null)
            Outside.Login.Init(() => Analytics.LogEvent("Third"));
        else
            stage.Add((Component)Activator.CreateInstance(starter)!);
        stage.Frames(2);

        // The null case logs "Third" from its own Init callback, which makes three lines instead
        // of two.
        Assert.Equal(starter is null ? 3 : 2, AppEvents().Count);
        Assert.EndsWith("""
            "event":"First","value":3,"parameters":{"n":7}}
            """, AppEvents()[0]);

        // Reads the journal file itself, so an event counts once it has been written to disk.
        static List<string> AppEvents() =>
            [.. File.ReadLines(DataFolder.PathOf(AnalyticsJournal.FileName)).Where(line => line.Contains(LocalLogin.Service))];
    });

    [Theory]
    [InlineData("0")]
    [InlineData("last Tuesday")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void AnUnreadableInstallTimeIsStampedAfreshAndRetentionCountsCalendarDays(string stored)
    {
        using var folder = new TempFolder();
        // One minute before midnight: the second launch, two minutes later, runs at 00:01 of the
        // next day and must report day 1, although far less than 24 hours have passed.
        var lateEvening = new RunOptions(folder.Path) { Now = new(2026, 6, 1, 23, 59, 0) };
        Launch.Engine(lateEvening, _ =>
        {
            Preferences.SetString("InstalledTime", stored);
            // A stored zero, text, negative or far too large number is replaced by the current
            // time, which makes the retention 0 days. The second launch reads the stamp that this
            // one leaves in the shared folder.
            Assert.Equal((Time.Now, 0), (MyAnalytics.InstalledTime, MyAnalytics.RetentionDays));
        });
        Play.InMain(lateEvening with { Now = lateEvening.Now.AddMinutes(2) }, player =>
            Assert.Equal(["""Retention 1 {"day":1}"""], player.Events("Retention")));
    }

    [Fact]
    public void AConversionIsSentOncePerInstallationAtTheCloseAfterItsThreshold()
    {
        using var folder = new TempFolder();
        // Lowers the threshold to one rewarded video, so the first watched video reaches it.
        File.WriteAllText(folder.File(Settings.FileName), """{ "remote": { "TutorialRewardedCount": 1 } }""");
        Play.InMain(new(folder.Path), player =>
        {
            RewardedAds.ShowMonetizable(null);
            player.WatchVideo();
            // The close that reaches the threshold does not send the conversion yet. The next
            // close does, even though that video is skipped, and later closes add nothing, also
            // after a restart.
            Assert.Equal(0, Conversions(player));
            SkipOne(player);
            SkipOne(player);
        });
        Play.InMain(new(folder.Path), SkipOne);

        // Counts both event names together, so one conversion under either name gives 1 and one
        // under each would give 2.
        static int Conversions(Player player) => player.Journal.Count(line => line.Event is "CompletedTutorial" or "Engaged");

        static void SkipOne(Player player)
        {
            RewardedAds.ShowMonetizable(null);
            player.SkipVideo();
            Assert.Equal(1, Conversions(player));
        }
    }

    [Fact]
    public void AttributionUsesTheKeyOfTheSettingsAndSkipsAnUnreadableReceipt() => Launch.Engine(stage =>
    {
        var attribution = new RecordingAttribution();
        Outside.Attribution = attribution;
        // The recording service and the key have to be in place before InitTenjin is added, as its
        // start is what fetches the client.
        Settings.Set("attribution:apiKey", "KEY");
        stage.Add(new InitTenjin());
        stage.Frames();
        // Covers a missing receipt, text that is not JSON, an array, a Payload that is no string
        // and a Payload with nothing in it. None of them may throw out of LogPurchase.
        foreach (var receipt in new[] { null, "junk", "[1]", """{"Payload":7}""", """{"Payload":"{}"}""" })
            InitTenjin.LogPurchase(new(new("coins", ProductType.Consumable), "Coins", 1, "$1", "USD") { Receipt = receipt });
        // The key must have been asked for exactly once, so the five purchases may not fetch
        // another client through GetInstance.
        Assert.Equal(["KEY"], attribution.Keys);
    });

    /// <summary>
    /// Notes every key it is asked for and hands out a working local client, so that InitTenjin can
    /// carry on as usual.
    /// </summary>
    private sealed class RecordingAttribution : IAttribution
    {
        public List<string> Keys { get; } = [];

        public IAttributionClient GetInstance(string apiKey)
        {
            Keys.Add(apiKey);
            return new LocalAttribution();
        }
    }
}
