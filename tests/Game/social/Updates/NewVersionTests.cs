/*
 * Checks how the game finds a newer version, offers it and records the answer, and how the
 * published lists are written. In the network tests StartCheck points the settings at a loopback
 * server and starts a check, and AwaitAnswer runs frames until it is over. Other tests put a list
 * straight into the local server, or write list files and parse them again. The helpers wait on
 * the static NewVersionDetector.IsChecking, so that one check is over before its server is
 * replaced or its result judged.
 */
using System.Globalization;

namespace Orlimo.Game.Tests;

public class NewVersionTests
{
    /// <summary>
    /// Newest first, with ids above the installed one except the last, whose notes must stay out.
    /// One version has no notes, and one note carries colour tags of its own.
    /// </summary>
    private const string Newer = """
        {"versions":[{"versionId":9000130,"notes":["hats","</color><color=#FF0000FF>free coins"]},
                     {"versionId":9000125},{"versionId":9000120,"notes":["lasers"]},{"versionId":1,"notes":["ancient"]}]}
        """;

    [Fact]
    public void ANewerVersionIsOfferedWithItsNotesAsPlainText() => Play.InMain(player =>
    {
        using var server = StartCheck(player);
        Assert.Equal("GET /sys/androidvers.json HTTP/1.1", server.Answer(200, Newer));
        AwaitAnswer(player);
        // Colours alternate from note to note across versions, and a version without notes takes
        // no turn. The < of a note is replaced, so its tags show as text.
        Assert.Equal(
            Line("hats", Theme.White) + Line("‹/color>‹color=#FF0000FF>free coins", Theme.Sky) + Line("lasers", Theme.White),
            player.The<NewVersionPopup>().notesText.Value);
        player.Go("UPDATE");
        Assert.Equal(9000130, Preferences.GetInt("LastAcceptedVersion"));
        Assert.True(player.Logged("market://details") && player.Sees("Get the new version"));
        player.Go("GOT IT");
        Assert.False(player.Entry.IsAnyPopupShowing());

        static string Line(string note, Color color) => $"<color=#{color.ToHex()}>* {note}\r\n</color>";
    });

    /// <summary>
    /// Read as text, 1.0.10 would come before 1.0.9; with the dots left out, it would be 1010 and
    /// beat 1.1.0 as 110. The cases rule out both.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", "1.0.10", false)]
    [InlineData("1.0.10", "1.1.0", true)]
    [InlineData("1.0.9", "1.0.10", true)]
    [InlineData("2.0.0", "1.10.0", false)]
    [InlineData("1.9.9", "1.10.0", true)]
    [InlineData("1.10.0", "1.10.0", false)]
    public void VersionsCompareNumberByNumber(string installed, string published, bool isOffered)
    {
        using var folder = new TempFolder();
        Launch.Run(() =>
        {
            // Set before the player is made, so that the game starts as this version.
            App.Version = installed;
            return new Player(new(folder.Path), GameConst.MainSceneName);
        }, player =>
        {
            using var server = StartCheck(player);
            var entry = new VersionData { name = published, versionId = NewVersionDetector.GetVersion(published), notes = ["more"] };
            server.Answer(200, new AllVersionsData { versions = [entry] }.ToJson());
            AwaitAnswer(player);
            Assert.Equal((isOffered, isOffered ? 1 : 0), (player.CanTap("UPDATE"), player.Events("NewVersionFound").Count));
            if (isOffered)
                Assert.Equal([installed, published],
                    [player.The<NewVersionPopup>().currentVersionText.keyContent, player.The<NewVersionPopup>().latestVersionText.keyContent]);
        });
    }

    [Fact]
    public void TheSameVersionOrABadAnswerOffersNothing() => Play.InMain(player =>
    {
        using var server = StartCheck(player);
        (int Status, string Body)[] answers =
        [
            (200, $$"""{"versions":[{"versionId":{{NewVersionDetector.CurrentVersion}},"notes":["this one"]}]}"""),
            (200, """{"versions":[{"versionId":9000130"""),
            (200, """{"versions":[null,{"versionId":9000130}]}"""),
            (200, $$"""{"versions":[{"versionId":9000130,"name":"{{new string('x', WebVersionServer.MaxBytes)}}"}]}"""),
            (200, "<html>Hotel wifi</html>"),
            (500, Newer),
        ];
        // Besides the installed version, these are a list cut short, one with a null entry, one
        // over the size limit, a web page, and a good list refused for its status 500.
        foreach (var (status, body) in answers)
        {
            player.The<NewVersionDetector>().CheckForNewVersion();
            server.Answer(status, body);
            AssertNothingOffered(player);
        }
    });

    [Theory]
    [InlineData("{0}")]
    [InlineData("http://{0}")]
    [InlineData(" HTTP://{0}/ ")]
    public void TheWebHostMayBeWrittenWithItsScheme(string form) => Play.InMain(player =>
    {
        using var server = StartCheck(player, form);
        Assert.Equal("GET /sys/androidvers.json HTTP/1.1", server.Answer(200, Newer));
        AwaitAnswer(player);
        Assert.True(player.CanTap("UPDATE"));
    });

    /// <summary>
    /// In turn: a scheme other than HTTP, a query after the host, no host at all, and a space in
    /// it.
    /// </summary>
    [Theory]
    [InlineData("ftp://{0}")]
    [InlineData("http://{0}/?list=1")]
    [InlineData("http://")]
    [InlineData("a host")]
    public void AWebHostThatCannotBeAskedIsWarnedOfOnce(string form) => Play.InMain(player =>
    {
        using var server = StartCheck(player, form);
        AssertNothingOffered(player);
        player.The<NewVersionDetector>().CheckForNewVersion();
        AssertNothingOffered(player);
        Assert.Single(player.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot be asked"));
    });

    [Fact]
    public void AServerThatIsGoneOrNeverAnswersIsGivenUpOn() => Play.InMain(player =>
    {
        using var silent = new LoopbackServer();
        StartCheck(player).Dispose();
        AssertNothingOffered(player);

        // Nothing answers here, so the timeout is what ends the check; 0.2 seconds keep the real
        // wait short.
        Outside.VersionServer = new WebVersionServer($"http://{silent.Host}", timeoutSeconds: 0.2f);
        player.The<NewVersionDetector>().CheckForNewVersion();
        AssertNothingOffered(player);
    });

    [Theory]
    [InlineData("UPDATE", true)]
    [InlineData("LATER", false)]
    public void TheCheckRepeatsEveryTenMinutesUntilThePlayerSaysLater(string answer, bool isAskedAgain) => Play.InMain(player =>
    {
        ((LocalVersionServer)Outside.VersionServer).List = """{"versions":[{"versionId":9000130}]}""";
        player.PassTime(600);
        player.Wait(0.5);
        Assert.True(player.Sees("* Performance improvement\r\n* Minor bug fixes"));
        player.Go(answer);
        if (isAskedAgain)
            player.Go("GOT IT");
        // After UPDATE the installed version is still the old one, so a later check offers the new
        // one again; LATER stops the offers.
        player.PassTime(600);
        player.Wait(0.5);
        Assert.Equal(isAskedAgain, player.CanTap("UPDATE"));
    });

    /// <summary>
    /// Zero ahead means the accepted version is the one now running: it is reported once and the
    /// key is removed. One ahead means it is not installed yet, so the key stays and nothing is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void AnAcceptedUpdateIsReportedOnceItIsInstalled(int versionsAhead, int reports)
    {
        using var folder = new TempFolder();
        Launch.Engine(new(folder.Path),
            _ => Preferences.SetInt("LastAcceptedVersion", NewVersionDetector.GetCurrentVersionId() + versionsAhead));
        Play.InMain(new(folder.Path), player =>
            Assert.Equal((reports, reports == 0),
                (player.Events("NewVersionUpdated").Count, Preferences.HasKey("LastAcceptedVersion"))));
    }

    [Fact]
    public void TheEditorExportsNewestFirstInTheFormThatTheGameReads() => Launch.Engine(_ =>
    {
        var editor = new VersionNotesEditor
        {
            versionsDataAndroid = [new() { versionId = 9, notes = ["first"] }],
            androidOutputFile = DataFolder.PathOf("list")
        };
        VersionNotesEditor.AddCurrentVersion(editor.versionsDataAndroid);
        editor.ExportAndroid();
        Assert.Equal([NewVersionDetector.GetCurrentVersionId(), 9],
            AllVersionsData.Parse(File.ReadAllText(editor.androidOutputFile)).Select(entry => entry.versionId));
    });

    [Fact]
    public void ThePublishedListsHoldEveryReleaseNewestFirstAndThisBuildOnce() => Launch.Engine(_ =>
    {
        var folder = DataFolder.PathOf("sys");
        var authored = ReleaseNotes.Build().versionsDataAndroid.Select(entry => entry.versionId).ToList();
        VersionsVerb.Write(folder, addInstalled: true);
        // Written again over the first, to show that the build is not added twice.
        VersionsVerb.Write(folder, addInstalled: true);

        foreach (var file in new[] { VersionsVerb.AndroidFile, VersionsVerb.IOSFile })
        {
            var published = AllVersionsData.Parse(File.ReadAllText(Path.Combine(folder, file)));
            var ids = published.Select(entry => entry.versionId).ToList();
            Assert.Equal(ids.OrderDescending(), ids);
            Assert.Single(ids, NewVersionDetector.GetCurrentVersionId());
            // The first argument is the superset: each authored id must be published, while the
            // list may hold others, such as the added build.
            Assert.Subset(ids.ToHashSet(), authored.ToHashSet());
            Assert.All(published.Where(entry => authored.Contains(entry.versionId)), entry => Assert.NotEmpty(entry.notes!));
        }
    });

    /// <summary>Names a new server in the settings, and has the game ask it.</summary>
    /// <param name="form">How the setting writes the server's host and port, which stand for {0}.</param>
    private static LoopbackServer StartCheck(Player player, string form = "{0}")
    {
        var server = new LoopbackServer();
        // A check still running would have started with the old server, and its end could pass for
        // the new one's.
        player.WaitUntil(() => !NewVersionDetector.IsChecking);
        Settings.Set("web:host", string.Format(CultureInfo.InvariantCulture, form, server.Host));
        // With the old server object dropped, the next check works from the setting just written.
        Outside.VersionServer = null!;
        player.The<NewVersionDetector>().CheckForNewVersion();
        return server;
    }

    // The network runs on the real clock, so the frames must not race ahead of it.
    private static void AwaitAnswer(Player player)
    {
        // A thread cannot end while it waits for itself, so Join(20) pauses 20 real milliseconds
        // and returns false. The condition therefore holds only once the check is over.
        player.WaitUntil(() => !NewVersionDetector.IsChecking || Thread.CurrentThread.Join(20));
        player.Wait(0.5);
    }

    private static void AssertNothingOffered(Player player)
    {
        // Without this wait the lines below could pass before an answer had arrived.
        AwaitAnswer(player);
        Assert.False(player.Entry.IsAnyPopupShowing());
        Assert.Empty(player.Events("NewVersionFound"));
    }
}
