/*
 * Checks when the daily missions are replaced and what happens to them and the gift while the date
 * is unknown. Runs on one folder differ only in their clock or in how the time server behaves.
 * Finished missions serve as the marker: five can be claimed if they were kept, none if new ones
 * were drawn. The server tests start through Launch.Run, because the time server must be in place
 * before the player is created.
 */
namespace Orlimo.Game.Tests;

public class MissionDayTests
{
    /// <summary>
    /// Ten minutes before midnight, so that 9 minutes later is still the same date and 11 minutes
    /// later is the next one. The -3000 minutes go back 50 hours.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 1, 23, 50, 0);

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    [InlineData(-3000, false)]
    public void MissionsAreDrawnAnewOnlyOnALaterDate(int minutesLater, bool isNewDay)
    {
        using var folder = new TempFolder();
        // Finished but not claimed, so the next run can tell kept missions from new ones.
        Play.InMain(new(folder.Path) { Now = Evening }, player => player.CompleteMissions());
        Play.InMain(new(folder.Path) { Now = Evening.AddMinutes(minutesLater) }, player =>
        {
            player.Go("quests");
            Assert.Equal(isNewDay ? 0 : 5, player.ClaimQuests());
        });
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(-1, 0)]
    [InlineData(-3, 1)]
    public void AClockSetBackAndForwardAgainDrawsNoDayTwice(int daysBack, int daysForward)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path) { Now = Evening }, player => player.CompleteMissions());
        Play.InMain(new(folder.Path) { Now = Evening }, player =>
        {
            player.Go("quests");
            Assert.Equal(5, player.ClaimQuests());
        });
        // Only starts and ends the game on the earlier date. If this drew missions or forgot the
        // later date, the next run could be paid again for a day already claimed.
        Play.InMain(new(folder.Path) { Now = Evening.AddDays(daysBack) }, _ => { });
        Play.InMain(new(folder.Path) { Now = Evening.AddDays(daysForward) }, player =>
        {
            player.CompleteMissions();
            player.Go("quests");
            // On a date already claimed, completing the missions again pays nothing. With -3 and
            // then 1 the clock ends a day after the evening, so five new ones can be claimed.
            Assert.Equal(daysForward > 0 ? 5 : 0, player.ClaimQuests());
        });
    }

    [Fact]
    public void WithoutTheServerBothWaitAndTheyOpenUpWhenItAnswers()
    {
        using var folder = new TempFolder();
        // Starts at midnight, which leaves a whole day before the waits in this test could change
        // the date.
        var options = new RunOptions(folder.Path) { Now = Evening.Date };
        Play.InMain(options, _ => { });
        // The second run collects the day's gift, so that once the date is known there should be
        // none left to offer.
        Play.InMain(options, player => player.Go("daily reward", "collect gift", "close"));
        Launch.Run(() => StartOffline(options), player =>
        {
            var gift = player.The<DailyRewardPersitentButton>();
            player.Go("daily reward", "quests");
            Assert.True(gift.loadingObject.ActiveSelf);
            AsksAgain(player);

            ((LocalTimeServer)Outside.TimeServer).IsDown = false;
            player.FrameSeconds = 0.1;
            // The server is back, but the game asks again only after this interval, so the
            // missions cannot be expected sooner.
            player.Wait(InternetTime.RetryInterval);
            Assert.All(player.Save.currentMissions, mission => Assert.True(player.Sees(mission.title)));
            // Today's gift turns out to be collected already.
            Assert.Equal((false, true, false),
                (gift.loadingObject.ActiveSelf, gift.normalIconObject.ActiveSelf, gift.notCollectedObject.ActiveSelf));
        });
    }

    [Theory]
    [InlineData(503, "Service Unavailable")]
    [InlineData(200, "<html>Sign in to the hotel's network</html>")]
    public void AgainstARealServerTheNextDayComesAfterAnErrorButNotAfterNonsense(int status, string body)
    {
        using var folder = new TempFolder();
        var options = new RunOptions(folder.Path) { Now = Evening.Date };
        Play.InMain(options, _ => { });
        Play.InMain(options, player => player.Go("daily reward", "collect gift", "close"));
        var yesterdays = new List<string>();
        // Noted while the date is still the old one, to compare with the missions after the server
        // has named the next day.
        Play.InMain(options, player => yesterdays.AddRange(player.Save.currentMissions.Select(mission => mission.id)));
        Launch.Run(() => StartWithServer(options, status, body), player =>
        {
            using var _ = server;
            player.FrameSeconds = 0.1;
            server.Answered(player);
            player.Go("daily reward", "quests");
            AsksAgain(player);
            player.Go("close");
            // The first answer was no use, but nothing may be sent again before the interval is
            // over.
            Assert.Single(server.Requests);

            // The retry, if any, is answered as it comes; after nonsense none may come.
            var retried = status != 200;
            if (retried)
                server.AnswerNext(200, "2026-03-02 07:30:00");
            player.Wait(InternetTime.RetryInterval);
            if (retried)
                server.Answered(player);
            // The gift button depends on a usable date: the error is followed by a retry that
            // brings one, the nonsense is not.
            Assert.Equal(retried, player.The<DailyRewardButton>().button.ActiveSelf);
            player.Go("quests");
            Assert.Equal(retried, !player.Sees("It is being asked for again"));
            Assert.Equal(retried ? 2 : 1, server.Requests.Count);
            // The retry answers with the day after, so other missions must have been drawn; the
            // comparison goes by id and order.
            if (retried)
                Assert.NotEqual(yesterdays, player.Save.currentMissions.Select(mission => mission.id));
        });
    }

    /// <summary>The date could not be had, and the missions' page no longer promises them in a moment.</summary>
    private static void AsksAgain(Player player) =>
        Assert.True(player.Sees("It is being asked for again") && !player.Sees("in a moment"));

    /// <summary>
    /// Shared between StartWithServer, which creates it, and the test body, which disposes it.
    /// </summary>
    private static WatchedTimeServer server = null!;

    /// <summary>Starts with the answer to the first request made ready, since the start itself sends that request.</summary>
    private static Player StartWithServer(RunOptions options, int status, string body)
    {
        server = new WatchedTimeServer();
        server.AnswerNext(status, body);
        return new(options, GameConst.MainSceneName);
    }

    private static Player StartOffline(RunOptions options)
    {
        // Replaced before the player is created, so the start already finds the server down.
        Outside.TimeServer = new LocalTimeServer { IsDown = true };
        return new(options, GameConst.MainSceneName);
    }
}
