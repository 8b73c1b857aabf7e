using System.Security.Cryptography;

namespace Kestra;

/// <summary>
/// Keeps one file for each key, the previous good copy beside it, and one more file that lists the keys. A record that
/// cannot be read is never written over: one that does not decode is set aside, where a later start still looks for
/// it, and one that cannot be opened stays where it is.
/// </summary>
public sealed class WritableDataManager : IWritableDataManager
{
    public const string KeysListKey = "DatakeyList";
    private const string Prefix = "WritableData_", Suffix = ".Kestra";

    /// <summary>Damaged files that could not be renamed. Nothing may be written over them until they have been.</summary>
    private readonly HashSet<string> awaitingSetAside = [];

    /// <summary>Records that are there but could not be opened. Nothing of this run is written over them.</summary>
    private readonly HashSet<string> unopened = [];

    /// <summary>Records whose last save failed. The player is told once, and again if one fails after a success.</summary>
    private readonly HashSet<string> failing = [];

    private List<string> keys = [];

    public WritableDataManager() => LoadKeysList();

    public static string GetFileName(string key) => Prefix + key + Suffix;

    public static string GetPreviousFileName(string key) => GetFileName(key) + ".previous";

    public bool ContainsKey(string key) => keys.Contains(key);

    public T? LoadData<T>(string key, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        var (newest, previous) = (GetFileName(key), GetPreviousFileName(key));
        var setAside = new List<string>();
        if (TryRead(newest, Decode, setAside) is { } record)
            return record;
        var loaded = TryRead(previous, Decode, setAside);
        var outcome = "The one before it was loaded.";
        if (loaded is null && (loaded = TryKeptCopy(key, Decode)) is not null)
            outcome = "A save that an earlier start could not read opens with this password, so it was loaded.";
        else if (loaded is null)
            outcome = setAside.Count > 0 || unopened.Contains(newest) || unopened.Contains(previous)
                ? "A new game starts, and nothing it saves replaces the old one."
                : "There was no earlier one, so the game starts afresh.";
        List<string> message = [outcome];
        if (setAside.Count > 0)
            message.Add("The save that could not be read may have been made with another password, or be damaged. "
                + $"It is kept in {DataFolder.Root}, and a start with the password it was made with finds it again.");
        if (unopened.Contains(newest))
            message.Add($"{newest} could not be opened, so it is left as it is and nothing is saved until the game "
                + "starts again. Close whatever holds it first.");
        else if (unopened.Contains(previous))
            message.Add($"{previous} could not be opened, so it is left as it is.");
        App.Host.ShowAlert("Your saved game could not be read", string.Join(" ", message));
        return loaded;

        T? Decode(byte[] bytes) =>
            SerializationHelper.Deserialize<T>(useEncryption ? SimpleEncryption.Decrypt(bytes, password) : bytes, fileFormat);
    }

    public bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfEqual(key, KeysListKey);
        var bytes = SerializationHelper.Serialize(data, fileFormat);
        if (useEncryption)
            bytes = SimpleEncryption.Encrypt(bytes, password);
        var written = TryWrite(bytes, GetFileName(key), out var refusal, GetPreviousFileName(key))
            && (ContainsKey(key) || TryListing(key, out refusal));
        if (written)
            failing.Remove(key);
        else if (refusal is not null && failing.Add(key))
            TellOfFailure(refusal);
        return written;
    }

    public void DeleteData(string key)
    {
        foreach (var fileName in new[] { GetFileName(key), GetPreviousFileName(key) })
            _ = TryOnDisk($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        keys.Remove(key);
        SavekeysList();
    }

    public void DeleteAllData()
    {
        keys = [];
        SavekeysList();
    }

    /// <summary>Answers the error with which the disk refused the operation, or none.</summary>
    private static Exception? TryOnDisk(string failure, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{failure}: {error.Message}");
            return error;
        }
    }

    private static void TellOfFailure(Exception refusal) => App.Host.ShowAlert("Your progress is not being saved",
        $"The game could not save in {DataFolder.Root}. {DataFolder.WhyNotWritten(refusal)} It tries again at every "
        + "save, and until one works, the last save that was written stays as it is.");

    private static IEnumerable<string> KeysOnDisk() => DataFolder.List(GetFileName("*"))
        .Concat(DataFolder.List(GetPreviousFileName("*")))
        .Select(fileName => fileName[Prefix.Length..fileName.LastIndexOf(Suffix, StringComparison.Ordinal)])
        .Except([KeysListKey]);

    private static bool IsUndecodable(Exception error) =>
        error is InvalidDataException or InvalidCastException or CryptographicException;

    private bool SavekeysList() => SavekeysList(out _);

    private bool SavekeysList(out Exception? refusal) =>
        TryWrite(BinarySerializationHelper.Serialize(keys), GetFileName(KeysListKey), out refusal);

    /// <summary>A key that did not reach the disk is left unlisted, so that the next save tries again.</summary>
    private bool TryListing(string key, out Exception? refusal)
    {
        keys.Add(key);
        if (SavekeysList(out refusal))
            return true;
        keys.Remove(key);
        return false;
    }

    /// <summary>A list that cannot be opened is rebuilt from the records, as a missing one is.</summary>
    private void LoadKeysList()
    {
        var fileName = GetFileName(KeysListKey);
        var listed = TryRead(fileName, BinarySerializationHelper.Deserialize<List<string>>, []);
        unopened.Remove(fileName);
        keys = listed ?? [.. KeysOnDisk()];
        if (listed is null && keys.Count > 0)
            SavekeysList();
    }

    /// <summary>
    /// A missing file gives nothing. So does one that cannot be opened, which is left alone, and one that does not
    /// decode, which is set aside and named in <paramref name="setAside"/>.
    /// </summary>
    private T? TryRead<T>(string fileName, Func<byte[], T?> decode, List<string> setAside) where T : class
    {
        if (!PersistentFileHelper.FileExist(fileName))
            return null;
        byte[] bytes;
        try
        {
            bytes = PersistentFileHelper.LoadFile(fileName);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{fileName} could not be read, and is left as it is: {error.Message}");
            unopened.Add(fileName);
            return null;
        }
        try
        {
            return decode(bytes) ?? throw new InvalidDataException("It holds no record.");
        }
        catch (Exception error) when (IsUndecodable(error))
        {
            Log.Warning($"{fileName} could not be read: {error.Message}");
            awaitingSetAside.Add(fileName);
            _ = TrySetAside(fileName);
            setAside.Add(fileName);
            return null;
        }
    }

    /// <summary>
    /// The newest of the copies set aside at earlier starts that decodes now, as one saved with another password
    /// does once that password is back. The two newest that decode go back to their places, as the record and the
    /// previous copy, so that each password keeps no more than its own two aside. Once both are back, the older
    /// ones that decode too hold nothing that those two do not, and are deleted.
    /// </summary>
    private T? TryKeptCopy<T>(string key, Func<byte[], T?> decode) where T : class
    {
        string[] places = [GetFileName(key), GetPreviousFileName(key)];
        var kept = DataFolder.List(places[0] + ".damaged*").Concat(DataFolder.List(places[1] + ".damaged*"))
            .OrderByDescending(DataFolder.WrittenAt).ToList();
        T? loaded = null;
        var (found, putBack) = (0, 0);
        foreach (var fileName in kept)
        {
            if (TryDecodeKept(fileName, decode) is not { } record)
                continue;
            loaded ??= record;
            if (found < places.Length)
            {
                var place = places[found++];
                if (!PersistentFileHelper.FileExist(place)
                    && TryOnDisk($"{fileName} could not be put back", () => DataFolder.Rename(fileName, place)) is null)
                    putBack++;
            }
            else if (putBack == places.Length)
                _ = TryOnDisk($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        }
        return loaded;
    }

    private static T? TryDecodeKept<T>(string fileName, Func<byte[], T?> decode) where T : class
    {
        try
        {
            return decode(PersistentFileHelper.LoadFile(fileName));
        }
        catch (Exception error) when (IsUndecodable(error) || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <param name="refusal">The disk's error, or none where the game itself held the write back.</param>
    private bool TryWrite(byte[] bytes, string fileName, out Exception? refusal, string? keepOldAs = null)
    {
        refusal = null;
        if (IsUnopened(fileName))
        {
            Log.Warning($"{fileName} was not written, so as not to replace the one that could not be opened.");
            return false;
        }
        // The file being replaced is this run's own, so it need not be kept.
        if (keepOldAs is not null && IsUnopened(keepOldAs))
            keepOldAs = null;
        // A folder where a copy belongs would refuse every save, so it goes aside as a damaged file does.
        foreach (var taken in new[] { fileName, keepOldAs })
        {
            if (taken is not null && DataFolder.IsInTheWay(taken) && awaitingSetAside.Add(taken))
                Log.Warning($"{taken} is a folder, and is set aside.");
        }
        refusal = TrySetAside(fileName) ?? (keepOldAs is null ? null : TrySetAside(keepOldAs))
            ?? TryOnDisk($"{fileName} could not be written", () => PersistentFileHelper.SaveFile(bytes, fileName, keepOldAs));
        return refusal is null;
    }

    /// <summary>Whether a file this run could not open is still there. Once it has gone, it can be written anew.</summary>
    private bool IsUnopened(string fileName) => unopened.Contains(fileName) && PersistentFileHelper.FileExist(fileName);

    /// <summary>Sets a damaged file aside if it is still waiting for it. Answers the disk's error, or none.</summary>
    private Exception? TrySetAside(string fileName)
    {
        if (!awaitingSetAside.Contains(fileName))
            return null;
        var refusal = TryOnDisk($"{fileName} could not be set aside", () => DataFolder.SetAside(fileName));
        if (refusal is null)
            awaitingSetAside.Remove(fileName);
        return refusal;
    }
}
