/*
 * Checks how InternetTime asks a server for the date, when it asks again, and which answers it
 * accepts. Most tests create a WatchedTimeServer, add an InternetTime to the stage, serve its
 * request with Answer and then let time pass with stage.Wait. The server must come first, because
 * its constructor writes the host setting and puts itself in the path of the game's requests. Its
 * Requests list then shows how often the game has asked, and the static members of InternetTime
 * show what it kept.
 */
using System.Globalization;

namespace Orlimo.Game.Tests;

public class InternetTimeTests
{
    [Fact]
    public void AnErrorIsRetriedAfterTwoRealMinutesAndTheAnswerIsKept() => Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        var updates = 0;
        InternetTime.OnUpdated += () => updates++;
        var time = stage.Add(new InternetTime());
        // Adding the component sends a request by itself, so asking again while that one is under
        // way is refused.
        Assert.False(time.TryUpdateNow());

        // The body holds a readable date, but the status is an error, so the date must not be
        // taken.
        Assert.Equal("GET /services/datetime.php HTTP/1.1", server.Answer(stage, 503, "2031-01-01"));
        Assert.Contains(stage.Entries, entry => entry.Message.StartsWith("InternetTime update error: HTTP 503"));
        Assert.Equal("InternetTime never updated", Assert.ThrowsAny<Exception>(() => InternetTime.UpdatedDateTime).Message);

        // Stopping game time shows that the retry runs on real time: nothing is sent after 119
        // seconds, and the second request goes out by 120.1.
        Time.Scale = 0;
        stage.Wait(119);
        Assert.Single(server.Requests);
        stage.Wait(1.1);
        server.Answer(stage, 200, "2031-04-05 06:07:08\n");
        stage.Wait(300);
        Assert.Equal((new DateTime(2031, 4, 5, 6, 7, 8), 1, 2), (InternetTime.UpdatedDateTime, updates, server.Requests.Count));
    });

    /// <summary>
    /// A lenient date parser accepts the last two rows by filling in the current year or today's
    /// date, which would pass off a guess as the server's time.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("5 April 06:07:08")]
    [InlineData("06:07:08")]
    public void AnAnswerThatIsNoWholeDateIsLoggedAndDroppedAndLeavesAKnownTimeAsItWas(string nonsense) =>
        Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        var time = stage.Add(new InternetTime());
        server.Answer(stage, 200, nonsense);
        Assert.Contains(stage.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.EndsWith($": {nonsense}"));
        stage.Wait(300);
        // Unlike an HTTP error, an unreadable answer is not retried after two minutes: 300 seconds
        // later there is still one request.
        Assert.Equal((-1, 1, true), (InternetTime.LastUpdated, server.Requests.Count, InternetTime.HasFailed));

        time.TryUpdateNow();
        server.Answer(stage, 200, "2031-04-05 06:07:08");
        time.TryUpdateNow();
        server.Answer(stage, 200, "half past never");
        Assert.Equal(new DateTime(2031, 4, 5, 6, 7, 8), InternetTime.UpdatedDateTime);
    });

    [Fact]
    public void ItAsksAgainAtTheServersMidnightAndOnComingBack() => Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        stage.FrameSeconds = 0.1;
        stage.Add(new InternetTime());
        server.Answer(stage, 200, "2031-04-05 23:58:00");
        // 23:58:00 is 120 seconds before midnight, so the next request is due between the checks
        // at 119 and 121 seconds.
        stage.Wait(119);
        Assert.Single(server.Requests);
        stage.Wait(2);
        // A server whose clock stands still just before midnight is not asked every second.
        server.Answer(stage, 200, "2031-04-05 23:59:59");
        // One second is left until midnight, but the next request still keeps a gap of about two
        // minutes.
        stage.Wait(119);
        Assert.Equal(2, server.Requests.Count);
        stage.Wait(2);
        server.Answer(stage, 200, "2031-04-06 00:02:00");
        Assert.Equal(new DateTime(2031, 4, 6, 0, 2, 0), InternetTime.UpdatedDateTime);

        ComeBack(stage);
        server.Answer(stage, 200, "2031-04-06 00:03:00");
        Assert.Equal((4, new DateTime(2031, 4, 6, 0, 3, 0)), (server.Requests.Count, InternetTime.UpdatedDateTime));
    });

    [Fact]
    public void ComingBackWhileTheServerIsDownKeepsOneRetryWaiting() => Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        stage.FrameSeconds = 0.1;
        stage.Add(new InternetTime());
        server.Answer(stage, 503, "");
        // The first error sets a retry for second 120. Coming back at 60 sends a request at once,
        // and its failure must not add a retry for 180. So there are three requests at 121 and
        // still three at 182.
        stage.Wait(60);
        ComeBack(stage);
        server.Answer(stage, 503, "");
        stage.Wait(61);
        Assert.Equal(3, server.Requests.Count);
        server.Answer(stage, 503, "");
        stage.Wait(61);
        Assert.Equal(3, server.Requests.Count);
    });

    [Fact]
    public void ALongAnswerIsLoggedShortened() => Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        stage.Add(new InternetTime());
        server.Answer(stage, 200, new string('x', 5000));
        var warning = Assert.Single(stage.Entries, entry => entry.Level == LogLevel.Warning).Message;
        Assert.True(warning.Length < 200 && warning.EndsWith("xxx…"), warning);
    });

    [Fact]
    public void TheCalendarsLastMomentIsReadAndAskedAgainLater() => Launch.Engine(stage =>
    {
        using var server = new WatchedTimeServer();
        stage.FrameSeconds = 0.1;
        stage.Add(new InternetTime());
        // The following midnight lies beyond DateTime.MaxValue, and computing it with plain date
        // arithmetic would throw. The next request has to come after the retry interval instead.
        server.Answer(stage, 200, "9999-12-31 23:59:59");
        stage.Wait(InternetTime.RetryInterval + 1);
        server.Answer(stage, 200, "9999-12-31 23:59:59");
        Assert.Equal((new DateTime(9999, 12, 31, 23, 59, 59), 2), (InternetTime.UpdatedDateTime, server.Requests.Count));
    });

    /// <summary>
    /// Losing and regaining focus stands for switching away and back. The frames let the game send
    /// its request before the test answers it.
    /// </summary>
    private static void ComeBack(Stage stage)
    {
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        stage.Frames();
    }

    /// <summary>
    /// These cultures have other default calendars: under th-TH, 2031 would be read as a Buddhist
    /// year, which is 1488. The last row has English day and month names under a German culture.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "2031-04-05 06:07:08")]
    [InlineData("fa-IR", "2031-04-05 06:07:08")]
    [InlineData("ar-SA", "2031-04-05 06:07:08")]
    [InlineData("de-DE", "Sat, 05 Apr 2031 06:07:08 GMT")]
    public void TheServersDateIsReadAlikeInEveryCulture(string culture, string answer) => Launch.Engine(stage =>
    {
        CultureInfo.CurrentCulture = new(culture);
        using var server = new WatchedTimeServer();
        stage.Add(new InternetTime());
        server.Answer(stage, 200, answer);
        var read = InternetTime.UpdatedDateTime;
        // A parsed GMT date may come back converted to local time, so it is turned back into UTC
        // before comparing.
        Assert.Equal(new DateTime(2031, 4, 5, 6, 7, 8), read.Kind == DateTimeKind.Local ? read.ToUniversalTime() : read);
    });

    /// <summary>
    /// No server is set up here, so the time has to come from this computer's clock.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void WithNoHostThisComputersClockIsReadAlikeInEveryCulture(string culture) => Launch.Engine(stage =>
    {
        CultureInfo.CurrentCulture = new(culture);
        var now = Time.Now;
        stage.Add(new InternetTime());
        stage.Frames();
        Assert.Equal(now, InternetTime.UpdatedDateTime);
    });
}
