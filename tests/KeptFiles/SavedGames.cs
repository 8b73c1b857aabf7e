namespace Orlimo.KeptFiles.Tests;

/// <summary>Saves made, read and edited as the player's own files, for the starts that meet them.</summary>
public static class SavedGames
{
    public const string Previous = Save + ".previous", Meanwhile = Save + ".meanwhile", Mark = Previous + ".unopened";

    private static string Password => Settings.GetShipped("save:password");

    /// <summary>Two starts, so that both copies exist: the first saves <paramref name="before"/> coins, the second
    /// <paramref name="last"/>.</summary>
    public static void PlayTwice(TempFolder folder, double before = 111, double last = 222)
    {
        Play.InMain(new(folder.Path), player =>
        {
            player.Save.Coins = before;
            PlayerDataSaver.Save(player.Entry.playerDataObject);
        });
        Play.InMain(new(folder.Path), player => player.Save.Coins = last);
    }

    public static FileStream Hold(TempFolder folder, string copy) =>
        File.Open(folder.File(copy), FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>A copy of the save as the game reads it, or none where it does not open with the usual password.</summary>
    public static PlayerData? Read(TempFolder folder, string copy)
    {
        try
        {
            return BinarySerializationHelper.Deserialize<PlayerData>(
                SimpleEncryption.Decrypt(File.ReadAllBytes(folder.File(copy)), Password));
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    public static void Write(TempFolder folder, string copy, PlayerData record) =>
        File.WriteAllBytes(folder.File(copy), SimpleEncryption.Encrypt(BinarySerializationHelper.Serialize(record), Password));

    /// <summary>Changes a copy as a player editing it would, or as the release before this one writes it.</summary>
    public static void Edit(TempFolder folder, string copy, Action<PlayerData> change)
    {
        var record = Read(folder, copy)!;
        change(record);
        Write(folder, copy, record);
    }

    /// <summary>What the release before games were told apart writes: the same record, without its game and count.</summary>
    public static void AsTheReleaseBefore(PlayerData record) => (record.gameId, record.savesCount, record.asideTold) = ("", 0, null);

    /// <summary>Does what an alert says to play a game set aside: both copies go out of the folder, and the one set
    /// aside takes the save's name.</summary>
    public static void PlayInstead(TempFolder folder, string aside)
    {
        foreach (var copy in new[] { Save, Previous })
            File.Move(folder.File(copy), folder.File(copy + ".away"));
        File.Move(folder.File(aside), folder.File(Save));
    }

    /// <summary>Has the next starts read and write the save with another password than the one it ships with.</summary>
    public static void UseAnotherPassword(TempFolder folder) =>
        File.WriteAllText(folder.File(Settings.FileName), """{ "save": { "password": "another" } }""");

    public static double? CoinsOf(TempFolder folder, string copy) => File.Exists(folder.File(copy)) ? Read(folder, copy)?.coins : null;

    /// <summary>The coins of each of these copies that opens with the usual password.</summary>
    public static List<double> CoinsIn(TempFolder folder, params string[] copies) =>
        [.. copies.Select(copy => CoinsOf(folder, copy)).OfType<double>()];

    /// <summary>The names of the copies of the save set aside as another game.</summary>
    public static string[] Others(TempFolder folder) =>
        [.. Directory.GetFiles(folder.Path, Save + "*.other*").Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Plays on once the folder or its lock was lost: 222 coins are saved at a minimise, the lock is held again so that a
    /// second copy would be turned away, and 333 coins are saved at a quit that says nothing.
    /// </summary>
    public static void PlayOnAndQuit(TempFolder folder, Player player)
    {
        player.Save.Coins = 222;
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        Assert.Equal(222, CoinsOf(folder, Save));
        Assert.Throws<IOException>(() =>
            File.Open(folder.File("lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose());
        player.Save.Coins = 333;
        Assert.True(GameLoop.TryQuit());
        Assert.Empty(player.Host.Alerts);
    }

    public static string Alerts(Player player) =>
        string.Join("\n", player.Host.Alerts.Select(alert => $"{alert.Title}: {alert.Message}"));
}
