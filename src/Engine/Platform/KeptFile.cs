namespace Orlimo.Engine;

/// <summary>
/// One record that the game keeps in the data folder, as a file and, where it keeps one, the copy before it. Every rule
/// of keeping a file lives here, so that each holds for every file alike:
/// <list type="bullet">
/// <item>Only a plain file of sane size is read. Anything else at a copy's name, and a copy that does not decode, is
/// set aside under the first free name NAME.damaged, NAME.damaged2 and so on, and the next copy is tried.</item>
/// <item>A copy that cannot be opened is left as it is: every write looks at the copies on the disk first, and
/// replaces, rotates over or deletes none that it cannot open.</item>
/// <item>Copies of one record are told from copies of two by what they hold (<see cref="IKeptRecord"/>). Of two
/// records, the one further on is loaded and the other is set aside.</item>
/// <item>A write goes through NAME.tmp, made anew each time; a link or a leftover file there is deleted, and a folder
/// or a pipe at any name that the write uses is set aside first.</item>
/// <item>A write that the disk refuses is told once, and again only after one has worked.</item>
/// </list>
/// </summary>
/// <param name="what">What the file holds, in words for the player, such as "your preferences".</param>
/// <param name="largest">More bytes than the game ever writes there. A larger file is damaged.</param>
public sealed partial class KeptFile(string name, string what, long largest, bool keepsPrevious = false)
{
    // Copies that could not be opened at this run's load, and so were never weighed against its record; whether the
    // player heard of it.
    private readonly Dictionary<string, bool> unopened = [];
    private readonly HashSet<string> awaitingSetAside = [];

    // Folders and the like found at a name that a write uses, by what they are.
    private readonly Dictionary<string, string> inTheWay = [];
    private bool isFailing, replacesShutCopies;

    // Which copy this run's record was read from; none for a record begun anew.
    private int? loadedFrom;

    public string Name { get; } = name;
    public string What { get; } = what;
    public string? PreviousName { get; } = keepsPrevious ? name + ".previous" : null;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<string> Copies => PreviousName is null ? [Name] : [Name, PreviousName];

    /// <summary>
    /// Reads the newest copy that decodes. Where the copy before it holds another record, the two are weighed, and
    /// the other is set aside.
    /// </summary>
    /// <param name="decode">Throws <see cref="InvalidDataException"/> for bytes that are not a whole record.</param>
    /// <param name="weighing">How two records are weighed. Without it, the one in the copy before is put back.</param>
    public Loading<T> Load<T>(Func<byte[], T?> decode, Weighing<T>? weighing = null) where T : class
    {
        var loading = new Loading<T>();
        unopened.Clear();
        loadedFrom = null;
        SetAsideStrayMark();
        for (var i = 0; i < Copies.Count && loading.Record is null; i++)
        {
            if (TryCopy(Copies[i], decode, loading) is not { } record)
                continue;
            (loading.Record, loading.Copy, loadedFrom) = (record, Copies[i], i);
        }
        var isMarkDone = loadedFrom != 0 || WeighPrevious(decode, weighing, loading);
        if (isMarkDone && PreviousName is not null && !unopened.ContainsKey(PreviousName))
            Unmark();
        return loading;
    }

    /// <summary>Reads a file as one of this kind, and leaves it as it is whatever it holds.</summary>
    public T? Peek<T>(string fileName, Func<byte[], T?> decode) where T : class
    {
        try
        {
            return decode(DataFolder.Read(fileName, largest));
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Lets this run write over copies that it cannot open. Only for a file made again from others.</summary>
    public void Disown() => replacesShutCopies = true;

    /// <summary>Writes the record, and keeps the copy it replaces as the previous one.</summary>
    /// <param name="lineage">Which record the bytes hold, for a mark beside a copy that cannot be opened.</param>
    /// <param name="refusal">The disk's error, or none where the game itself held the write back.</param>
    public bool Write(byte[] bytes, string lineage, out Exception? refusal)
    {
        refusal = null;
        if (!replacesShutCopies && IsUnopened(Name) is var (isUnopened, shut) && isUnopened)
        {
            Log.Warning($"{Name} was not written, so as not to replace the one that could not be opened.");
            // The player heard of it at the start already.
            refusal = shut is null || unopened.GetValueOrDefault(Name) ? null : new ShutCopyException(Name, shut);
            return false;
        }
        var keepOldAs = PreviousName;
        if (keepOldAs is not null && !replacesShutCopies && IsUnopened(keepOldAs).Is)
        {
            // Unless this run's record came from a newer copy, the one that cannot be opened may be another record.
            if (loadedFrom is null)
                Mark(lineage);
            keepOldAs = null;
        }
        foreach (var taken in new[] { Name, Name + ".tmp", keepOldAs })
        {
            if (taken is not null && DataFolder.Inspect(taken) is var entry && IsInTheWay(entry) && awaitingSetAside.Add(taken))
                inTheWay[taken] = entry.Description;
        }
        foreach (var copy in awaitingSetAside.ToList())
        {
            if ((refusal = TrySetAside(copy, out var aside)) is not null)
                return false;
            if (aside is not null && inTheWay.Remove(copy, out var description))
                TellInTheWay(copy, description, aside);
        }
        refusal ??= DataFolder.Attempt($"{Name} could not be written", () => DataFolder.Write(Name, bytes, keepOldAs));
        // What lies before the newest copy now is this run's own.
        if (refusal is null && keepOldAs is not null)
            unopened.Remove(keepOldAs);
        return refusal is null;
    }

    /// <summary>As <see cref="Write"/>, and the player hears of a refusal once, and again after a write has worked.</summary>
    public bool Save(byte[] bytes, string lineage = "")
    {
        var written = Write(bytes, lineage, out var refusal);
        if (refusal is not null && !isFailing)
            TellRefused(refusal);
        isFailing = refusal is not null || (isFailing && !written);
        NoteUnwritten(bytes, lineage, refusal);
        return written;
    }

    /// <summary>Reads one copy. Answers none for a missing copy and for one that is unopened, damaged or set aside.</summary>
    private T? TryCopy<T>(string copy, Func<byte[], T?> decode, Loading<T> loading) where T : class
    {
        var entry = DataFolder.Inspect(copy);
        if (entry.Kind == EntryKind.None)
            return null;
        byte[] bytes;
        try
        {
            bytes = DataFolder.Read(copy, largest);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{copy} could not be read, and is left as it is: {error.Message}");
            unopened[copy] = true;
            loading.Unopened.Add(copy);
            loading.Told.Add($"{copy} could not be opened: {WhyNotOpened(error)}");
            return null;
        }
        catch (InvalidDataException error)
        {
            PutAside(copy, error.Message, loading);
            return null;
        }
        try
        {
            return decode(bytes) ?? throw new InvalidDataException("It holds no record.");
        }
        catch (InvalidDataException error)
        {
            loading.Undecoded.Add(copy);
            PutAside(copy, "It is damaged.", loading, error.Message);
            return null;
        }
    }

    /// <summary>
    /// Whether a copy cannot be opened now, or could not be at this run's load and is still there: either way, what it
    /// holds was never weighed against this run's record, so nothing replaces it. Answers why it cannot be opened now.
    /// </summary>
    private (bool Is, Exception? Now) IsUnopened(string copy)
    {
        if (DataFolder.Shut(copy) is { } shut)
            return (true, shut);
        if (!DataFolder.IsTaken(copy))
            unopened.Remove(copy);
        return (unopened.ContainsKey(copy), null);
    }

    /// <summary>A folder, or a pipe and the like, would refuse or hold up a write. A link at the file's own names is
    /// followed; one at the scratch name is deleted by the write itself.</summary>
    private static bool IsInTheWay(DataEntry entry) =>
        entry.Kind == EntryKind.Folder || (entry.Kind == EntryKind.Other && !entry.IsLink);

    private void PutAside<T>(string copy, string why, Loading<T> loading, string? detail = null) where T : class
    {
        Log.Warning($"{copy} could not be read: {detail ?? why}");
        awaitingSetAside.Add(copy);
        loading.SetAside.Add(copy);
        _ = TrySetAside(copy, out var aside);
        loading.Told.Add(aside is null
            ? $"{copy} could not be read. {why} It could not be set aside either, so it is left as it "
                + "is, and nothing is saved over it."
            : $"{copy} could not be read. {why} It was set aside as {aside}.");
    }

    /// <summary>Sets a copy aside if it is still waiting for it. Answers the disk's error, or none.</summary>
    /// <param name="aside">The name that it now has, if it was set aside by this call.</param>
    private Exception? TrySetAside(string copy, out string? aside)
    {
        string? moved = null;
        var refusal = awaitingSetAside.Contains(copy) && DataFolder.IsTaken(copy)
            ? DataFolder.Attempt($"{copy} could not be set aside", () => moved = DataFolder.SetAside(copy))
            : null;
        if (refusal is null)
            awaitingSetAside.Remove(copy);
        aside = moved;
        return refusal;
    }
}
