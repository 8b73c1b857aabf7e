/*
 * Checks that a PlayerData comes back whole from its file in both formats, plain or encrypted, and
 * that a shortened file raises an error instead of loading. The records come from FullRecord, so a
 * field lost on the way is reported by name.
 */
using System.Reflection;
using System.Security.Cryptography;

namespace Orlimo.Game.Tests;

public class PlayerDataFormTests
{
    [Theory]
    [InlineData(FileFormat.Binary, false)]
    [InlineData(FileFormat.Binary, true)]
    [InlineData(FileFormat.JSON, false)]
    [InlineData(FileFormat.JSON, true)]
    public void EveryFieldSurvivesTheFile(FileFormat format, bool encrypt) => Launch.Engine(_ =>
    {
        var record = FullRecord.Create();
        (record.coins, record.playerExp) = (double.PositiveInfinity, double.NaN);
        new WritableDataManager().SaveData("record", record, format, encrypt, "secret");

        var loaded = new WritableDataManager().LoadData<PlayerData>("record", format, encrypt, "secret")!;
        Assert.Empty(FullRecord.Differences(record, loaded));
    });

    /// <summary>
    /// FullRecord compares public fields only, so a private one could be lost unnoticed. The
    /// backing field of an auto-property is private too and fails here.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerData))]
    [InlineData(typeof(QuestInfo))]
    public void NoStateIsKeptWhereTheFileWouldMissIt(Type saved) =>
        Assert.Empty(saved.GetFields(BindingFlags.Instance | BindingFlags.NonPublic));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWholeRecordCutAtAnyLengthIsNeverTakenForAGoodOne(bool encrypt)
    {
        var bytes = BinarySerializationHelper.Serialize(FullRecord.Create());
        bytes = encrypt ? SimpleEncryption.Encrypt(bytes, "secret") : bytes;
        // Length 0 is the empty file. The full length is left out, since that one has to load.
        for (var length = 0; length < bytes.Length; length++)
        {
            var error = Record.Exception(() => BinarySerializationHelper.Deserialize<PlayerData>(
                encrypt ? SimpleEncryption.Decrypt(bytes[..length], "secret") : bytes[..length]));
            Assert.True(error is InvalidDataException or CryptographicException, $"{length}: {error}");
        }
    }
}
