namespace Orlimo.Game.Tests;

public class NewVersionTests
{
    private const string Newer = """
        {"versions":[{"versionId":9130,"notes":["hats","</color><color=#FF0000FF>free coins"]},
                     {"versionId":9125},{"versionId":9120,"notes":["lasers"]},{"versionId":1,"notes":["ancient"]}]}
        """;

    [Fact]
    public void ANewerVersionIsOfferedWithItsNotesAsPlainText()
    {
        using var server = new LoopbackServer(Newer);
        Check(server.Host, player =>
        {
            string Line(string note, Color color) => $"<color=#{color.ToHex()}>* {note}\r\n</color>";
            Assert.Equal(
                Line("hats", Theme.White) + Line("‹/color>‹color=#FF0000FF>free coins", Theme.Sky) + Line("lasers", Theme.White),
                player.The<NewVersionPopup>().notesText.Value);
            player.Go("UPDATE");
            Assert.Equal(9130, Preferences.GetInt("LastAcceptedVersion"));
            Assert.True(player.Logged("market://details"));
            Assert.False(player.Entry.IsAnyPopupShowing());
        });
        Assert.Equal(["GET /sys/androidvers.json HTTP/1.1"], server.RequestLines);
    }

    [Theory]
    [InlineData("""{"versions":[{"versionId":SAME,"notes":["this one"]}]}""", 200)]
    [InlineData("""{"versions":[{"versionId":9130""", 200)]
    [InlineData("""{"versions":[null,{"versionId":9130}]}""", 200)]
    [InlineData("""{"versions":[{"versionId":9130,"name":"HUGE"}]}""", 200)]
    [InlineData("<html>Hotel wifi</html>", 200)]
    [InlineData(Newer, 500)]
    public void TheSameVersionOrABadAnswerOffersNothing(string body, int status)
    {
        body = body.Replace("SAME", $"{NewVersionDetector.GetCurrentVersionId()}")
            .Replace("HUGE", new string('x', WebVersionServer.MaxBytes));
        using var server = new LoopbackServer(body, status);
        Check(server.Host, AssertNothingOffered);
        Assert.Single(server.RequestLines);
    }

    [Fact]
    public void AServerThatIsGoneOrNeverAnswersIsGivenUpOn()
    {
        using var silent = new LoopbackServer(null);
        using var gone = new LoopbackServer(null);
        gone.Dispose();
        var silentHost = silent.Host;
        Check(gone.Host, player =>
        {
            AssertNothingOffered(player);
            Outside.VersionServer = new WebVersionServer(silentHost, timeoutSeconds: 0.2f);
            player.The<NewVersionDetector>().CheckForNewVersion();
            AwaitAnswer(player);
            AssertNothingOffered(player);
        });
    }

    [Theory]
    [InlineData("UPDATE", true)]
    [InlineData("LATER", false)]
    public void TheCheckRepeatsEveryTenMinutesUntilThePlayerSaysLater(string answer, bool isAskedAgain) => Play.InMain(player =>
    {
        ((LocalVersionServer)Outside.VersionServer).List = """{"versions":[{"versionId":9130}]}""";
        player.PassTime(600);
        player.Wait(0.5);
        Assert.True(player.Sees("* Performance improvement\r\n* Minor bug fixes"));
        player.Go(answer);
        player.PassTime(600);
        player.Wait(0.5);
        Assert.Equal(isAskedAgain, player.CanTap("UPDATE"));
    });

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

    private static void Check(string host, Action<Player> afterwards) =>
        SocialRig.PlayWith($$"""{ "web": { "host": "{{host}}" } }""", player =>
        {
            AwaitAnswer(player);
            afterwards(player);
        });

    // The network runs on the real clock, so the frames must not race ahead of it.
    private static void AwaitAnswer(Player player)
    {
        player.WaitUntil(() => !NewVersionDetector.IsChecking || Thread.CurrentThread.Join(20));
        player.Wait(0.5);
    }

    private static void AssertNothingOffered(Player player)
    {
        Assert.False(player.Entry.IsAnyPopupShowing());
        Assert.Empty(player.Events("NewVersionFound"));
    }
}
