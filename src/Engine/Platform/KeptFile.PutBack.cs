namespace Orlimo.Engine;

/// <summary>Copies set aside at earlier starts that read now, as ones saved with another password do once it is back.</summary>
public sealed partial class KeptFile
{
    /// <summary>
    /// Whether this load weighs the copies set aside as unreadable: where no copy in place reads, and where one does not
    /// decode, since a copy made with the password of this start may then lie aside, and may be further on than the one
    /// loaded. A load at which every copy in place decodes reads nothing of what lies aside.
    /// </summary>
    private bool IsLookingAside<T>(Loading<T> loading) where T : class => FindsAsideAgain
        && (loading.Record is null || AllCopies.Any(copy => loading.Befell(copy, Fate.Undecoded)));

    /// <summary>
    /// Weighs every copy set aside as unreadable, under any of the file's names, that reads now, by record, and the
    /// record loaded, if any, beside them. A copy saved before records were told apart is a record of its own.
    /// </summary>
    private void FindAgain<T>(Func<byte[], T?> decode, Weighing<T>? weighing, Loading<T> loading) where T : class
    {
        var readable = AsideAs(DataFolder.Damaged)
            .OrderByDescending(DataFolder.WrittenAt)
            .Select(fileName => (Name: fileName, Record: Peek(fileName, decode)))
            .Where(copy => copy.Record is not null)
            .ToList();
        if (readable.Count == 0)
            return;
        // Each record, latest copy first; the records in the order of their latest copies. Copies of one lineage that
        // went their own ways are two records.
        var records = readable.GroupBy(copy => LineageOf(copy.Record!) is "" ? copy.Name : LineageOf(copy.Record!))
            .SelectMany(record => Lines(record
                .OrderByDescending(copy => IKeptRecord.IsTrue(Writes(copy.Record!)) ? Writes(copy.Record!) : -1)
                .Select(copy => (copy.Name, Record: copy.Record!))))
            .ToList();
        if (loading.Record is null)
            PutBack(records, weighing, loading);
        else
            WeighAside(records, decode, weighing, loading);
    }

    /// <summary>Copies of one lineage, latest first, parted into the lines they lie along: each goes with the first line
    /// whose latest copy goes on from it, or begins one of its own.</summary>
    private static List<List<(string Name, T Record)>> Lines<T>(IEnumerable<(string Name, T Record)> copies) where T : class
    {
        List<List<(string Name, T Record)>> lines = [];
        foreach (var copy in copies)
        {
            if (lines.FirstOrDefault(line => AreAlongOneLine(line[0].Record, copy.Record)) is { } line)
                line.Add(copy);
            else
                lines.Add([copy]);
        }
        return lines;
    }

    /// <summary>
    /// Where no copy in place reads, the latest copy of the record further on goes back in place, and the latest other
    /// copy of it as the one before; once both are back, the older copies of that record hold nothing that those two do
    /// not, and are deleted. The latest copy of each other record is set aside as another record would be, and told of.
    /// </summary>
    private void PutBack<T>(List<List<(string Name, T Record)>> records, Weighing<T>? weighing, Loading<T> loading)
        where T : class
    {
        var further = records[0];
        foreach (var record in records.Skip(1))
        {
            if (weighing?.Weigh(record[0].Record, further[0].Record) is { Order: > 0 })
                further = record;
        }
        var loaded = further[0].Record;
        Heard(loaded);
        var putBack = 0;
        for (var i = 0; i < further.Count; i++)
        {
            var fileName = further[i].Name;
            if (i < Copies.Count)
            {
                var place = Copies[i];
                putBack += !DataFolder.IsTaken(place)
                    && DataFolder.Attempt($"{fileName} could not be put back", () => DataFolder.Rename(fileName, place)) is null
                    ? 1 : 0;
            }
            else if (putBack == Copies.Count)
                _ = DataFolder.Attempt($"{fileName} could not be deleted", () => DataFolder.Delete(fileName));
        }
        var from = putBack > 0 ? Name : further[0].Name;
        (loading.Record, loading.Copy, loadedFrom) = (loaded, from, from);
        loading.Befall(further[0].Name, Fate.PutBack, $"{further[0].Name}, which an earlier start could not read, reads "
            + (from == Name ? $"now, so it was put back as {Name} and loaded." : "now, so it was loaded."));
        foreach (var other in records.Where(record => record != further).Select(record => record[0]))
        {
            var decided = weighing?.Weigh(loaded, other.Record) ?? (0, "", "");
            SetOtherRecordAside(weighing, loading, other.Name, loaded, other.Record, decided, "the one saved last");
        }
    }

    /// <summary>
    /// Beside a record loaded from a copy in place, while another copy in place does not decode. A later copy of the
    /// record loaded is loaded in its place. Another record is weighed against it: the one further on is loaded, and
    /// the other set aside as another record would be, and told of; a full tie keeps the one in place.
    /// </summary>
    private void WeighAside<T>(List<List<(string Name, T Record)>> records, Func<byte[], T?> decode, Weighing<T>? weighing,
        Loading<T> loading) where T : class
    {
        // The name by which the player knows the copy loaded: where it lay as the load began.
        var known = loadedFrom!;
        var lineage = LineageOf(loading.Record!);
        var own = records.FirstOrDefault(record => lineage != "" && LineageOf(record[0].Record) == lineage
            && AreAlongOneLine(record[0].Record, loading.Record!));
        if (own is [var later, ..] && IsLater(later.Record, loading.Record!))
        {
            var earlier = loadedFrom!;
            Load(loading, later);
            loading.Befall(later.Name, Fate.PutBack, $"{later.Name}, which an earlier start could not read, reads now, "
                + $"and is a later save than {earlier}, so it was "
                + (loadedFrom == Name ? $"put back as {Name} and loaded." : "loaded."));
            known = later.Name;
        }
        foreach (var (fileName, other) in records.Where(record => record != own).Select(record => record[0]))
        {
            var loaded = loading.Record!;
            var (order, first, second) = weighing?.Weigh(other, loaded) ?? (-1, "", "");
            if (order <= 0)
            {
                SetOtherRecordAside(weighing, loading, fileName, loaded, other, (-order, second, first), "the one in place");
                continue;
            }
            // The one aside is further on: the one loaded goes aside as another record, and this one takes its place.
            var from = loadedFrom!;
            var aside = SetOtherAside(from);
            if (aside is not null)
                DropOlderCopy(from == Name ? PreviousName : null, loaded, decode);
            Load(loading, (fileName, other));
            loading.Befall(known, Fate.Other, TwoRecords(weighing, (fileName, from), order, (first, second), other, loaded,
                aside, isBranchKnown: false), aside);
            loading.Befall(fileName, Fate.PutBack, $"{fileName}, which an earlier start could not read, reads now, so it "
                + (loadedFrom == Name ? $"was put back as {Name} and loaded." : "was loaded."));
            known = fileName;
        }
    }

    /// <summary>Sets a copy aside as another record: one in place under its own name, one aside beside the newest.</summary>
    private string? SetOtherAside(string copy)
    {
        if (AllCopies.Contains(copy))
            return SetAside(copy, DataFolder.Other);
        string? aside = null;
        _ = DataFolder.Attempt($"{copy} could not be set aside",
            () => aside = DataFolder.SetAside(copy, DataFolder.Other, beside: Name));
        return aside;
    }

    /// <summary>Loads a copy set aside, put back in the newest place where that is free.</summary>
    private void Load<T>(Loading<T> loading, (string Name, T Record) copy) where T : class
    {
        var isBack = !DataFolder.IsTaken(Name)
            && DataFolder.Attempt($"{copy.Name} could not be put back", () => DataFolder.Rename(copy.Name, Name)) is null;
        Heard(copy.Record);
        (loading.Record, loading.Copy, loadedFrom) = (copy.Record, isBack ? Name : copy.Name, isBack ? Name : copy.Name);
    }

    /// <summary>Another record that reads now: it goes aside as a record weighed and not loaded does, beside the newest copy.</summary>
    /// <param name="decided">How the one loaded weighed against it, with the words of each.</param>
    /// <param name="onTie">Which of two equally far on was loaded.</param>
    private void SetOtherRecordAside<T>(Weighing<T>? weighing, Loading<T> loading, string fileName, T loaded, T other,
        (int Order, string Mine, string Theirs) decided, string onTie) where T : class
    {
        var aside = SetOtherAside(fileName);
        var where = aside is null ? "It is left as it is." : $"It was set aside as {aside}.";
        if (weighing is null)
        {
            loading.Befall(fileName, Fate.Other, $"{fileName}, which an earlier start could not read, reads now, and holds "
                + $"a copy of {What} that was not loaded. {where}", aside);
            return;
        }
        var why = decided.Order == 0
            ? $"The two are equally far on, each with {weighing.Progress(loaded)}, and {onTie} was loaded."
            : $"The one loaded is further on: it has {decided.Mine}, the other {decided.Theirs}.";
        loading.Befall(fileName, Fate.Other, $"{fileName}, which an earlier start could not read, reads now, and holds "
            + $"{weighing.One} of its own, with {weighing.Progress(other)}. {why} The other "
            + (aside is null ? "is left as it is." : $"was set aside as {aside}."), aside);
    }
}
