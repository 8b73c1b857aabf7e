namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// A full disk refuses the saves of the quit. The player hears of it before the window closes, however long ago the
/// first refusal was told, or if it is the quit's own, and may go back to the game to put it right; a quit whose saves
/// work says nothing.
/// </summary>
public class UnsavedQuitTests
{
    private const string Lost = "hat you did since the last save that worked is lost.";

    /// <param name="fullSince">When the disk filled: just before the quit, or an hour before it.</param>
    /// <param name="roomAtQuit">Whether the player made room again before quitting.</param>
    /// <param name="told">The title of what the quit tells; none where it tells nothing.</param>
    /// <param name="after">The coins that the next start loads: 111 saved, 222 refused an hour before, 333 at the quit.</param>
    [Theory]
    [InlineData("the quit", false, "Quit without saving?", 111)]
    [InlineData("an hour before", false, "Quit without saving?", 111)]
    [InlineData("an hour before", true, null, 333)]
    public void AQuitThatCannotSaveSaysWhatIsLostBeforeTheWindowCloses(string fullSince, bool roomAtQuit, string? told,
        int after)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 111;
            Assert.True(PlayerDataSaver.Save(player.Entry.playerDataObject));
            if (fullSince == "an hour before")
            {
                DataFolder.RoomLeft = 0;
                player.Save.Coins = 222;
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                player.PassTime(3600);
                player.Frames(3);
                Assert.Equal("Your progress cannot be saved", Assert.Single(player.Host.Alerts).Title);
            }
            player.Save.Coins = 333;
            DataFolder.RoomLeft = roomAtQuit ? null : 0;
            var before = player.Host.Alerts.Count;

            Assert.True(GameLoop.TryQuit());
            var atQuit = player.Host.Alerts.Skip(before).ToList();
            if (told is null)
            {
                Assert.Empty(atQuit);
                return;
            }
            var (title, message) = Assert.Single(atQuit);
            Assert.Equal(told, title);
            Assert.Contains($"The game could not write {Save} (your progress)", message);
            Assert.Contains($"in {folder.Path}. The disk is full. Make room on it.", message);
            Assert.Contains(Lost, message);
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((after, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The disk refuses two changes of the community's name, one after the other, and is told once. Room is made, and
    /// the quit writes again what was refused: the later name, which the next start shows.
    /// </summary>
    [Fact]
    public void TheQuitWritesAgainTheLatestOfTwoRefusedWrites()
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Frames(3);
            DataFolder.RoomLeft = 0;
            Outside.Social.SetDisplayName("Ada");
            Outside.Social.SetDisplayName("Zed");
            player.Frames(3);
            Assert.Equal("Your posts and your inbox cannot be saved", Assert.Single(player.Host.Alerts).Title);
            DataFolder.RoomLeft = null;
            Assert.True(GameLoop.TryQuit());
            Assert.Single(player.Host.Alerts);
        });
        Play.InMain(new(folder.Path), player =>
            Assert.Equal(("Zed", 0), (player.Community.DisplayName, player.Host.Alerts.Count)));
    }

    /// <param name="fullSince">When the disk filled: before a minimise, which told of it, or just before the quit.</param>
    /// <param name="told">The titles of what the game and its two quits tell.</param>
    [Theory]
    [InlineData("a minimise", new[] { "Your progress cannot be saved", "Quit without saving?", "Quit without saving?" })]
    [InlineData("the quit", new[] { "Quit without saving?", "Quit without saving?" })]
    public void GoingBackToTheGameLeavesItPlayingAndSavingAndTheNextQuitAsksAgain(string fullSince, string[] told)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            DataFolder.RoomLeft = 0;
            player.Save.Coins = 222;
            if (fullSince == "a minimise")
            {
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
            }
            player.Host.GoesBack = true;

            App.Quit();
            Assert.False(GameLoop.TryQuit());
            Assert.False(GameLoop.TryQuit());
            Assert.Equal(told, player.Host.Alerts.Select(alert => alert.Title));
            Assert.Contains("If you quit now, w" + Lost, player.Host.Alerts[^1].Message);
            Assert.False(App.IsQuitRequested || GameLoop.HasQuit);
            // The folder is still this game's, and a second copy would be turned away.
            Assert.Throws<IOException>(() =>
                File.Open(folder.File("lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose());

            // With room again, the next save on the clock keeps what was played, and the quit then says nothing.
            DataFolder.RoomLeft = null;
            player.Save.Coins = 333;
            player.PassTime(301);
            player.Frames(3);
            Assert.DoesNotContain(KeptFile.Unwritten, file => file.Name == Save);
            player.Save.Coins = 444;
            Assert.True(GameLoop.TryQuit());
            Assert.Equal(told.Length, player.Host.Alerts.Count);
        });
        Play.InMain(new(folder.Path), player => Assert.Equal((444, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The community's file is held from the start, so a post is not kept. Going back to the game keeps nothing of it
    /// before the game starts again, whether or not it is let go meanwhile, so the quit's box only tells, and says so.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitBesideAFileShutSinceTheStartOffersNoWayBack(bool letGo)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.WriteAllText(folder.File(LocalSocialPlatform.FileName), """{ "DisplayName": "Ada" }""");
        var hold = Hold(folder, LocalSocialPlatform.FileName);
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                Post(player);
                // No save tries again before the game starts again, so the box does not say that one does.
                var refused = Assert.Single(player.Host.Alerts,
                    alert => alert.Title == "Your posts and your inbox cannot be saved");
                Assert.EndsWith("Close the program that holds it, then quit Orlimo and start it again.", refused.Message);
                if (letGo)
                    hold.Dispose();
                player.Host.GoesBack = true;

                Assert.True(GameLoop.TryQuit());
                var (title, message, mayGoBack) = Assert.Single(player.Host.Questions);
                Assert.Equal(("Orlimo quits without saving", false), (title, mayGoBack));
                Assert.Contains(letGo
                    ? "could not be opened when the game started, so the game never read it, and nothing is written over it "
                        + "until the game starts again. Quit Orlimo and start it again."
                    : $"The copy there, {LocalSocialPlatform.FileName}, could not be opened when the game started, so the "
                        + "game never read it, and nothing is written over it until the game starts again. It still cannot "
                        + "be opened, since another program holds it. Close the program that holds it, then quit Orlimo and "
                        + "start it again.", message);
                Assert.DoesNotContain("do as said above", message);
                Assert.EndsWith("\n\nWhat you did since the last save that worked is lost.", message);
            });
        }
        finally
        {
            hold.Dispose();
        }
    }

    /// <summary>
    /// The quit was settled before its last saves, which the disk refuses: the player chose to quit and the saves before
    /// the quit worked, or the host quit the game without asking. The window closes either way, so the box only tells.
    /// </summary>
    [Theory]
    [InlineData("asked to quit")]
    [InlineData("quit by the host")]
    public void ASaveRefusedInTheQuitsLastStepsIsOnlyTold(string how)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = 111;
            player.Host.GoesBack = true;
            if (how == "asked to quit")
            {
                // Once the saves before the quit have worked, the disk fills.
                GameLoop.SavingBeforeQuit += () => DataFolder.RoomLeft = 0;
                Assert.True(GameLoop.TryQuit());
            }
            else
            {
                DataFolder.RoomLeft = 0;
                GameLoop.Quit();
            }
            var (title, message, mayGoBack) = Assert.Single(player.Host.Questions);
            Assert.Equal(("Orlimo quits without saving", false), (title, mayGoBack));
            Assert.Contains($"The game could not write {Save} (your progress)", message);
            Assert.EndsWith("\n\nW" + Lost, message);
        });
        Play.InMain(new(folder.Path), player =>
            Assert.Equal(how == "asked to quit" ? 111 : 0, player.Save.Coins));
    }

    /// <summary>
    /// A sitting names the community as it is named already, which changes nothing in it, so nothing is written: the
    /// file is left as it lies, and where another program holds it from the start, neither a minimise nor the quit
    /// tells of anything lost.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACommunityThatTheSittingLeavesAsItWasIsNotWrittenAndLosesNothing(bool held)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var community = folder.File(LocalSocialPlatform.FileName);
        File.WriteAllText(community, """{ "DisplayName": "Ada" }""");
        var writtenAt = File.GetLastWriteTimeUtc(community);
        var hold = held ? Hold(folder, LocalSocialPlatform.FileName) : null;
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                var name = player.Community.DisplayName;
                var before = player.Host.Alerts.Count;
                Outside.Social.SetDisplayName(name);
                player.Frames(3);
                player.Save.Coins = 333;
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                player.Host.GoesBack = true;
                Assert.True(GameLoop.TryQuit());
                Assert.Equal(held ? 1 : 0, before);
                Assert.Equal(before, player.Host.Alerts.Count);
            });
        }
        finally
        {
            hold?.Dispose();
        }
        Assert.Equal(writtenAt, File.GetLastWriteTimeUtc(community));
        Play.InMain(new(folder.Path), player =>
            Assert.Equal(("Ada", 333), (player.Community.DisplayName, player.Save.Coins)));
    }

    /// <summary>
    /// A community that the player has used starts by itself at every launch. Where another program holds its file from
    /// the start, it does not, since it would begin from a blank record that stands in for that file and tell of saves
    /// refused that the player never made: only the start tells that the file could not be opened.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACommunityWhoseFileIsHeldDoesNotStartUnasked(bool held)
    {
        using var folder = new TempFolder();
        Play.InMain(new(folder.Path), _ => InitGetSocial.AutoInitNextTime = true);
        Play.InMain(new(folder.Path), player =>
        {
            player.Wait(1);
            Assert.True(player.Community.IsInitialized);
        });
        var hold = held ? Hold(folder, LocalSocialPlatform.FileName) : null;
        try
        {
            Play.InMain(new(folder.Path), player =>
            {
                player.Wait(1);
                Assert.Equal(!held, player.Community.IsInitialized);
                player.Save.Coins = 333;
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                Assert.True(GameLoop.TryQuit());
                Assert.Equal(held ? ["Your posts and your inbox could not be opened"] : [],
                    player.Host.Alerts.Select(alert => alert.Title));
                Assert.Empty(player.Host.Questions);
            });
        }
        finally
        {
            hold?.Dispose();
        }
        Play.InMain(new(folder.Path), player => Assert.Equal(333, player.Save.Coins));
    }

    /// <summary>Opens the community's general channel and posts in it.</summary>
    private static void Post(Player player)
    {
        foreach (var control in new[] { "pause", "COMMUNITY", "NOT NOW", "GENERAL" })
        {
            player.Tap(control);
            player.Wait(0.35);
        }
        player.Tap("draft");
        player.Type("first");
        player.Tap("SEND");
    }
}
