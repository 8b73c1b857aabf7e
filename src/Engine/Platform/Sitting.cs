namespace Orlimo.Engine;

/// <summary>
/// One run of the game that wrote a record: which run, and the count of writes that it went on from. A record keeps the
/// last few, so that of two copies of one record it can be told whether one went on from the other, or whether the two
/// went their own ways from a copy they share, as where a folder was copied to another computer and played there.
/// </summary>
public sealed class Sitting
{
    /// <summary>How many sittings a record keeps; a copy further back than these is weighed by its count alone.</summary>
    public const int Kept = 32;

    /// <summary>Made anew by each run, at its first write of the record.</summary>
    public string Id = "";

    /// <summary>The count of writes of the copy that the run loaded, which its first write goes on from.</summary>
    public long From;

    /// <summary>
    /// Whether a copy goes on from another of the same record: it is that copy, or a later save made from it. The sitting
    /// that wrote the earlier one must be among the later one's and have written on, in it, at least as far as the
    /// earlier one's count before another took over. A copy that keeps no sittings, as from the release before, and one
    /// whose sittings reach back too short a way to tell, go by their counts.
    /// </summary>
    public static bool GoesOn(IKeptRecord later, IKeptRecord earlier)
    {
        if (later.Lineage != earlier.Lineage)
            return false;
        if (earlier.Sittings is not [.., var last] || later.Sittings is not { Count: > 0 } sittings
            || !IKeptRecord.IsTrue(later.Writes) || !IKeptRecord.IsTrue(earlier.Writes))
            return later.Writes >= earlier.Writes;
        var at = sittings.FindLastIndex(sitting => sitting.Id == last.Id);
        if (at < 0)
            return sittings.Count >= Kept && sittings[0].From >= earlier.Writes;
        var wroteUpTo = at + 1 < sittings.Count ? sittings[at + 1].From : later.Writes;
        return wroteUpTo >= earlier.Writes;
    }

    /// <summary>Whether two copies of one record lie along one line, one going on from the other.</summary>
    public static bool AreAlongOneLine(IKeptRecord one, IKeptRecord other) => GoesOn(one, other) || GoesOn(other, one);

    /// <summary>Notes, before a run's first write of a record, that this run goes on from the count the record has.</summary>
    public static void Begin(IKeptRecord record, string id)
    {
        List<Sitting> sittings = [.. record.Sittings ?? [], new() { Id = id, From = record.Writes }];
        record.Sittings = sittings.Count > Kept ? sittings[^Kept..] : sittings;
    }
}
