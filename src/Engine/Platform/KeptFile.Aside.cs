using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Orlimo.Engine;

/// <summary>
/// The copies set aside beside a file. A start may be stopped after it set one aside and before the player saw the
/// alert that says so; the record that is loaded remembers which copies the player heard of, so that the next start
/// names any that no start has told of, and no start names one twice.
/// </summary>
public sealed partial class KeptFile
{
    // Far above any record that the game writes, which stays under a megabyte: a copy up to this size is read whole.
    private const long WrittenAtMost = 1024 * 1024;

    // How many of the copies set aside untold an alert names; it counts the rest.
    private const int FewNamed = 3;

    // How much of a larger copy is read: its head and its tail, and samples between them, 64 KB in all.
    private const int HeadOrTail = 16 * 1024, Samples = 8, Sample = 4 * 1024;

    // Fingerprints that the records read at this run's load remember having told of.
    private readonly HashSet<string> heardOf = [];

    // What a record begun anew at this run's load takes for told at its first write, and that record.
    private List<string>? asideForNew;
    private IKeptRecord? newRecord;

    /// <summary>The plain files set aside beside this file's copies, by name, each with a fingerprint of what it holds.</summary>
    private Dictionary<string, string> AsideNow()
    {
        var aside = new Dictionary<string, string>();
        foreach (var copy in AllCopies)
        {
            var names = DataFolder.List(copy + "." + DataFolder.Damaged + "*")
                .Concat(copy == Name ? DataFolder.List(copy + "." + DataFolder.Other + "*") : []);
            foreach (var fileName in names)
            {
                if (FingerprintOf(fileName) is { } fingerprint)
                    aside[fileName] = fingerprint;
            }
        }
        return aside;
    }

    /// <summary>
    /// Of a plain file that is not empty. One of a size that the game writes is told by all that it holds, as it always
    /// was, so that what a record remembers keeps matching; a larger one, which holds no record, by its length and a
    /// bounded part of it, spread from its first byte to its last, so that a start reads no more of it however large
    /// it is.
    /// </summary>
    private string? FingerprintOf(string fileName)
    {
        try
        {
            var bytes = DataFolder.Inspect(fileName) is not { Kind: EntryKind.File } entry ? []
                : entry.Length <= WrittenAtMost ? DataFolder.Read(fileName, largest)
                : [.. LengthOf(entry.Length), .. DataFolder.ReadParts(fileName, Parts(entry.Length))];
            return bytes.Length == 0 ? null : Convert.ToHexString(SHA256.HashData(bytes), 0, 12);
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    private static byte[] LengthOf(long length)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, length);
        return bytes;
    }

    /// <summary>Where a large copy is read for its fingerprint: its head, its tail, and samples evenly spread between.</summary>
    private static (long Start, int Length)[] Parts(long length) =>
    [
        (0, HeadOrTail),
        .. Enumerable.Range(1, Samples).Select(sample =>
            (HeadOrTail + (length - 2 * HeadOrTail - Sample) * sample / (Samples + 1), Sample)),
        (length - HeadOrTail, HeadOrTail),
    ];

    /// <summary>
    /// Tells of every copy that was set aside at an earlier start and never told of. What one record in place heard of,
    /// the player heard of, whichever record is loaded. The record takes every copy aside for told once the player has
    /// seen this start's alert. A record that never kept track takes what lay aside before this start for told at
    /// once, and so does one begun anew, at its first write.
    /// </summary>
    private void TrackAside<T>(Loading<T> loading, Dictionary<string, string> before, Func<byte[], T?> decode,
        Weighing<T>? weighing) where T : class
    {
        var after = AsideNow();
        List<string> all = [.. after.Values.Distinct()];
        if (loading.Record is not IKeptRecord record)
        {
            (asideForNew, newRecord) = ([.. before.Values.Union(heardOf)], null);
            loading.WhenShown = () =>
            {
                asideForNew = all;
                newRecord?.AsideTold = all;
            };
            return;
        }
        var told = (record.AsideTold ?? [.. before.Values]).Union(heardOf).ToHashSet();
        if (record.AsideTold is null || !told.SetEquals(record.AsideTold))
            record.AsideTold = [.. told];
        loading.AsideUntold.AddRange(after
            .Where(copy => !told.Contains(copy.Value) && before.ContainsKey(copy.Key))
            .Select(copy => copy.Key)
            // A game first, then by name, NAME.damaged2 before NAME.damaged10.
            .OrderBy(fileName => !fileName.Contains("." + DataFolder.Other, StringComparison.Ordinal))
            .ThenBy(fileName => fileName.Length)
            .ThenBy(fileName => fileName, StringComparer.Ordinal));
        foreach (var fileName in loading.AsideUntold.Take(FewNamed))
        {
            loading.Told.Add($"{fileName} was set aside at an earlier start, which ended before it could say so. "
                + HeldAside(fileName, decode, weighing));
        }
        if (loading.AsideUntold.Count > FewNamed)
            loading.Told.Add(MoreAside(loading.AsideUntold.Count - FewNamed));
        if (!all.All(told.Contains))
            loading.WhenShown = () => record.AsideTold = all;
    }

    /// <summary>A record begun anew takes what lay aside at the load for told, as soon as it is first written.</summary>
    private void TakeAsideForTold(IKeptRecord record)
    {
        if (record.AsideTold is not null || loadedFrom is not null || asideForNew is null)
            return;
        (record.AsideTold, newRecord) = (asideForNew, record);
    }

    /// <summary>What a record read at the load heard of, which the player heard of in any case.</summary>
    private void Heard<T>(T record) where T : class
    {
        if ((record as IKeptRecord)?.AsideTold is { } told)
            heardOf.UnionWith(told);
    }

    /// <summary>
    /// For a record found otherwise than by the load, such as one that an earlier start set aside: once the player has
    /// seen what this start told, every copy that lies aside now counts as told of.
    /// </summary>
    public Action TellsOfAside(object? record)
    {
        if (record is not IKeptRecord kept)
            return () => { };
        List<string> all = [.. AsideNow().Values.Distinct()];
        return () => kept.AsideTold = all;
    }

    /// <summary>The copies set aside untold beyond the few that an alert names, which it only counts.</summary>
    private string MoreAside(int count) => (count == 1 ? "One more copy was" : $"{count:N0} more copies were")
        + $" set aside at earlier starts that ended before they could say so. They lie in the same folder, under names "
        + $"that begin with {Name}.";

    private string HeldAside<T>(string fileName, Func<byte[], T?> decode, Weighing<T>? weighing) where T : class =>
        Peek(fileName, decode) switch
        {
            null => "It could not be read, and is kept as it is.",
            var record when weighing is not null =>
                $"It holds {weighing.One}, with {weighing.Progress(record)}. {weighing.Remedy(fileName)}",
            _ => $"It holds other {What}.",
        };
}
