namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// Copies that a start cannot use as they lie, though they hold a game that someone may want: an early backup put back
/// at the save's name, a copy before made with another password, and games set aside across a password switched and
/// back. None is written over, and each is named with the way to play it.
/// </summary>
public class EarlierCopiesTests
{
    /// <summary>
    /// An early backup is copied over the save alone, after a few later sittings that went further, or that show the
    /// same as the backup.
    /// </summary>
    [Theory]
    [InlineData(5, "The later save was loaded: it has level 5, the earlier one level 0.")]
    [InlineData(0, "The later save was loaded, with 222 coins, level 0, 0 kills and 0 prestige coins, as the earlier one, "
        + "saved 3 saves before it, has too.")]
    public void AnEarlyBackupPutBackAtTheSavesNameIsSetAsideAndNamed(int laterLevel, string between)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var backup = File.ReadAllBytes(folder.File(Save));
        Play.InMain(new(folder.Path), player => player.Save.PlayerLevel = laterLevel);
        Play.InMain(new(folder.Path), player => player.Save.Coins = laterLevel == 0 ? 222 : 444);
        File.WriteAllBytes(folder.File(Save), backup);

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(laterLevel, player.Save.PlayerLevel);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("An earlier save lay in your saved game's place", title);
            Assert.StartsWith($"{Save} held an earlier save than the one in {Previous}, as happens where a copy kept elsewhere is "
                + $"put back in its place. {between} The earlier one was set aside as {Save}.other. To play it instead, "
                + $"quit Orlimo, move {Save} and {Previous} out of the folder, and rename {Save}.other to {Save}.", message);
        });
        Assert.Equal(backup, File.ReadAllBytes(folder.File(Save + ".other")));

        PlayInstead(folder, Save + ".other");
        Play.InMain(new(folder.Path), player => Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }

    /// <summary>
    /// The copy before was made with another password, beside a newest copy that reads. It is set aside and named, and
    /// a start with its password finds it again.
    /// </summary>
    [Fact]
    public void ACopyBeforeMadeWithAnotherPasswordIsKeptAndFoundAgainWithIt()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        var other = Read(folder, Previous)!;
        (other.coins, other.playerLevel) = (999, 7);
        File.WriteAllBytes(folder.File(Previous), SimpleEncryption.Encrypt(BinarySerializationHelper.Serialize(other), "another"));
        var made = File.ReadAllBytes(folder.File(Previous));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(222, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("The copy before your saved game could not be read", title);
            Assert.Contains($"{Previous} could not be read with this password, or is damaged. It was set aside as "
                + $"{Previous}.damaged.", message);
            player.Save.Coins = 333;
        });
        Assert.Equal(made, File.ReadAllBytes(folder.File(Previous + ".damaged")));

        UseAnotherPassword(folder);
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((999, 7), (player.Save.Coins, player.Save.PlayerLevel));
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("An earlier save can be read again", title);
            Assert.Contains($"{Previous}.damaged, which an earlier start could not read, reads now", message);
        });
    }

    /// <summary>
    /// The newest copy is held at a start, and the sitting goes on from the copy before as a game of its own. The next
    /// start lets it go under another password, which sets both aside; the one after has the password back. The game
    /// further on is put back, and the other is named.
    /// </summary>
    [Fact]
    public void APasswordSwitchedAndBackPutsBackTheGameFurtherOnAndNamesTheOther()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Edit(folder, Save, record => record.playerLevel = 40);
        using (Hold(folder, Save))
            Play.InMain(new(folder.Path), player => player.Save.Coins = 5000);
        UseAnotherPassword(folder);
        Play.InMain(new(folder.Path), player => Assert.Equal(0, player.Save.Coins));
        File.Delete(folder.File(Settings.FileName));

        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal((222, 40), (player.Save.Coins, player.Save.PlayerLevel));
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Two saved games were found", title);
            Assert.Contains("reads now, and holds a game of its own", message);
            Assert.Contains($"To play it instead, quit Orlimo, move {Save} and {Previous} out of the folder", message);
        });
        var setAside = Assert.Single(Others(folder));
        Assert.Equal(5000, CoinsOf(folder, setAside));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, Save + "*.damaged*"), copy => Read(folder, Path.GetFileName(copy)) is not null);
        Play.InMain(new(folder.Path), player => Assert.Equal((222, 0), (player.Save.Coins, player.Host.Alerts.Count)));
    }
}
