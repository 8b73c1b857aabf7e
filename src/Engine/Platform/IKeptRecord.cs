namespace Orlimo.Engine;

/// <summary>
/// A record whose copies say which record they are copies of, and how far along it. Two copies of one record never
/// need weighing, since the one written later is newer; a copy of another record is told by what it holds, not by a
/// file beside it. A record that goes its own way from a copy it could not open takes a lineage of its own, so that
/// copies of one lineage always lie along one line.
/// </summary>
public interface IKeptRecord
{
    /// <summary>Far above any count of writes that a player can reach: a write a millisecond for thirty thousand years.</summary>
    const long MostWrites = 1L << 50;

    /// <summary>Made at the first write of a record; empty in a copy written before records were told apart.</summary>
    string Lineage { get; }

    /// <summary>How many times the record had been written when this copy was.</summary>
    long Writes { get; }

    /// <summary>
    /// What the player has been told of the copies set aside beside this record's file, by their fingerprints; none in
    /// a record that has never kept track, which takes whatever lies aside at its load for told.
    /// </summary>
    List<string>? AsideTold { get; set; }

    /// <summary>The last runs that wrote the record, oldest first, each with the count it went on from; none in a copy
    /// written before records kept them (<see cref="Sitting"/>).</summary>
    List<Sitting>? Sittings { get; set; }

    /// <summary>Runs just before each write: begins the lineage of a record that has none, and counts the write.</summary>
    void CountWrite();

    /// <summary>Gives the record a lineage of its own, as it goes its own way from a copy that may hold a later state of it.</summary>
    void BeginLineage();

    /// <summary>A lineage for a record that begins now. It is not the game's chance, so that two runs on one seed still
    /// begin two.</summary>
    static string NewLineage() => Guid.NewGuid().ToString("N");

    /// <summary>Whether a count of writes can be true: no count is below zero, and none reaches the far end.</summary>
    static bool IsTrue(long writes) => writes is >= 0 and <= MostWrites;

    /// <summary>The count after one more write. It never wraps: a count below zero starts again at one, and one at the far
    /// end stays there.</summary>
    static long NextWrite(long writes) => writes switch
    {
        < 0 => 1,
        >= MostWrites => MostWrites,
        _ => writes + 1,
    };
}
