/*
 * Follows records through saving, damage, recovery and deletion in a real data folder. Nearly
 * every test saves through SaveInTurn, which leaves the last owner in the record file and the one
 * before it in the ".previous" file, then disturbs the folder and reads through a new asset. A new
 * asset is needed because one that has loaded keeps its data in memory. Tests that need a restart
 * use one TempFolder for two launches, so that only the files carry over.
 */
namespace Kestra.Tests;

public class RecordStoreTests
{
    private const string RecordFile = "WritableData_Diary.Kestra", KeyListFile = "WritableData_DatakeyList.Kestra";

    public static TheoryData<FileFormat, bool> Forms => new()
    {
        { FileFormat.Binary, false }, { FileFormat.Binary, true }, { FileFormat.JSON, false }, { FileFormat.JSON, true },
    };

    [Fact]
    public void TheFirstReadIsAPrivateCopyOfTheDefaultAndWritesNothing() => Launch.Engine(stage =>
    {
        var asset = Diary.Asset();
        // Adding to the loaded list would change the default as well if the two shared it.
        asset.Data.pages.Add(2);
        Assert.Equal([1, 2], asset.Data.pages);
        Assert.Equal([1], asset.DefaultData.pages);
        Assert.Empty(DataFolder.List("*.Kestra*"));

        asset.SaveData();
        // A first save has nothing to keep as a previous copy, so only the record and the key list
        // appear.
        Assert.Equal([KeyListFile, RecordFile], DataFolder.List("*.Kestra*"));
        Assert.Empty(stage.Host.Alerts);
    });

    [Theory]
    [MemberData(nameof(Forms))]
    public void ACutOrNoisyRecordGivesWayToThePreviousOne(FileFormat format, bool encrypt) => Launch.Engine(stage =>
    {
        SaveInTurn(Diary.Asset(format, encrypt), "older", "newer");
        var (whole, random) = (DataFolder.Read(RecordFile), new Random(1));
        // Cuts of every length from zero to one byte short, noise, zeros, the JSON word for no
        // object, which parses well but yields no record, and the record twice over, which starts
        // well but has bytes left at the end.
        byte[][] damages =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            .. Enumerable.Range(0, 50).Select(_ => Array.ConvertAll(whole, _ => (byte)random.Next(256))),
            new byte[whole.Length], "null"u8.ToArray(), [.. whole, .. whole],
        ];
        foreach (var damage in damages)
        {
            File.WriteAllBytes(DataFolder.PathOf(RecordFile), damage);
            Assert.Equal("older", Diary.Asset(format, encrypt).Data.owner);
            Assert.Equal(damage, DataFolder.Read(RecordFile + ".damaged"));
            // With the name free again, the next damaged record is put aside under the same name
            // and not under a numbered one.
            DataFolder.Delete(RecordFile + ".damaged");
        }
        // Each damage must raise one alert, no more and no fewer.
        Assert.Equal(damages.Length, stage.Host.Alerts.Count);
    });

    /// <summary>
    /// A wrong key mostly breaks the padding, but now and then the padding holds and the record is garbage: the two
    /// must come to the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoGoodCopyTheDefaultLoadsAndTheRightPasswordFindsTheOldRecordLater(bool paddingHolds)
    {
        using var folder = new TempFolder();
        var kept = new List<byte[]>();
        Launch.Engine(new(folder.Path), stage =>
        {
            SaveInTurn(Diary.Asset(encrypt: true), "older", "newer");
            kept.Add(DataFolder.Read(RecordFile));
            // Roughly one wrong key in 256 leaves padding that looks valid, so ten thousand
            // candidates are ample for either case. They are tried in a fixed order, so the same
            // password is found on each run.
            var wrong = Enumerable.Range(0, 10_000).Select(number => $"mistyped {number}")
                .First(password => Deciphers(kept[0], password) == paddingHolds);

            var asset = Diary.Asset(encrypt: true);
            asset.password = wrong;
            Assert.Equal("nobody", asset.Data.owner);
            Assert.Contains("could not be read with this password, or is damaged", Assert.Single(stage.Host.Alerts).Message);

            // Three saves push both older copies out of the record and its previous file, so that
            // the good record survives only under the ".damaged" name.
            SaveInTurn(asset, "a", "b", "c");
            Assert.Equal(kept[0], DataFolder.Read(RecordFile + ".damaged"));
            kept.Add(DataFolder.Read(RecordFile));
        });
        // The second launch has the right password, but the record and its previous copy were
        // written with the wrong one. The store must therefore go back to the file put aside
        // earlier.
        Launch.Engine(new(folder.Path), stage =>
        {
            var asset = Diary.Asset(encrypt: true);
            Assert.Equal("newer", asset.Data.owner);
            Assert.Contains("earlier start", Assert.Single(stage.Host.Alerts).Message);
            // The recovered bytes become the record again, while the unreadable one moves to the
            // next number because ".damaged" was taken.
            Assert.Equal(kept[0], DataFolder.Read(RecordFile));
            Assert.Equal(kept[1], DataFolder.Read(RecordFile + ".damaged2"));

            SaveInTurn(asset, "later");
            // One more save must treat the recovered record like any other and keep it as the
            // previous copy.
            Assert.Equal(kept[0], DataFolder.Read(RecordFile + ".previous"));
        });
    }

    [Fact]
    public void ANameAsideThatAFolderHoldsIsPassedOver() => Launch.Engine(_ =>
    {
        SaveInTurn(Diary.Asset(), "older", "newer");
        DataFolder.Write(RecordFile, "rubble"u8);
        // The folder has something in it, so it can be neither replaced by a file nor removed as
        // empty.
        Directory.CreateDirectory(DataFolder.PathOf(RecordFile + ".damaged/photos"));

        var asset = Diary.Asset();
        Assert.Equal("older", asset.Data.owner);
        Assert.True(asset.SaveData());
        Assert.Equal("rubble"u8.ToArray(), DataFolder.Read(RecordFile + ".damaged2"));
        Assert.True(Directory.Exists(DataFolder.PathOf(RecordFile + ".damaged/photos")));
    });

    [Theory]
    [InlineData("rubble")]
    [InlineData("")]
    [InlineData(null)]
    public void ADamagedOrMissingKeyListIsRebuiltFromTheRecords(string? keyList)
    {
        using var folder = new TempFolder();
        // Two saves, so that the record is on disk twice: as itself and as the previous copy.
        Launch.Engine(new(folder.Path), _ => SaveInTurn(Diary.Asset(), "older", "kept"));
        if (keyList is null)
            File.Delete(folder.File(KeyListFile));
        else
            File.WriteAllText(folder.File(KeyListFile), keyList);

        Launch.Engine(new(folder.Path), stage =>
        {
            Assert.Equal("kept", Diary.Asset().Data.owner);
            // The key must be listed once, although two files on disk belong to it.
            Assert.Equal(["Diary"], BinarySerializationHelper.Deserialize<List<string>>(DataFolder.Read(KeyListFile)));
            Assert.Empty(stage.Host.Alerts);
        });
    }

    [Theory]
    [InlineData(RecordFile, "first")]
    [InlineData(KeyListFile, null)]
    public void AFailedWriteIsLoggedAndHarmsNothing(string blockedFile, string? savedBefore) => Launch.Engine(stage =>
    {
        var asset = Diary.Asset();
        // The list is written when a key is new. The case that blocks it therefore starts without
        // a save, while the other needs an earlier record to fall back on.
        SaveInTurn(asset, savedBefore is null ? [] : [savedBefore]);
        // The disk is full, or has room for the record but not for the list written after it.
        asset.Data.owner = "second";
        // Room for exactly the record's length lets the record through and leaves nothing for the
        // list.
        DataFolder.RoomLeft = blockedFile == RecordFile ? 0 : SerializationHelper.Serialize(asset.Data, FileFormat.Binary).Length;
        Assert.False(asset.SaveData());
        Assert.Contains(stage.Entries, entry => entry.Message.StartsWith($"{blockedFile} could not be written"));
        // In the second case the record itself had room, yet without its key in the list the
        // default must still load.
        Assert.Equal(savedBefore ?? "nobody", Diary.Asset().Data.owner);

        DataFolder.RoomLeft = null;
        Assert.True(asset.SaveData());
        // A new manager has to learn the key from disk, which proves that the retry wrote the list
        // too.
        Assert.True(new WritableDataManager().ContainsKey("Diary"));
        Assert.Equal("second", Diary.Asset().Data.owner);
    });

    [Fact]
    public void SavingBeforeTheFirstReadKeepsTheStoredRecord() => Launch.Engine(_ =>
    {
        SaveInTurn(Diary.Asset(), "kept");
        // This asset has never read its data, so a save that wrote its default would overwrite
        // "kept".
        Diary.Asset().SaveData();
        Assert.Equal("kept", Diary.Asset().Data.owner);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeletedRecordStaysDeleted(bool all) => Launch.Engine(stage =>
    {
        // Two saves leave a previous copy, from which a deleted record could otherwise come back.
        SaveInTurn(Diary.Asset(), "older", "newer");
        if (all)
            WritableDataManagerProvider.GetManager().DeleteAllData();
        else
            WritableDataManagerProvider.GetManager().DeleteData("Diary");

        Assert.False(new WritableDataManager().ContainsKey("Diary"));
        Assert.Equal("nobody", Diary.Asset().Data.owner);
        // DeleteAllData leaves the record and its previous copy in the folder though the key is
        // gone; DeleteData removes both files.
        Assert.Equal(all ? 2 : 0, DataFolder.List(RecordFile + "*").Count());
        Assert.Empty(stage.Host.Alerts);
    });

    /// <summary>
    /// True means only that the padding held, not that the password is right: the bytes may still
    /// be garbage.
    /// </summary>
    private static bool Deciphers(byte[] bytes, string password)
    {
        try
        {
            SimpleEncryption.Decrypt(bytes, password);
            return true;
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return false;
        }
    }

    /// <summary>
    /// Stops the test at the first save that fails. With no owners it does nothing and does not
    /// even load the data.
    /// </summary>
    private static void SaveInTurn(WritableDataAsset<Diary> asset, params string[] owners)
    {
        foreach (var owner in owners)
        {
            asset.Data.owner = owner;
            Assert.True(asset.SaveData());
        }
    }
}
