using System.Security.Cryptography;

namespace Kestra;

/// <summary>Keeps one file for each key, the previous good copy beside it, and one more file that lists the keys.</summary>
public sealed class WritableDataManager : IWritableDataManager
{
    public const string KeysListKey = "DatakeyList";
    private const string Prefix = "WritableData_", Suffix = ".Kestra";

    /// <summary>Damaged files that could not be renamed. Nothing may be written over them until they have been.</summary>
    private readonly HashSet<string> awaitingSetAside = [];

    private List<string> keys = [];

    public WritableDataManager() => LoadKeysList();

    public static string GetFileName(string key) => Prefix + key + Suffix;

    public static string GetPreviousFileName(string key) => GetFileName(key) + ".previous";

    public bool ContainsKey(string key) => keys.Contains(key);

    public T? LoadData<T>(string key, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        if (TryRead(GetFileName(key), Decode) is { } record)
            return record;
        var previous = TryRead(GetPreviousFileName(key), Decode);
        var outcome = previous is null ? "There was no earlier one, so the game starts afresh." : "The one before it was loaded.";
        App.Host.ShowAlert("Your saved game could not be read",
            $"{outcome} Any damaged file has been kept in {DataFolder.Root}.");
        return previous;

        T? Decode(byte[] bytes) =>
            SerializationHelper.Deserialize<T>(useEncryption ? SimpleEncryption.Decrypt(bytes, password) : bytes, fileFormat);
    }

    public bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfEqual(key, KeysListKey);
        var bytes = SerializationHelper.Serialize(data, fileFormat);
        if (useEncryption)
            bytes = SimpleEncryption.Encrypt(bytes, password);
        if (!TryWrite(bytes, GetFileName(key), GetPreviousFileName(key)))
            return false;
        if (ContainsKey(key))
            return true;
        keys.Add(key);
        // A key that did not reach the disk is left unlisted, so that the next save tries again.
        if (!SavekeysList())
            keys.Remove(key);
        return ContainsKey(key);
    }

    public void DeleteData(string key)
    {
        foreach (var fileName in new[] { GetFileName(key), GetPreviousFileName(key) })
            TryOnDisk($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        keys.Remove(key);
        SavekeysList();
    }

    public void DeleteAllData()
    {
        keys = [];
        SavekeysList();
    }

    private static bool TryOnDisk(string failure, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{failure}: {error.Message}");
            return false;
        }
    }

    private static IEnumerable<string> KeysOnDisk() => DataFolder.List(GetFileName("*"))
        .Concat(DataFolder.List(GetPreviousFileName("*")))
        .Select(fileName => fileName[Prefix.Length..fileName.LastIndexOf(Suffix, StringComparison.Ordinal)])
        .Except([KeysListKey]);

    private bool SavekeysList() => TryWrite(BinarySerializationHelper.Serialize(keys), GetFileName(KeysListKey));

    private void LoadKeysList()
    {
        var listed = TryRead(GetFileName(KeysListKey), BinarySerializationHelper.Deserialize<List<string>>);
        keys = listed ?? [.. KeysOnDisk()];
        if (listed is null && keys.Count > 0)
            SavekeysList();
    }

    /// <summary>A missing file gives nothing; so does a damaged one, which is set aside.</summary>
    private T? TryRead<T>(string fileName, Func<byte[], T?> decode) where T : class
    {
        if (!PersistentFileHelper.FileExist(fileName))
            return null;
        try
        {
            return decode(PersistentFileHelper.LoadFile(fileName)) ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error) when (error is InvalidDataException or InvalidCastException or CryptographicException
            || DataFolder.IsFileError(error))
        {
            Log.Warning($"{fileName} could not be read: {error.Message}");
            awaitingSetAside.Add(fileName);
            TrySetAside(fileName);
            return null;
        }
    }

    private bool TryWrite(byte[] bytes, string fileName, string? keepOldAs = null) =>
        TrySetAside(fileName) && (keepOldAs is null || TrySetAside(keepOldAs))
        && TryOnDisk($"{fileName} could not be written", () => PersistentFileHelper.SaveFile(bytes, fileName, keepOldAs));

    private bool TrySetAside(string fileName) =>
        !awaitingSetAside.Contains(fileName)
        || (TryOnDisk($"{fileName} could not be set aside", () => DataFolder.SetAside(fileName))
            && awaitingSetAside.Remove(fileName));
}
