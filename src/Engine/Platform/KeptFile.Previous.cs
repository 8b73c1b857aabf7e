using System.Text;

namespace Orlimo.Engine;

/// <summary>The copy before the newest, and the one beside both, when they may hold another record than the newest does.</summary>
public sealed partial class KeptFile
{
    /// <summary>Far above the length of any lineage.</summary>
    private const long LargestMark = 1024;

    /// <summary>
    /// Beside a copy that could not be opened while a record was begun anew or went its own way. It holds the lineage
    /// of that record, and says that a copy which does not name its own lineage may hold another record.
    /// </summary>
    public static string MarkOf(string copy) => copy + ".unopened";

    /// <summary>
    /// Reads the copy before the newest, which is loaded. One that cannot be read is set aside, as the newest would be.
    /// If it is a later copy of the same record, the newest place holds an earlier one, as where a backup was put back
    /// there: that is set aside as another record would be, and the later one loaded from the newest place. If it holds
    /// another record, the two are weighed: the one further on is loaded from the newest place, and the other is set
    /// aside.
    /// </summary>
    /// <param name="isMarked">Whether anything lay at the mark's name as the load began.</param>
    private void WeighPrevious<T>(Func<byte[], T?> decode, Weighing<T>? weighing, Loading<T> loading, bool isMarked)
        where T : class
    {
        if (PreviousName is null)
            return;
        var previous = TryCopy(PreviousName, decode, loading, ($"{PreviousName}, the copy before {Name},",
            $"Until a start can open it, each save replaces {Name} and keeps no copy before it."));
        var newest = loading.Record!;
        if (previous is null)
            return;
        if (!AreTwoRecords(newest, previous, isMarked))
        {
            if (IsLater(previous, newest) && ReadMark() != LineageOf(previous))
                SetEarlierAside(weighing, loading, newest, previous);
            else if (IsLater(previous, newest))
                (loading.Record, loading.Copy, loadedFrom) = (previous, PreviousName, PreviousName);
            return;
        }
        // The game that began while the other could not be opened is the branch; a full tie keeps the other. Two that
        // went their own ways from one game share its lineage, so the mark cannot tell which of them began there.
        var branch = ReadMark() is { Length: > 0 } begun && LineageOf(previous) != LineageOf(newest) ? begun : null;
        var (order, first, second) = weighing?.Weigh(previous, newest)
            ?? (branch is not null && branch == LineageOf(previous) ? -1 : 1, "", "");
        var isBranchKnown = branch is not null && (branch == LineageOf(previous) || branch == LineageOf(newest));
        var previousWins = order > 0 || (order == 0 && (isBranchKnown
            ? branch == LineageOf(newest)
            : DataFolder.WrittenAt(PreviousName) > DataFolder.WrittenAt(Name)));
        var loser = previousWins ? Name : PreviousName;
        var aside = SetAside(loser, DataFolder.Other);
        if (previousWins)
        {
            var isBack = aside is not null
                && DataFolder.Attempt($"{PreviousName} could not be put back", () => DataFolder.Rename(PreviousName, Name)) is null;
            (loading.Record, loading.Copy, loadedFrom) = (previous, isBack ? Name : PreviousName, isBack ? Name : PreviousName);
        }
        loading.Befall(loser, Fate.Other, TwoRecords(weighing, previousWins ? (PreviousName, Name) : (Name, PreviousName),
            order, previousWins ? (first, second) : (second, first), previousWins ? previous : newest,
            previousWins ? newest : previous, aside, isBranchKnown), aside);
    }

    /// <summary>The newest place holds an earlier copy of the record than the place before: it goes aside as another
    /// record would, and the later one takes its place.</summary>
    private void SetEarlierAside<T>(Weighing<T>? weighing, Loading<T> loading, T earlier, T later) where T : class
    {
        var aside = SetAside(Name, DataFolder.Other);
        var isBack = aside is not null
            && DataFolder.Attempt($"{PreviousName} could not be put back", () => DataFolder.Rename(PreviousName!, Name)) is null;
        (loading.Record, loading.Copy, loadedFrom) = (later, isBack ? Name : PreviousName, isBack ? Name : PreviousName);
        var words = weighing is null
            ? $"{Name} held an earlier copy of {What} than the one in {PreviousName}. The later ones were loaded, and the "
                + $"earlier ones {WhereOther(aside, isSeveral: true)}"
            : $"{Name} held an earlier save than the one in {PreviousName}, as happens where a copy kept elsewhere is "
                + $"put back in its place. The later save was loaded{Between(weighing, later, earlier)} The earlier one "
                + WhereOther(aside);
        loading.Befall(Name, Fate.Earlier, words, aside);
    }

    /// <summary>How two saves of one record differ, by what tells them apart; for two that show the same, how far apart
    /// they were saved.</summary>
    private static string Between<T>(Weighing<T> weighing, T later, T earlier) where T : class =>
        weighing.Weigh(later, earlier) is var (_, mine, theirs) && mine != theirs
            ? $": it has {mine}, the earlier one {theirs}."
            : $", with {weighing.Progress(later)}, as the earlier one, saved "
                + (Writes(later) - Writes(earlier) is 1 ? "one save" : $"{Writes(later) - Writes(earlier):N0} saves")
                + " before it, has too.";

    /// <summary>
    /// Reads the copy beside the two places, written while neither could be replaced. Where the places held nothing
    /// that could be read, it is loaded; where they hold the same record, the later copy is kept; where they hold
    /// another, the two are weighed, and the other is set aside. It began while the others could not be opened, so a
    /// full tie keeps the one in place.
    /// </summary>
    private void WeighSide<T>(Func<byte[], T?> decode, Weighing<T>? weighing, Loading<T> loading) where T : class
    {
        if (SideName is null || TryCopy(SideName, decode, loading) is not { } side)
            return;
        if (loading.Record is not { } placed)
        {
            (loading.Record, loading.Copy, loadedFrom) = (side, SideName, SideName);
            return;
        }
        var from = loadedFrom!;
        if (LineageOf(side) is not "" and var lineage && lineage == LineageOf(placed) && AreAlongOneLine(side, placed))
        {
            if (IsLater(side, placed))
                (loading.Record, loading.Copy, loadedFrom) = (side, SideName, SideName);
            else
                _ = DataFolder.Attempt($"{SideName} could not be deleted", () => DataFolder.Delete(SideName));
            return;
        }
        // Without a weighing the record in place, which could not be opened when the other began, is kept.
        var (order, first, second) = weighing?.Weigh(side, placed) ?? (-1, "", "");
        var sideWins = order > 0;
        var loser = sideWins ? from : SideName;
        var aside = SetAside(loser, DataFolder.Other);
        if (sideWins)
        {
            DropOlderCopy(from == Name ? PreviousName : null, placed, decode);
            var isInPlace = aside is not null && !DataFolder.IsTaken(Name)
                && DataFolder.Attempt($"{SideName} could not be put in place", () => DataFolder.Rename(SideName, Name)) is null;
            (loading.Record, loading.Copy, loadedFrom) = (side, isInPlace ? Name : SideName, isInPlace ? Name : SideName);
        }
        loading.Befall(loser, Fate.Other, TwoRecords(weighing, sideWins ? (SideName, from) : (from, SideName), order,
            sideWins ? (first, second) : (second, first), sideWins ? side : placed, sideWins ? placed : side, aside,
            isBranchKnown: true), aside);
    }

    /// <summary>An older copy of a record that was set aside holds nothing that the one set aside does not.</summary>
    private void DropOlderCopy<T>(string? copy, T loser, Func<byte[], T?> decode) where T : class
    {
        if (copy is null || !DataFolder.IsTaken(copy) || DataFolder.Shut(copy) is not null
            || Peek(copy, decode) is not { } older || LineageOf(older) is "" || LineageOf(older) != LineageOf(loser)
            || !IsLater(loser, older))
            return;
        _ = DataFolder.Attempt($"{copy} could not be deleted", () => DataFolder.Delete(copy));
    }

    /// <summary>
    /// Whether two readable copies hold two records. Copies that both know their lineage say so themselves, and so do
    /// two of one lineage that went their own ways from a copy they share, neither going on from the other. A copy that
    /// does not know its lineage is taken for a copy of the other, as after an upgrade, unless a mark of any kind lies
    /// beside them: then another record may have begun beside one that could not be opened, and the two are weighed.
    /// </summary>
    private static bool AreTwoRecords<T>(T newest, T previous, bool isMarked) where T : class
    {
        var (lineage, before) = (LineageOf(newest), LineageOf(previous));
        return lineage != "" && before != "" ? lineage != before || !AreAlongOneLine(newest, previous) : isMarked;
    }

    /// <summary>
    /// Whether one copy is a later one of the same record than the other: a higher count, and a save made from the
    /// other. A count that cannot be true says nothing.
    /// </summary>
    private static bool IsLater<T>(T copy, T than) where T : class =>
        LineageOf(copy) is not "" and var lineage && lineage == LineageOf(than)
        && Writes(copy) is var writes && Writes(than) is var other
        && IKeptRecord.IsTrue(writes) && IKeptRecord.IsTrue(other) && writes > other
        && Sitting.GoesOn((IKeptRecord)copy, (IKeptRecord)than);

    /// <summary>Whether two copies of one lineage lie along one line, one a save made from the other.</summary>
    private static bool AreAlongOneLine<T>(T one, T other) where T : class =>
        one is IKeptRecord first && other is IKeptRecord second && Sitting.AreAlongOneLine(first, second);

    /// <summary>What the weighing of two records did, for the player.</summary>
    /// <param name="copies">The copy that the kept record came from, and the one that the other did.</param>
    /// <param name="isBranchKnown">Whether it is known which of the two began while the other could not be opened; a
    /// full tie keeps the other, and else the one saved last.</param>
    private string TwoRecords<T>(Weighing<T>? weighing, (string Kept, string Other) copies, int order,
        (string Kept, string Other) decided, T kept, T other, string? aside, bool isBranchKnown) where T : class
    {
        var whereOther = WhereOther(aside);
        var (first, second) = string.CompareOrdinal(copies.Kept, copies.Other) < 0 ? copies : (copies.Other, copies.Kept);
        var held = $"{first} and {second} held";
        if (weighing is null)
        {
            return $"{held} two different sets of {What}. The ones in {copies.Kept} were kept, and the others "
                + WhereOther(aside, isSeveral: true);
        }
        if (order == 0)
        {
            var why = isBranchKnown
                ? $"The other began while the one in {copies.Kept} could not be opened, so that one was kept"
                : $"The one saved last, in {copies.Kept}, was kept";
            return $"{held} {weighing.Records}, equally far on: each has {weighing.Progress(kept)}. {why}, and the other "
                + whereOther;
        }
        return $"{held} {weighing.Records}. The one further on was loaded: it has {decided.Kept}, the other "
            + $"{decided.Other}. That other one, with {weighing.Progress(other)}, {whereOther}";
    }

    /// <param name="isSeveral">Whether what was set aside is spoken of as several, as preferences are.</param>
    private static string WhereOther(string? aside, bool isSeveral = false) => (aside, isSeveral) switch
    {
        (null, false) => "could not be set aside, so it is left where it is, and nothing is saved over it.",
        (null, true) => "could not be set aside, so they are left where they are, and nothing is saved over them.",
        (_, false) => $"was set aside as {aside}.",
        _ => $"were set aside as {aside}.",
    };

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

    /// <summary>
    /// A folder, a link, a pipe or the like at the mark's name goes aside, as at any name the game keeps. Answers whether
    /// anything lay there at all.
    /// </summary>
    private bool SetAsideStrayMark()
    {
        if (PreviousName is null || DataFolder.Inspect(MarkOf(PreviousName)) is not { Kind: not EntryKind.None } entry)
            return false;
        if (entry.Kind != EntryKind.File)
            SetAsideInTheWay(MarkOf(PreviousName), entry);
        return true;
    }

    /// <summary>Says which record was begun, or went its own way, beside a copy that could not be opened, unless the
    /// mark says so already.</summary>
    private void Mark(string lineage)
    {
        var mark = MarkOf(PreviousName!);
        if (ReadMark() == lineage)
            return;
        foreach (var taken in new[] { mark, mark + ".tmp" })
        {
            if (DataFolder.Inspect(taken) is { Kind: EntryKind.Folder or EntryKind.Other } entry)
                SetAsideInTheWay(taken, entry);
        }
        _ = DataFolder.Attempt($"{mark} could not be written", () => DataFolder.Write(mark, Encoding.UTF8.GetBytes(lineage)));
    }

    private void SetAsideInTheWay(string name, DataEntry entry)
    {
        string? aside = null;
        if (DataFolder.Attempt($"{name} could not be set aside", () => aside = DataFolder.SetAside(name)) is null)
            TellInTheWay(name, entry.Description, aside!);
    }

    private void Unmark()
    {
        var mark = MarkOf(PreviousName!);
        if (DataFolder.Inspect(mark).Kind == EntryKind.File)
            _ = DataFolder.Attempt($"{mark} could not be deleted", () => DataFolder.Delete(mark));
    }
}
