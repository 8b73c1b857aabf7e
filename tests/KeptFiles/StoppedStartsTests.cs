namespace Orlimo.KeptFiles.Tests;

/// <summary>
/// A start that was stopped midway, as by a crash or the power going, leaves the files as they were at that moment.
/// The next start says what it finds, and names every copy set aside that the player was not told of, once.
/// </summary>
public class StoppedStartsTests
{
    /// <summary>The newest copy is not there, as after a stop between the two renames of a write or a weighing.</summary>
    [Fact]
    public void TheNewestCopyMissingIsToldAsMissing()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.Delete(folder.File(Save));
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Equal(111, player.Save.Coins);
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal("Your last save was missing", title);
            Assert.StartsWith($"{Save}, the newest copy, was not there.\n\nThe one before it, {Previous}, was loaded.", message);
        });
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
    }

    /// <summary>
    /// Two games are weighed, and the start is stopped before its alert shows, though after it saved. The next start
    /// names the game set aside, and the one after that does not.
    /// </summary>
    [Fact]
    public void AGameSetAsideByAStartThatWasStoppedBeforeItsAlertIsNamedOnceAtTheNext()
    {
        using var folder = new TempFolder();
        PlayTwice(folder, 5555, 5555);
        Edit(folder, Previous, record => record.playerLevel = 40);
        File.WriteAllBytes(folder.File(Save), [1, 2, 3]);
        using (Hold(folder, Previous))
            Play.InMain(new(folder.Path), player => player.Save.Coins = 1000);

        Play.InMain(new(folder.Path) { DropsAlerts = true }, player =>
        {
            Assert.Equal(5555, player.Save.Coins);
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        var other = Assert.Single(Others(folder));
        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(KeptFile.OneUntold, title);
            Assert.Contains($"{other} lies set aside in the folder, and you were not told of it. It holds a "
                + "game, with 1,000 coins, level 0, 0 kills and 0 prestige coins. To play it instead", message);
            Assert.DoesNotContain(".damaged", message);
        });
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));
    }

    /// <summary>
    /// A copy of any kept file set aside by a start that was stopped before its alert, as a damaged record of what was
    /// bought, the community, the profile or the leaderboards, is named at the next start, once, by what the game knows
    /// of it: where it lies and that it cannot be read.
    /// </summary>
    [Theory]
    [InlineData(SandboxStore.FileName)]
    [InlineData(LocalSocialPlatform.FileName)]
    [InlineData(LocalLogin.FileName)]
    [InlineData(LocalGameServices.FileName)]
    public void ACopyOfAnyKeptFileSetAsideByAStoppedStartIsNamedOnceAtTheNext(string file)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.WriteAllText(folder.File(file), "{ oops");
        // The community is read only once it is looked at.
        Play.InMain(new(folder.Path) { DropsAlerts = true }, player => _ = player.Community.DisplayName);
        Assert.True(File.Exists(folder.File(file + ".damaged")));

        Play.InMain(new(folder.Path), player =>
        {
            _ = player.Community.DisplayName;
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(KeptFile.OneUntold, title);
            Assert.StartsWith($"{file}.damaged lies set aside in the folder, and you were not told of it. It could not be "
                + "read: it is damaged. It is kept as it is.\n\nThe game keeps its files in", message);
        });
        Play.InMain(new(folder.Path), player =>
        {
            _ = player.Community.DisplayName;
            Assert.Empty(player.Host.Alerts);
        });
    }

    /// <summary>
    /// Copies far larger than any the game writes, set aside one at a start that showed its alert and one at a start
    /// that was stopped first. They differ only in their first bytes, or only in their last, and the next start names
    /// the second alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHugeCopySetAsideByAStartThatWasStoppedIsNamedAndToldFromAnotherOfItsSize(bool atTheEnd)
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        Huge(folder, "first", atTheEnd);
        Play.InMain(new(folder.Path), player => Assert.Contains($"It was set aside as {Save}.damaged.", Alerts(player)));
        Huge(folder, "second", atTheEnd);
        Play.InMain(new(folder.Path) { DropsAlerts = true }, _ => { });

        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(KeptFile.OneUntold, title);
            Assert.StartsWith($"{Save}.damaged2 lies set aside in the folder, and you were not told of it. It "
                + "cannot be read. It is larger than any file that the game writes there (67,108,864 bytes). It is kept "
                + "as it is.\n\n", message);
            Assert.DoesNotContain($"{Save}.damaged was", message);
        });
        Play.InMain(new(folder.Path), player => Assert.Empty(player.Host.Alerts));

        // Larger than any save that the game reads, and sparse, so that it takes no room on the disk.
        static void Huge(TempFolder folder, string words, bool atTheEnd)
        {
            using var file = File.Create(folder.File(Save));
            var bytes = System.Text.Encoding.UTF8.GetBytes(words);
            file.SetLength(65L * 1024 * 1024);
            file.Position = atTheEnd ? file.Length - bytes.Length : 0;
            file.Write(bytes);
        }
    }

    /// <summary>
    /// Many copies lie aside untold, beside one that the save remembers having told of, by the fingerprint that every
    /// release has given a copy of a size that the game writes. The alert names a few, the game first, and counts the
    /// rest, which the next start names; the one told of is neither named nor counted.
    /// </summary>
    [Fact]
    public void AnAlertNamesAFewOfManyCopiesSetAsideUntoldAndCountsTheRest()
    {
        using var folder = new TempFolder();
        PlayTwice(folder);
        File.WriteAllBytes(folder.File(Save + ".damaged"), [9, 9, 9]);
        var fingerprint = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData([9, 9, 9]), 0, 12);
        Edit(folder, Save, record => record.asideTold = [fingerprint]);
        for (var copy = 2; copy <= 10; copy++)
            File.WriteAllBytes(folder.File($"{Save}.damaged{copy}"), [1, 2, (byte)copy]);
        File.Copy(folder.File(Previous), folder.File(Save + ".other"));

        Play.InMain(new(folder.Path), player =>
        {
            var (title, message) = Assert.Single(player.Host.Alerts);
            Assert.Equal(KeptFile.SeveralUntold, title);
            Assert.StartsWith("These copies lie set aside in the folder, and you were not told of them:\n"
                + $"- {Save}.other: a game, with 111 coins, level 0, 0 kills and 0 prestige coins.\n", message);
            Assert.Contains($"\n- {Save}.damaged3: ", message);
            Assert.DoesNotContain($"{Save}.damaged10", message);
            Assert.Equal(3, message.Split("\n- ").Length - 1);
            Assert.Contains($"\n7 more, under names that begin with {Save}, are named at the next starts.\n\n"
                + $"To play it instead, quit Orlimo, move {Save} and {Previous} out of the folder, and rename {Save}.other "
                + $"to {Save}.\n\nThe game keeps its files in", message);
            Assert.DoesNotContain($"{Save}.damaged was", message);
        });
        Play.InMain(new(folder.Path), player =>
        {
            Assert.Contains($"\n- {Save}.damaged4: ", Alerts(player));
            Assert.DoesNotContain($"{Save}.other", Alerts(player));
        });
    }
}
