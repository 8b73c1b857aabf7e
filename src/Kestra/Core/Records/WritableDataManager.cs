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
        var loading = file.Load(Decode, typeof(T).IsAssignableTo(typeof(IWeighedRecord<T>)) ? Games<T>(file.Name) : null);
        // Nothing amiss, whichever copy is the later save of the game.
        if (loading.Copy is not null && DataFolder.IsTaken(file.Name) && loading.Told.Count == 0)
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
        App.Host.ShowAlert(loading.IsWeighed ? "Two saved games were found"
            : isFoundAgain ? "An earlier save can be read again" : "Your saved game could not be read",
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
    }

    /// <summary>Two games in the copies of one save: the one further on is played, and the other is kept aside.</summary>
    private static Weighing<T> Games<T>(string fileName) where T : class => new(
        (record, other) => ((IWeighedRecord<T>)record).IsFurtherOnThan(other),
        record => ((IWeighedRecord<T>)record).Progress,
        "two different games",
        aside => $"To play it instead, quit Orlimo, move {fileName} and {fileName}.previous out of the folder, and "
            + $"rename {aside} to {fileName}.");

    public bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfEqual(key, KeysListKey);
        var kept = data as IKeptRecord;
        kept?.CountWrite();
        var bytes = SerializationHelper.Serialize(data, fileFormat);
        if (useEncryption)
            bytes = SimpleEncryption.Encrypt(bytes, password);
        return FileOf(key).Save(bytes, kept?.Lineage ?? "") && (ContainsKey(key) || TryListing(key));
    }

    public void DeleteData(string key)
    {
        // A copy that cannot be opened is left as it is, as every write leaves it.
        foreach (var fileName in FileOf(key).Copies.Where(name => DataFolder.Exists(name) && DataFolder.Shut(name) is null))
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
    /// does once that password is back. It goes back in place, and the latest other copy of its game goes back as
    /// the one before it. Once both are back, the older copies of that game hold nothing that those two do not, and
    /// are deleted. A copy of any other game, such as one that was weighed and lost, is kept, and so is every copy
    /// saved before games were told apart.
    /// </summary>
    private static T? TryKeptCopy<T>(KeptFile file, Func<byte[], T?> decode) where T : class
    {
        var places = file.Copies;
        var kept = places.SelectMany(place => DataFolder.List(place + ".damaged*"))
            .OrderByDescending(DataFolder.WrittenAt)
            .Select(fileName => (Name: fileName, Record: file.Peek(fileName, decode)))
            .Where(copy => copy.Record is not null)
            .ToList();
        if (kept.Count == 0)
            return null;
        var game = (kept[0].Record as IKeptRecord)?.Lineage ?? "";
        var ofThatGame = game == "" ? [kept[0]]
            : kept.Where(copy => (copy.Record as IKeptRecord)?.Lineage == game)
                .OrderByDescending(copy => ((IKeptRecord)copy.Record!).Writes)
                .ToList();
        var putBack = 0;
        for (var i = 0; i < ofThatGame.Count; i++)
        {
            var fileName = ofThatGame[i].Name;
            if (i < places.Count)
            {
                var place = places[i];
                putBack += !DataFolder.IsTaken(place)
                    && DataFolder.Attempt($"{fileName} could not be put back", () => DataFolder.Rename(fileName, place)) is null
                    ? 1 : 0;
            }
            else if (putBack == places.Count)
                _ = DataFolder.Attempt($"{fileName} could not be deleted", () => PersistentFileHelper.DeleteFile(fileName));
        }
        return ofThatGame[0].Record;
    }
}
