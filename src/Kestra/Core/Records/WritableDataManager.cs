using System.Security.Cryptography;

namespace Kestra;

/// <summary>
/// Keeps one file for each key, the previous good copy beside it, and one more file that lists the keys, each by the
/// rules of <see cref="KeptFile"/>. A record that does not decode is set aside, where a later start still looks for it,
/// as one saved with another password does (<see cref="KeptFile.FindsAsideAgain"/>).
/// </summary>
public sealed class WritableDataManager : IWritableDataManager
{
    public const string KeysListKey = "DatakeyList";

    /// <summary>What becomes of a game played beside copies that could not be opened.</summary>
    private const string WeighedLater = "The next start that can open them all loads the game further on, and sets the "
        + "other aside.";
    private const string Prefix = "WritableData_", Suffix = ".Kestra";

    // Far above any record of the game, which stays under a megabyte.
    private const long LargestRecord = 64 * 1024 * 1024, LargestKeyList = 1024 * 1024;

    private readonly Dictionary<string, KeptFile> files = [];
    private readonly KeptFile keyList = new(GetFileName(KeysListKey), "the list of saved records", LargestKeyList)
    {
        IsMadeAgain = true,
    };
    private List<string> keys = [];

    public WritableDataManager() => LoadKeysList();

    public static string GetFileName(string key) => Prefix + key + Suffix;

    public static string GetPreviousFileName(string key) => GetFileName(key) + ".previous";

    public bool ContainsKey(string key) => keys.Contains(key);

    public T? LoadData<T>(string key, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        var file = FileOf(key);
        file.Undecodable = useEncryption
            ? copy => $"{copy} could not be read with this password, or is damaged."
            : copy => $"{copy} could not be read: it is damaged.";
        var loading = file.Load(Decoder<T>(fileFormat, useEncryption, password), Weighed<T>(file));
        // Nothing amiss, whichever copy is the later save of the game.
        if (loading.Record is not null && loading.Told.Count == 0)
        {
            loading.WhenShown();
            return loading.Record;
        }
        List<string> message = [.. loading.Told];
        if (Outcome(file, loading) is { } outcome)
            message.Add(outcome);
        // Where a game was loaded, a copy that this password cannot read is only named, since it may as well be damaged.
        if (useEncryption && loading.Record is null && loading.HasUndecoded)
            message.Add("A save that could not be read with this password is kept, and a start with the password it was "
                + "made with finds it again.");
        App.Host.ShowAlert(Title(file, loading), KeptFile.Explained(message), loading.WhenShown);
        return loading.Record;
    }

    /// <summary>Reads a copy as the game wrote it; throws <see cref="InvalidDataException"/> for one that does not decode.</summary>
    private static Func<byte[], T?> Decoder<T>(FileFormat fileFormat, bool useEncryption, string password) where T : class =>
        bytes =>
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
        };

    private static Weighing<T>? Weighed<T>(KeptFile file) where T : class =>
        typeof(T).IsAssignableTo(typeof(IWeighedRecord<T>)) ? Games<T>(file.Name) : null;

    /// <summary>Two games in the copies of one save: the one further on is played, and the other is kept aside.</summary>
    private static Weighing<T> Games<T>(string fileName) where T : class => new(
        (record, other) => (((IWeighedRecord<T>)record).Weigh(other, out var mine, out var theirs), mine, theirs),
        record => ((IWeighedRecord<T>)record).Progress,
        "two different games",
        "a game",
        aside => $"To play {(aside is null ? "one of the games set aside" : "it")} instead, quit Orlimo, move {fileName} "
            + $"and {fileName}.previous out of the folder, and rename {aside ?? "it"} to {fileName}.");

    /// <summary>What was loaded in the end, or begun, after what became of each copy; none where the account says it.</summary>
    private static string? Outcome<T>(KeptFile file, Loading<T> loading) where T : class
    {
        var isNameShut = loading.Befell(file.Name, Fate.Unopened);
        var savedIn = file.NextPlace;
        if (loading.Has(Fate.PutBack))
            return null;
        if (loading.Copy == file.SideName)
            return $"The game played while the copies could not be opened, kept beside them as {file.SideName}, was "
                + $"loaded. It is saved there until they can be opened. {WeighedLater}";
        if (loading.Copy == file.PreviousName && isNameShut)
            return $"The one before it, {file.PreviousName}, was loaded, and what you play now is saved in its place. "
                + WeighedLater;
        if (loading.Copy == file.PreviousName && !loading.Befell(file.Name, Fate.Other, Fate.Earlier))
            return $"The one before it, {file.PreviousName}, was loaded.";
        if (file.IsNewestRead(loading))
            return $"{file.Name}, the newest copy, was read and loaded.";
        if (loading.Record is not null)
            return null;
        if (loading.Told.Count == 0)
            return $"Neither {file.Name} nor the copy before it, {file.PreviousName}, is in the folder, so a new game starts.";
        return savedIn == file.Name || savedIn is null
            ? "A new game starts, and nothing it saves replaces the old one."
            : savedIn == file.PreviousName
            ? $"A new game starts, and nothing it saves replaces the old one: it is saved in the place of the copy before, "
                + $"{savedIn}, since {file.Name} cannot be opened. {WeighedLater}"
            : $"A new game starts, and nothing it saves replaces the old one: it is saved as {savedIn}, beside the copies "
                + $"that cannot be opened. {WeighedLater}";
    }

    private static string Title<T>(KeptFile file, Loading<T> loading) where T : class
    {
        Fate[] unread = [Fate.Damaged, Fate.Undecoded];
        return loading.Has(Fate.Other) ? "Two saved games were found"
            : loading.Has(Fate.Earlier) ? "An earlier save lay in your saved game's place"
            // The game loaded in the end reads well, whatever else could not be read.
            : loading.Has(Fate.PutBack) ? "An earlier save can be read again"
            : loading.Befell(file.Name, unread) || (loading.Record is null && loading.Has(unread))
                ? "Your saved game could not be read"
            : loading.Befell(file.Name, Fate.Unopened) || loading.Befell(file.SideName, Fate.Unopened)
                ? "Your saved game could not be opened"
            : loading.Befell(file.PreviousName, unread) ? "The copy before your saved game could not be read"
            : loading.Befell(file.SideName, unread) ? "A copy beside your saved game could not be read"
            : loading.Befell(file.PreviousName, Fate.Unopened) ? "The copy before your saved game could not be opened"
            : loading.Has(Fate.Missing) ? "Your last save was missing"
            : KeptFile.IsSeveralUntold(loading) ? KeptFile.SeveralUntold
            : loading.Has(Fate.Untold) ? KeptFile.OneUntold
            : loading.Record is null && loading.Told.Count == 0 ? "Your saved game is missing"
            : "Your saved game could not be read";
    }

    public bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfEqual(key, KeysListKey);
        var kept = data as IKeptRecord;
        var file = FileOf(key);
        file.ReadsWith(Decoder<T>(fileFormat, useEncryption, password), Weighed<T>(file));
        file.Prepare(kept);
        var bytes = SerializationHelper.Serialize(data, fileFormat);
        if (useEncryption)
            bytes = SimpleEncryption.Encrypt(bytes, password);
        return file.Save(bytes, kept?.Lineage ?? "") && (ContainsKey(key) || TryListing(key));
    }

    public void DeleteData(string key)
    {
        // Every copy goes, those set aside included, so that no later start finds the record again; a copy that cannot
        // be opened is left as it is, as every write leaves it.
        var file = FileOf(key);
        string[] copies = [.. file.AllCopies, .. file.Aside];
        foreach (var fileName in copies.Where(name => DataFolder.Exists(name) && DataFolder.Shut(name) is null))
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
            files[key] = file = new(GetFileName(key), "your progress", LargestRecord, keepsPrevious: true) { FindsAsideAgain = true };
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
        keys = listed ?? [.. KeysOnDisk().Distinct()];
        if (listed is null && keys.Count > 0)
            SavekeysList();
    }
}
