using System.Security.Cryptography;

namespace Kestra;

/// <summary>
/// Keeps one file for each key, the previous good copy beside it, and one more file that lists the keys, each by the
/// rules of <see cref="KeptFile"/>. A record that does not decode is set aside, where a later start still looks for it,
/// as one saved with another password does.
/// </summary>
public sealed class WritableDataManager : IWritableDataManager
{
    public const string KeysListKey = "DatakeyList";
    private const string Prefix = "WritableData_", Suffix = ".Kestra";

    // Far above any record of the game, which stays under a megabyte.
    private const long LargestRecord = 64 * 1024 * 1024, LargestKeyList = 1024 * 1024;

    private readonly Dictionary<string, KeptFile> files = [];
    private readonly KeptFile keyList = new(GetFileName(KeysListKey), "the list of saved records", LargestKeyList);
    private List<string> keys = [];

    public WritableDataManager() => LoadKeysList();

    public static string GetFileName(string key) => Prefix + key + Suffix;

    public static string GetPreviousFileName(string key) => GetFileName(key) + ".previous";

    public bool ContainsKey(string key) => keys.Contains(key);

    public T? LoadData<T>(string key, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        var file = FileOf(key);
        var loading = file.Load(Decode, typeof(T).IsAssignableTo(typeof(IWeighedRecord<T>)) ? HoldsMorePlay : null);
        if (loading.Copy == file.Name && loading.Told.Count == 0)
            return loading.Record;
        var outcome = loading.Copy == file.PreviousName ? "The one before it was loaded." : null;
        if (loading.Record is null && (loading.Record = TryKeptCopy(file, Decode)) is not null)
            outcome = "A save that an earlier start could not read opens with this password, so it was loaded.";
        else if (loading.Record is null)
            outcome = loading.Told.Count > 0
                ? "A new game starts, and nothing it saves replaces the old one."
                : "There was no earlier one, so the game starts afresh.";
        List<string> message = outcome is null ? [] : [outcome];
        if (loading.Undecoded.Count > 0)
            message.Add("The save that could not be read may have been made with another password, or be damaged. "
                + "It is kept, and a start with the password it was made with finds it again.");
        var isFoundAgain = loading.Record is not null && loading.SetAside.Count + loading.Unopened.Count == 0;
        App.Host.ShowAlert(isFoundAgain ? "An earlier save can be read again" : "Your saved game could not be read",
            KeptFile.Explained(message.Count == 0 ? loading.Told : [string.Join(" ", message), .. loading.Told]));
        return loading.Record;

        T? Decode(byte[] bytes)
        {
            try
            {
                var clear = useEncryption ? SimpleEncryption.Decrypt(bytes, password) : bytes;
                return SerializationHelper.Deserialize<T>(clear, fileFormat);
            }
            catch (Exception error) when (error is InvalidCastException or CryptographicException)
            {
                throw new InvalidDataException(error.Message, error);
            }
        }

        static bool HoldsMorePlay(T record, T other) => ((IWeighedRecord<T>)record).HoldsMorePlayThan(other);
    }

    public bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfEqual(key, KeysListKey);
        var bytes = SerializationHelper.Serialize(data, fileFormat);
        if (useEncryption)
            bytes = SimpleEncryption.Encrypt(bytes, password);
        return FileOf(key).Save(bytes) && (ContainsKey(key) || TryListing(key));
    }

    public void DeleteData(string key)
    {
        foreach (var fileName in FileOf(key).Copies.Where(DataFolder.Exists))
            _ = DataFolder.Attempt($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        keys.Remove(key);
        SavekeysList();
    }

    public void DeleteAllData()
    {
        keys = [];
        SavekeysList();
    }

    private KeptFile FileOf(string key)
    {
        if (!files.TryGetValue(key, out var file))
            files[key] = file = new(GetFileName(key), "your progress", LargestRecord, keepsPrevious: true);
        return file;
    }

    private static IEnumerable<string> KeysOnDisk() => DataFolder.List(GetFileName("*"))
        .Concat(DataFolder.List(GetPreviousFileName("*")))
        .Select(fileName => fileName[Prefix.Length..fileName.LastIndexOf(Suffix, StringComparison.Ordinal)])
        .Except([KeysListKey]);

    private bool SavekeysList() => keyList.Save(BinarySerializationHelper.Serialize(keys));

    /// <summary>A key that did not reach the disk is left unlisted, so that the next save tries again.</summary>
    private bool TryListing(string key)
    {
        keys.Add(key);
        if (SavekeysList())
            return true;
        keys.Remove(key);
        return false;
    }

    /// <summary>
    /// A list that cannot be read is rebuilt from the records, as a missing one is. Nothing is lost with it, so the
    /// player need not hear of it.
    /// </summary>
    private void LoadKeysList()
    {
        var listed = keyList.Load(BinarySerializationHelper.Deserialize<List<string>>).Record;
        keyList.Disown();
        keys = listed ?? [.. KeysOnDisk().Distinct()];
        if (listed is null && keys.Count > 0)
            SavekeysList();
    }

    /// <summary>
    /// The newest of the copies set aside at earlier starts that decodes now, as one saved with another password
    /// does once that password is back. The two newest that decode go back to their places, as the record and the
    /// previous copy, so that each password keeps no more than its own two aside. Once both are back, the older
    /// ones that decode too hold nothing that those two do not, and are deleted.
    /// </summary>
    private static T? TryKeptCopy<T>(KeptFile file, Func<byte[], T?> decode) where T : class
    {
        var places = file.Copies;
        var kept = places.SelectMany(place => DataFolder.List(place + ".damaged*"))
            .OrderByDescending(DataFolder.WrittenAt).ToList();
        T? loaded = null;
        var (found, putBack) = (0, 0);
        foreach (var fileName in kept)
        {
            if (file.Peek(fileName, decode) is not { } record)
                continue;
            loaded ??= record;
            if (found < places.Count)
            {
                var place = places[found++];
                var isBack = !DataFolder.IsTaken(place)
                    && DataFolder.Attempt($"{fileName} could not be put back", () => DataFolder.Rename(fileName, place)) is null;
                putBack += isBack ? 1 : 0;
            }
            else if (putBack == places.Count)
                _ = DataFolder.Attempt($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        }
        return loaded;
    }
}
