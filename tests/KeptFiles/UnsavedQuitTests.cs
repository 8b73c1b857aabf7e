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
    /// The community's file is held from the start, so a post is not kept. The quit's box says only what works: letting
    /// go of it keeps nothing before the game starts again, and it says so both before and after it was let go.
    /// </summary>
    [Fact]
    public void AQuitBesideAFileShutSinceTheStartPromisesOnlyWhatWorks()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.WriteAllText(folder.File(LocalSocialPlatform.FileName), """{ "DisplayName": "Ada" }""");
        var hold = Hold(folder, LocalSocialPlatform.FileName);
        Play.InMain(new(folder.Path), player =>
        {
            foreach (var control in new[] { "pause", "COMMUNITY", "NOT NOW", "GENERAL" })
            {
                player.Tap(control);
                player.Wait(0.35);
            }
            player.Tap("draft");
            player.Type("first");
            player.Tap("SEND");
            // No save tries again before the game starts again, so the box does not say that one does.
            var refused = Assert.Single(player.Host.Alerts, alert => alert.Title == "Your posts and your inbox cannot be saved");
            Assert.EndsWith("Close the program that holds it, then quit Orlimo and start it again.", refused.Message);
            player.Host.GoesBack = true;

            Assert.False(GameLoop.TryQuit());
            var (title, held) = player.Host.Alerts[^1];
            Assert.Equal("Quit without saving?", title);
            Assert.Contains($"The copy there, {LocalSocialPlatform.FileName}, could not be opened when the game started, so "
                + "the game never read it, and nothing is written over it until the game starts again. It still cannot be "
                + "opened, since another program holds it. Close the program that holds it, then quit Orlimo and start it "
                + "again.", held);
            hold.Dispose();
            Assert.False(GameLoop.TryQuit());
            var letGo = player.Host.Alerts[^1].Message;
            Assert.Contains("could not be opened when the game started, so the game never read it, and nothing is written "
                + "over it until the game starts again. Quit Orlimo and start it again.", letGo);
            Assert.All(new[] { held, letGo }, message =>
            {
                Assert.DoesNotContain("do as said above", message);
                Assert.EndsWith("If you quit now, what you did since the last save that worked is lost.", message);
            });
        });
    }
}
