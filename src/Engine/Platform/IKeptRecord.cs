namespace Orlimo.Engine;

/// <summary>
/// A record whose copies say which record they are copies of, and how far along it. Two copies of one record never
/// need weighing, since the one written later is newer; a copy of another record is told by what it holds, not by a
/// file beside it.
/// </summary>
public interface IKeptRecord
{
    /// <summary>Made at the first write of a record; empty in a copy written before records were told apart.</summary>
    string Lineage { get; }

    /// <summary>How many times the record had been written when this copy was.</summary>
    long Writes { get; }

    /// <summary>Runs just before each write: begins the lineage of a record that has none, and counts the write.</summary>
    void CountWrite();

    /// <summary>A lineage for a record that begins now. It is not the game's chance, so that two runs on one seed still
    /// begin two.</summary>
    static string NewLineage() => Guid.NewGuid().ToString("N");
}
