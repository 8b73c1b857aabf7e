namespace Orlimo.Engine;

/// <summary>
/// One record that the game keeps in the data folder, as a file and, where it keeps one, the copy before it. Every rule
/// of keeping a file lives here, so that each holds for every file alike:
/// <list type="bullet">
/// <item>Only a plain file of sane size is read. Anything else at a copy's name, and a copy that does not decode, is
/// set aside under the first free name NAME.damaged, NAME.damaged2 and so on, and the next copy is tried.</item>
/// <item>A copy that cannot be opened is left as it is: every write looks at the copies on the disk first, and
/// replaces, rotates over or deletes none that it cannot open. The record is then written in the place of the copy
/// before, or where that cannot be opened either, beside both as NAME.meanwhile, so that no sitting is lost.</item>
/// <item>Copies of one record are told from copies of two by what they hold (<see cref="IKeptRecord"/>). Of two
/// records, the one further on is loaded and the other is set aside as NAME.other.</item>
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

    // Copies to set aside, with what they are set aside as.
    private readonly Dictionary<string, string> awaitingSetAside = [];

    // Folders and the like found at a name that a write uses, by what they are.
    private readonly Dictionary<string, string> inTheWay = [];
    private bool isFailing;

    // Which copy this run's record was read from; none for a record begun anew.
    private string? loadedFrom;

    // Whether this run's record has a lineage that no copy this run could not open can hold: it was begun anew, or
    // has gone its own way.
    private bool isOwnLineage;

    // Whether the copy beside the others holds what this run wrote, or the record it was loaded from.
    private bool isSideOurs;

    // Whether this run has written its record since the load.
    private bool isWrittenBack;

    public string Name { get; } = name;
    public string What { get; } = what;
    public string? PreviousName { get; } = keepsPrevious ? name + ".previous" : null;

    /// <summary>Where the record is written while neither copy can be replaced.</summary>
    public string? SideName { get; } = keepsPrevious ? name + ".meanwhile" : null;

    /// <summary>The two places, newest first.</summary>
    public IReadOnlyList<string> Copies => PreviousName is null ? [Name] : [Name, PreviousName];

    /// <summary>The places and the copy beside them.</summary>
    public IReadOnlyList<string> AllCopies => SideName is null ? Copies : [.. Copies, SideName];

    /// <summary>
    /// Whether a copy that does not decode may decode at a later start, as one saved with another password does. Where
    /// no copy in place decodes, those set aside are tried then.
    /// </summary>
    public bool FindsAsideAgain { get; init; }

    /// <summary>
    /// Whether the file is made again from others whenever it is lost, as the list of saved records is: nothing is lost
    /// with a copy of it, so this run writes over copies that it cannot open, and the player hears of none set aside.
    /// </summary>
    public bool IsMadeAgain { get; init; }

    /// <summary>What is said of a copy that is a file but does not decode, given its name.</summary>
    public Func<string, string> Undecodable { get; set; } = copy => $"{copy} could not be read: it is damaged.";

    /// <summary>
    /// Whether the newest copy could not be opened at the load, and still lies there: the record in hand stands in for
    /// one that was never read, and no write reaches the file before the game starts again.
    /// </summary>
    public bool IsNewestUnopened => unopened.ContainsKey(Name);

    /// <summary>Where the next write would go, or none where no place can take it.</summary>
    public string? NextPlace => Destination().Into;

    /// <summary>
    /// Whether the record must be written though nothing in it changed: it was loaded from another copy than the newest,
    /// and has not been written since, or its file has gone from the disk since this run read or wrote it, as with a
    /// data folder moved away, or the player has been told of copies set aside that it does not remember.
    /// </summary>
    public bool IsBehind(IKeptRecord? record) =>
        (loadedFrom is not null && loadedFrom != Name && !isWrittenBack)
        || ((loadedFrom is not null || isWrittenBack) && !DataFolder.IsTaken(Name))
        || (record is not null && !Remembers(record));

    /// <summary>
    /// Reads the newest copy that decodes. Where the copy before it, or the one beside them, holds another record, the
    /// two are weighed, and the other is set aside. What became of each copy is told in one account.
    /// </summary>
    /// <param name="decode">Throws <see cref="InvalidDataException"/> for bytes that are not a whole record.</param>
    /// <param name="weighing">How two records are weighed. Without it, the one in the copy before is put back, and
    /// the ones in place are kept over one beside them.</param>
    public Loading<T> Load<T>(Func<byte[], T?> decode, Weighing<T>? weighing = null) where T : class
    {
        var loading = new Loading<T>();
        unopened.Clear();
        (loadedFrom, isSideOurs, isWrittenBack) = (null, false, false);
        // What the player was told of the copies set aside is remembered by the records that say which record they
        // are, of every file alike, so the copies of every file are named once.
        var asideBefore = IsMadeAgain ? [] : AsideNow();
        var isNewestThere = DataFolder.IsTaken(Name);
        var isMarked = SetAsideStrayMark();
        foreach (var copy in Copies)
        {
            if (loading.Record is null && TryCopy(copy, decode, loading) is { } record)
                (loading.Record, loading.Copy, loadedFrom) = (record, copy, copy);
        }
        if (loadedFrom == Name)
            WeighPrevious(decode, weighing, loading, isMarked);
        else if (loadedFrom is not null && !isNewestThere)
            loading.Befall(Name, Fate.Missing, $"{Name}, the newest copy, was not there.");
        WeighSide(decode, weighing, loading);
        if (IsLookingAside(loading))
            FindAgain(decode, weighing, loading);
        isOwnLineage = loadedFrom is null;
        if (PreviousName is not null && !Copies.Any(unopened.ContainsKey))
            Unmark();
        if (!IsMadeAgain)
            TrackAside(loading, asideBefore, decode, weighing);
        Survey(decode, weighing);
        return loading;
    }

    /// <summary>Reads a file as one of this kind, and leaves it as it is whatever it holds.</summary>
    public T? Peek<T>(string fileName, Func<byte[], T?> decode) where T : class
    {
        try
        {
            return Peek(DataFolder.Read(fileName, largest), decode);
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    private static T? Peek<T>(byte[] bytes, Func<byte[], T?> decode) where T : class
    {
        try
        {
            return decode(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Readies a record for its next write, and counts it. A record loaded from the copy before, while the newest copy
    /// could not be opened, is written elsewhere than in the newest place, and may be behind a later state of itself
    /// there: it goes its own way, under a lineage of its own, so that the two are weighed once both can be read. The
    /// record notes this run among the sittings that wrote it, so that a copy of it tells what it went on from.
    /// </summary>
    public void Prepare(IKeptRecord? record)
    {
        if (record is null)
            return;
        if (!isOwnLineage && loadedFrom is not null && unopened.ContainsKey(Name) && Destination().Into != Name)
        {
            record.BeginLineage();
            isOwnLineage = true;
            Log.Info($"{Name} could not be opened at the start, so what is written now begins a lineage of its own.");
        }
        // What another copy wrote meanwhile goes aside first, so that the record remembers having told of it.
        if (!IsMadeAgain && !AreAsLeft() && DataFolder.KeepClaim() is null)
        {
            var (into, keepOldAs, _) = Destination();
            _ = KeepStrangers(into, keepOldAs);
        }
        RememberTold(record);
        if (sitting is null)
        {
            sitting = IKeptRecord.NewLineage();
            Sitting.Begin(record, sitting);
        }
        record.CountWrite();
    }

    /// <summary>Writes the record, and keeps the copy it replaces as the previous one.</summary>
    /// <param name="lineage">Which record the bytes hold, for a mark beside a copy that cannot be opened.</param>
    /// <param name="refusal">The disk's error, or none where the game itself held the write back.</param>
    public bool Write(byte[] bytes, string lineage, out Exception? refusal)
    {
        // Nothing is set aside, marked or written in a folder that another copy of the game has taken.
        if ((refusal = DataFolder.KeepClaim()) is not null)
        {
            // The player heard of that in one box for every file.
            isFailing |= refusal is FolderTakenException;
            return false;
        }
        var (into, keepOldAs, shut) = Destination();
        if (into is null)
        {
            Log.Warning($"{Name} was not written, since none of its copies can be opened, and none is replaced.");
            refusal = new ShutCopyException(shut);
            return false;
        }
        // A record that goes its own way, or one written elsewhere than the newest place, which then holds an earlier
        // copy of it: the mark tells the next start that this is no earlier copy put back in the newest place.
        if (PreviousName is not null && ((isOwnLineage && Copies.Any(unopened.ContainsKey)) || (into != Name && lineage != "")))
            Mark(lineage);
        if ((refusal = KeepStrangers(into, keepOldAs)) is not null)
            return false;
        foreach (var taken in new[] { into, into + ".tmp", keepOldAs })
        {
            if (taken is not null && DataFolder.Inspect(taken) is var entry && IsInTheWay(entry)
                && awaitingSetAside.TryAdd(taken, DataFolder.Damaged))
                inTheWay[taken] = entry.Description;
        }
        foreach (var copy in awaitingSetAside.Keys.ToList())
        {
            if ((refusal = TrySetAside(copy, out var aside)) is not null)
                return false;
            if (aside is not null && inTheWay.Remove(copy, out var description))
                TellInTheWay(copy, description, aside);
        }
        refusal ??= DataFolder.Attempt($"{into} could not be written", () => DataFolder.Write(into, bytes, keepOldAs));
        if (refusal is not null)
            return false;
        Wrote(into, bytes, keepOldAs);
        Written(into, keepOldAs);
        return true;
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

    /// <summary>
    /// Where the next write goes: the newest place, rotating the copy there into the place before unless that one cannot
    /// be replaced; else the place before, then the place beside both. None where no place can take it, with each copy
    /// that stands in the way, and why it cannot be opened now, if it cannot.
    /// </summary>
    private (string? Into, string? KeepOldAs, List<(string Copy, Exception? Now, bool IsSinceStart)> Shut) Destination()
    {
        if (IsMadeAgain)
            return (Name, PreviousName, []);
        List<(string, Exception?, bool)> shut = [];
        foreach (var place in AllCopies)
        {
            var (isShut, now) = IsUnopened(place);
            if (isShut)
                shut.Add((place, now, unopened.ContainsKey(place)));
            else if (place != Name)
                return (place, null, shut);
            else
                return (Name, PreviousName is not null && !IsUnopened(PreviousName).Is ? PreviousName : null, shut);
        }
        return (null, null, shut);
    }

    /// <summary>What lies where the write went is this run's own now; the copy beside that it replaces goes.</summary>
    private void Written(string into, string? keepOldAs)
    {
        isWrittenBack = true;
        if (keepOldAs is not null)
            unopened.Remove(keepOldAs);
        if (into == SideName)
        {
            isSideOurs = true;
            return;
        }
        if (!isSideOurs || SideName is null || DataFolder.Shut(SideName) is not null)
            return;
        // One that another copy wrote meanwhile is no longer this run's, and is weighed at the next start.
        if (IsStranger(SideName))
        {
            isSideOurs = false;
            return;
        }
        isSideOurs = DataFolder.Attempt($"{SideName} could not be deleted", () => DataFolder.Delete(SideName)) is not null;
    }

    /// <summary>Reads one copy. Answers none for a missing copy and for one that is unopened, damaged or set aside.</summary>
    /// <param name="known">How the copy is named where it cannot be opened, and what follows from that for the file.</param>
    private T? TryCopy<T>(string copy, Func<byte[], T?> decode, Loading<T> loading, (string Named, string Then)? known = null)
        where T : class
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
            Log.Warning(IsMadeAgain ? $"{copy} could not be read, and is made again at the next write: {error.Message}"
                : $"{copy} could not be read, and is left as it is: {error.Message}");
            unopened[copy] = true;
            loading.BefallShut(copy, $"{known?.Named ?? copy} could not be opened: {WhyNotOpened(error)}", error, known?.Then);
            return null;
        }
        catch (InvalidDataException error)
        {
            PutAside(copy, Fate.Damaged, $"{copy} could not be read. {error.Message}", loading);
            return null;
        }
        try
        {
            var record = decode(bytes) ?? throw new InvalidDataException("It holds no record.");
            Heard(record);
            return record;
        }
        catch (InvalidDataException error)
        {
            PutAside(copy, Fate.Undecoded, Undecodable(copy), loading, error.Message);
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

    /// <param name="headline">What is wrong with it, naming it.</param>
    private void PutAside<T>(string copy, Fate fate, string headline, Loading<T> loading, string? detail = null)
        where T : class
    {
        Log.Warning($"{copy} could not be read: {detail ?? headline}");
        var aside = SetAside(copy, DataFolder.Damaged);
        loading.Befall(copy, fate, aside is null
            ? $"{headline} It could not be set aside either, so it is left as it is, and nothing is saved over it."
            : $"{headline} It was set aside as {aside}.", aside);
    }

    /// <summary>
    /// Sets a copy aside, and answers the name it now has. Where the disk refuses, it answers none, and every write
    /// tries again first and is held back until it works, so that nothing is written over the copy.
    /// </summary>
    private string? SetAside(string copy, string kind)
    {
        awaitingSetAside[copy] = kind;
        _ = TrySetAside(copy, out var aside);
        return aside;
    }

    /// <summary>Sets a copy aside if it is still waiting for it. Answers the disk's error, or none.</summary>
    /// <param name="aside">The name that it now has, if it was set aside by this call.</param>
    private Exception? TrySetAside(string copy, out string? aside)
    {
        string? moved = null;
        var refusal = awaitingSetAside.TryGetValue(copy, out var kind) && DataFolder.IsTaken(copy)
            ? DataFolder.Attempt($"{copy} could not be set aside", () => moved = DataFolder.SetAside(copy, kind))
            : null;
        if (refusal is null)
            awaitingSetAside.Remove(copy);
        aside = moved;
        return refusal;
    }
}
