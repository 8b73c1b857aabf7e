namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// The save's newest copy is junk while the one before it cannot be opened, so a new game begins beside the old one.
/// Whatever then lies beside the copies, or is taken away, no start loads an older copy of a game over a newer one,
/// the copy that could not be opened is never saved over, and neither game is ever deleted.
/// </summary>
public class TwoGamesTests
{
    /// <summary>The old game, of 5,555 coins, 6 resets and level 40, played in sittings too short to count as time.</summary>
    private static void OldGame(TempFolder folder)
    {
        Play.InMain(new(folder.Path), player =>
        {
            (player.Save.Coins, player.Save.ResetsCount, player.Save.PlayerLevel) = (5555, 6, 40);
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
    }

    /// <summary>A start while the old game is held shut: a new game begins, and is played for one long sitting.</summary>
    private static void NewGameBesideTheHeldOne(TempFolder folder, Action<Player>? meanwhile = null)
    {
        using var held = Hold(folder, Previous);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(0, player.Save.Coins);
            (player.Save.Coins, player.Save.TimeSpentInGame) = (1000, 360);
            meanwhile?.Invoke(player);
        });
    }

    [Fact]
    public void AMarkThatOutlivedItsCopyLoadsNoOlderSave()
    {
        using var folder = new TempFolder();
        OldGame(folder);
        var away = folder.File("elsewhere");
        NewGameBesideTheHeldOne(folder, player =>
        {
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            Assert.True(File.Exists(folder.File(Mark)));
            // The player moves the old game away while the game runs, and plays on.
            File.Move(folder.File(Previous), away);
            player.Save.Coins = 2000;
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
            player.Save.Coins = 3000;
        });
        Assert.Equal([3000, 2000], CoinsIn(folder, Save, Previous));
        Play.InMain(new(folder.Path), player => Assert.Equal((3000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
        Assert.Equal(5555, CoinsIn(folder, "elsewhere").Single());
    }

    /// <summary>
    /// The mark is deleted as a player tidying the folder would, or its write is refused; or the old game is let go in
    /// the middle of a start that loaded the new one.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("refused")]
    [InlineData("freed while playing")]
    public void TheCopyThatCannotBeOpenedIsNeverSavedOverWhateverBecomesOfTheMark(string mark)
    {
        using var folder = new TempFolder();
        OldGame(folder);
        var old = File.ReadAllBytes(folder.File(Previous));
        if (mark == "refused")
            Directory.CreateDirectory(Path.Combine(folder.File(Mark + ".tmp"), "photos"));
        NewGameBesideTheHeldOne(folder, player =>
        {
            // A folder at the mark's scratch name is set aside and told of, as at every other name.
            if (mark == "refused")
                Assert.Contains(player.Host.Alerts, alert => alert.Title == "Something lay in the way of the game's files"
                    && alert.Message.Contains($"{Mark}.tmp in {folder.Path} was a folder", StringComparison.Ordinal));
        });
        if (File.Exists(folder.File(Mark)))
            File.Delete(folder.File(Mark));

        var held = Hold(folder, Previous);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(1000, player.Save.Coins);
            player.Save.Coins = 2000;
            if (mark == "freed while playing")
                held.Dispose();
        });
        held.Dispose();
        Assert.Equal(old, File.ReadAllBytes(folder.File(Previous)));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            Assert.Equal("Two saved games were found", Assert.Single(player.Host.Alerts).Title);
        });
        Assert.Contains(2000, CoinsIn(folder, Others(folder)));
    }

    [Fact]
    public void OfTwoGamesTheOneFurtherOnIsLoadedWhateverTheTimeAndThePlayerLearnsWhereTheOtherLies()
    {
        using var folder = new TempFolder();
        OldGame(folder);
        NewGameBesideTheHeldOne(folder);

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains($"{Save} and {Previous} held two different games. The one further on was loaded: it has level "
                + "40, the other level 0. That other one, with 1,000 coins, level 0, 0 kills and 0 prestige coins, was set "
                + $"aside as {Save}.other. To play it instead, quit Orlimo, move {Save} and {Previous} out of the folder, and "
                + $"rename {Save}.other to {Save}.", message);
        });
        Assert.Equal([1000], CoinsIn(folder, Save + ".other"));

        // As the alert says, the other game can be played instead.
        File.Delete(folder.File(Save));
        File.Delete(folder.File(Previous));
        File.Move(folder.File(Save + ".other"), folder.File(Save));
        Play.InMain(new(folder.Path), player => Assert.Equal((1000, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>A start with another password sets both copies aside, and the next one with this password puts them back.</summary>
    [Fact]
    public void AGameKeptAsideOutlastsAPasswordSwitchAndBack()
    {
        using var folder = new TempFolder();
        OldGame(folder);
        NewGameBesideTheHeldOne(folder);
        Play.InMain(new(folder.Path), player => Assert.Equal(5555, player.Save.Coins));

        UseAnotherPassword(folder);
        Play.InMain(new(folder.Path), player => Assert.Equal(0, player.Save.Coins));
        File.Delete(folder.File(Settings.FileName));
        Play.InMain(new(folder.Path), player => Assert.Equal(5555, player.Save.Coins));
        Play.InMain(new(folder.Path), player => Assert.Equal((5555, 0), (player.Save.Coins, player.Host.Alerts.Count)));

        Assert.Contains(1000, CoinsIn(folder, Others(folder)));
    }

    /// <summary>
    /// An old game saved before games were told apart holds no id, so only the mark beside it can say that the game
    /// begun meanwhile is another one.
    /// </summary>
    [Fact]
    public void AnOldGameSavedBeforeGamesWereToldApartIsStillWeighed()
    {
        using var folder = new TempFolder();
        OldGame(folder);
        Edit(folder, Previous, AsTheReleaseBefore);
        NewGameBesideTheHeldOne(folder);
        Assert.NotEqual("", File.ReadAllText(folder.File(Mark)));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            Assert.Equal("Two saved games were found", Assert.Single(player.Host.Alerts).Title);
        });
        Assert.False(File.Exists(folder.File(Mark)));
        Assert.Contains(1000, CoinsIn(folder, Others(folder)));
    }
}
