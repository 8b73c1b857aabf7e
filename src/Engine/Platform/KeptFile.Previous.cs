using System.Text;

namespace Orlimo.Engine;

/// <summary>The copy before the newest, when it may hold another record than the newest does.</summary>
public sealed partial class KeptFile
{
    /// <summary>Far above the length of any lineage.</summary>
    private const long LargestMark = 1024;

    /// <summary>
    /// Beside a copy that could not be opened while a record was begun anew, and written before the copy that could
    /// not be opened told which record it holds. It holds the lineage of the record begun anew.
    /// </summary>
    public static string MarkOf(string copy) => copy + ".unopened";

    /// <summary>
    /// Reads the copy before the newest, which is loaded. If it is a later copy of the same record, it is loaded
    /// instead. If it holds another record, the two are weighed: the one further on is loaded from the newest place,
    /// and the other is set aside. Answers whether the mark beside it has said all it can.
    /// </summary>
    private bool WeighPrevious<T>(Func<byte[], T?> decode, Weighing<T>? weighing, Loading<T> loading) where T : class
    {
        if (PreviousName is null)
            return true;
        T? previous;
        try
        {
            previous = decode(DataFolder.Read(PreviousName, largest));
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            // Missing or damaged, it holds nothing that the next write would lose; shut, it is left for a later start.
            if (DataFolder.Shut(PreviousName) is null)
                return true;
            unopened[PreviousName] = false;
            return false;
        }
        var newest = loading.Record!;
        if (previous is null)
            return true;
        if (!AreTwoRecords(newest, previous, weighing is not null))
        {
            if (LineageOf(previous) is not "" and var same && same == LineageOf(newest) && Writes(previous) > Writes(newest))
                (loading.Record, loading.Copy, loadedFrom) = (previous, PreviousName, 1);
            return true;
        }
        var previousWins = weighing is null || weighing.IsFurtherOn(previous, newest);
        var loser = previousWins ? Name : PreviousName;
        awaitingSetAside.Add(loser);
        _ = TrySetAside(loser, out var aside);
        if (previousWins)
        {
            var isBack = aside is not null
                && DataFolder.Attempt($"{PreviousName} could not be put back", () => DataFolder.Rename(PreviousName, Name)) is null;
            (loading.Record, loading.Copy, loadedFrom) = (previous, isBack ? Name : PreviousName, isBack ? 0 : 1);
        }
        loading.Told.Add(TwoRecords(weighing, previousWins ? previous : newest, previousWins ? newest : previous, aside));
        loading.IsWeighed = true;
        return true;
    }

    /// <summary>
    /// Whether two readable copies hold two records. Copies that both know their lineage say so themselves; otherwise
    /// only a mark that names the newest copy's lineage can. A mark of the days before lineages, which names none,
    /// counts only where the two are weighed, since weighing loads the newest copy of one record in any case.
    /// </summary>
    private bool AreTwoRecords<T>(T newest, T previous, bool isWeighed) where T : class
    {
        var (lineage, before) = (LineageOf(newest), LineageOf(previous));
        if (lineage != "" && before != "")
            return lineage != before;
        return ReadMark() is { } mark && mark == lineage && (mark != "" || isWeighed);
    }

    private string TwoRecords<T>(Weighing<T>? weighing, T kept, T other, string? aside) where T : class
    {
        var whereOther = aside is null
            ? "could not be set aside, so it is left where it is, and nothing is saved until it can be."
            : $"was set aside as {aside}.";
        if (weighing is null)
        {
            return $"{PreviousName} holds other {What} than {Name}, as when it could not be opened at an earlier start. "
                + $"It was put back in place, and the other {whereOther}";
        }
        var remedy = aside is null ? "" : " " + weighing.Remedy(aside);
        return $"{Name} and {PreviousName} held {weighing.Records}. The one further on, with {weighing.Progress(kept)}, "
            + $"was loaded. The other, with {weighing.Progress(other)}, {whereOther}{remedy}";
    }

    private static string LineageOf<T>(T record) => (record as IKeptRecord)?.Lineage ?? "";

    private static long Writes<T>(T record) => (record as IKeptRecord)?.Writes ?? 0;

    /// <summary>What the mark says, or none where there is no mark, or it is no plain file.</summary>
    private string? ReadMark()
    {
        var mark = MarkOf(PreviousName!);
        try
        {
            return DataFolder.Inspect(mark).Kind == EntryKind.File
                ? Encoding.UTF8.GetString(DataFolder.Read(mark, LargestMark)).Trim()
                : null;
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>A folder, a link, a pipe or the like at the mark's name goes aside, as at any name the game keeps.</summary>
    private void SetAsideStrayMark()
    {
        if (PreviousName is null || DataFolder.Inspect(MarkOf(PreviousName)) is not { Kind: not EntryKind.None } entry)
            return;
        if (entry.Kind == EntryKind.File)
            return;
        var mark = MarkOf(PreviousName);
        string? aside = null;
        if (DataFolder.Attempt($"{mark} could not be set aside", () => aside = DataFolder.SetAside(mark)) is null)
            TellInTheWay(mark, entry.Description, aside!);
    }

    /// <summary>Says which record was begun while the copy before could not be opened, unless the mark says so already.</summary>
    private void Mark(string lineage)
    {
        var mark = MarkOf(PreviousName!);
        if (ReadMark() == lineage)
            return;
        foreach (var taken in new[] { mark, mark + ".tmp" })
        {
            if (DataFolder.Inspect(taken).Kind is EntryKind.Folder or EntryKind.Other)
                _ = DataFolder.Attempt($"{taken} could not be set aside", () => DataFolder.SetAside(taken));
        }
        _ = DataFolder.Attempt($"{mark} could not be written", () => DataFolder.Write(mark, Encoding.UTF8.GetBytes(lineage)));
    }

    private void Unmark()
    {
        var mark = MarkOf(PreviousName!);
        if (DataFolder.Inspect(mark).Kind == EntryKind.File)
            _ = DataFolder.Attempt($"{mark} could not be deleted", () => DataFolder.Delete(mark));
    }
}
