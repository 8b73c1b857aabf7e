using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Orlimo.Engine;

/// <summary>
/// The copies set aside beside a file. A start may be stopped after it set one aside and before the player saw the
/// alert that says so; every record remembers which copies the player heard of, of any file, so that the next start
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

    // Fingerprints of the copies set aside that the player heard of, of every file: what any record read this run
    // remembers, and what this run's alerts have told since.
    private static readonly HashSet<string> ToldOf = [];

    // Whether any record read this run remembers what it told, as every record since that was first kept does.
    private static bool isAnyTracking;

    /// <summary>
    /// Every file that lies set aside as this kind under any of this file's names: the file itself, the copy before and
    /// the copy beside, each with .KIND and a number from 2 on where that was taken. Whatever looks for copies set aside
    /// looks here, so that a copy is found under whichever name it came to lie.
    /// </summary>
    public IEnumerable<string> AsideAs(string kind) => AllCopies.SelectMany(place => DataFolder.ListAside(place, kind));

    /// <summary>Every file that lies set aside beside this file's copies, of any kind.</summary>
    public IEnumerable<string> Aside => DataFolder.AsideKinds.SelectMany(AsideAs);

    /// <summary>The plain files set aside beside this file's copies, by name, each with a fingerprint of what it holds.</summary>
    private Dictionary<string, Print> AsideNow()
    {
        var aside = new Dictionary<string, Print>();
        foreach (var fileName in Aside)
        {
            if (FingerprintOf(fileName) is { } fingerprint)
                aside[fileName] = fingerprint;
        }
        return aside;
    }

    /// <summary>
    /// Of a plain file, an empty one included. One of a size that the game writes is told by all that it holds; a
    /// larger one, which holds no record, by its length and a bounded part of it, spread from its first byte to its
    /// last, so that a start reads no more of it however large it is. What a record remembers is told by its name as
    /// well, so that two copies that hold the same bytes are two copies; the bare fingerprint, by what it holds alone,
    /// is what a record remembers of a copy told before names were, and still counts as told.
    /// </summary>
    private Print? FingerprintOf(string fileName)
    {
        try
        {
            var bytes = DataFolder.Inspect(fileName) is not { Kind: EntryKind.File } entry ? null
                : entry.Length <= WrittenAtMost ? DataFolder.Read(fileName, largest)
                : [.. LengthOf(entry.Length), .. DataFolder.ReadParts(fileName, Parts(entry.Length))];
            return bytes is null ? null : new(Hex([.. Encoding.UTF8.GetBytes(fileName), 0, .. bytes]),
                bytes.Length == 0 ? null : Hex(bytes));
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }

        static string Hex(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 12);
    }

    /// <summary>Whether the player heard of a copy, under its name or, before names were told, by what it holds.</summary>
    private static bool IsTold(Print print) => ToldOf.Contains(print.Named) || (print.Bare is { } bare && ToldOf.Contains(bare));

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
    /// Tells of every copy that was set aside at an earlier start and never told of: a few at a start, in a list where
    /// there are several, and the rest, only counted, at the starts after it. What any record read this run heard of,
    /// the player heard of. Once the player has seen this start's alert, every copy that its account names counts as
    /// told of. Where no record has ever kept track, as in the release before records did, what lay aside before this
    /// start counts as told.
    /// </summary>
    private void TrackAside<T>(Loading<T> loading, Dictionary<string, Print> before, Func<byte[], T?> decode,
        Weighing<T>? weighing) where T : class
    {
        loading.Remedy = weighing?.Remedy;
        if (!isAnyTracking)
            ToldOf.UnionWith(before.Values.Select(print => print.Named));
        var after = AsideNow();
        List<string> untold = [.. after
            .Where(copy => !IsTold(copy.Value) && before.GetValueOrDefault(copy.Key) == copy.Value
                && loading.FateOf(copy.Key) is null)
            .Select(copy => copy.Key)
            // A game first, then by name, NAME.damaged2 before NAME.damaged10.
            .OrderBy(fileName => !fileName.Contains("." + DataFolder.Other, StringComparison.Ordinal))
            .ThenBy(fileName => fileName.Length)
            .ThenBy(fileName => fileName, StringComparer.Ordinal)];
        foreach (var fileName in untold.Take(FewNamed))
        {
            var (held, line, isUndecoded, isRecord) = HeldAside(fileName, decode, weighing);
            loading.Befall(fileName, Fate.Untold, $"{fileName} lies set aside in the folder, and you were not told of it. "
                + held, isUndecoded: isUndecoded, line: $"{fileName}: {line}", isRecord: isRecord);
        }
        // The rest are only counted, and are named at the next starts.
        if (untold.Count > FewNamed)
            loading.MoreUntold = MoreAside(untold.Count - FewNamed);
        List<string> named = [.. loading.Account
            .Select(entry => entry.Befallen.Aside ?? (entry.Befallen.Fate == Fate.Untold ? entry.Copy : null))
            .Select(fileName => fileName is not null && after.TryGetValue(fileName, out var print) ? print.Named : null)
            .OfType<string>()];
        loading.WhenShown = () => ToldOf.UnionWith(named);
    }

    /// <summary>What a record read at the load heard of, which the player heard of in any case.</summary>
    private static void Heard<T>(T record) where T : class
    {
        if ((record as IKeptRecord)?.AsideTold is not { } told)
            return;
        ToldOf.UnionWith(told);
        isAnyTracking = true;
    }

    /// <summary>Whether a record remembers every copy that the player has heard of.</summary>
    private static bool Remembers(IKeptRecord record) =>
        record.AsideTold is { } told ? ToldOf.IsSubsetOf(told) : ToldOf.Count == 0;

    /// <summary>A record remembers, from its first write on, every copy that the player has heard of.</summary>
    private static void RememberTold(IKeptRecord record)
    {
        if (record.AsideTold is null || !Remembers(record))
            record.AsideTold = [.. (record.AsideTold ?? []).Union(ToldOf)];
        isAnyTracking = true;
    }

    /// <summary>The copies set aside untold beyond the few that an alert names, which it only counts.</summary>
    private string MoreAside(int count) => count == 1
        ? $"One more, under a name that begins with {Name}, is named at the next start."
        : $"{count:N0} more, under names that begin with {Name}, are named at the next starts.";

    /// <summary>What a copy set aside holds, in a sentence and in a few words; whether it is a file that does not decode,
    /// and whether it holds a record that the player may take up instead.</summary>
    private (string Words, string Line, bool IsUndecoded, bool IsRecord) HeldAside<T>(string fileName,
        Func<byte[], T?> decode, Weighing<T>? weighing) where T : class
    {
        byte[] bytes;
        try
        {
            bytes = DataFolder.Read(fileName, largest);
        }
        catch (InvalidDataException error)
        {
            return ($"It cannot be read. {error.Message} It is kept as it is.", "it cannot be read.", false, false);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return ("It cannot be opened, and is kept as it is.", "it cannot be opened.", false, false);
        }
        return Peek(bytes, decode) switch
        {
            null => (Undecodable("It") + " It is kept as it is.", Undecodable("it"), true, false),
            var record when weighing is not null => ($"It holds {weighing.One}, with {weighing.Progress(record)}.",
                $"{weighing.One}, with {weighing.Progress(record)}.", false, true),
            _ => ($"It can be read, and holds a copy of {What} that was not loaded.", $"a copy of {What} that was not loaded.",
                false, false),
        };
    }

    /// <summary>A copy's fingerprint, told by its name and what it holds, and by what it holds alone where it holds
    /// anything.</summary>
    private readonly record struct Print(string Named, string? Bare);
}
