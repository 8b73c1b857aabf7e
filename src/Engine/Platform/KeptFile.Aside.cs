using System.Security.Cryptography;

namespace Orlimo.Engine;

/// <summary>
/// The copies set aside beside a file. A start may be stopped after it set one aside and before the player saw the
/// alert that says so; every record remembers which copies the player heard of, of any file, so that the next start
/// names any that no start has told of, and no start names one twice.
/// </summary>
public sealed partial class KeptFile
{
    // Fingerprints of the copies set aside that the player heard of, of every file: what any record read this run
    // remembers, and what this run's alerts have told since.
    private static readonly HashSet<string> ToldOf = [];

    // Whether any record read this run remembers what it told, as every record since that was first kept does.
    private static bool isAnyTracking;

    /// <summary>The plain files set aside beside this file's copies, by name, each with a fingerprint of what it holds.</summary>
    private Dictionary<string, string> AsideNow()
    {
        var aside = new Dictionary<string, string>();
        foreach (var copy in AllCopies)
        {
            var names = DataFolder.List(copy + "." + DataFolder.Damaged + "*")
                .Concat(DataFolder.List(copy + "." + DataFolder.Other + "*"));
            foreach (var fileName in names)
            {
                if (FingerprintOf(fileName) is { } fingerprint)
                    aside[fileName] = fingerprint;
            }
        }
        return aside;
    }

    /// <summary>Of a file that may hold a record: a plain one, neither empty nor larger than any that the game writes.</summary>
    private string? FingerprintOf(string fileName)
    {
        try
        {
            var bytes = DataFolder.Inspect(fileName) is { Kind: EntryKind.File } entry && entry.Length <= largest
                ? DataFolder.Read(fileName, largest)
                : [];
            return bytes.Length == 0 ? null : Convert.ToHexString(SHA256.HashData(bytes), 0, 12);
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Tells of every copy that was set aside at an earlier start and never told of. What any record read this run
    /// heard of, the player heard of. Once the player has seen this start's alert, every copy that its account names
    /// counts as told of. Where no record has ever kept track, as in the release before records did, what lay aside
    /// before this start counts as told.
    /// </summary>
    private void TrackAside<T>(Loading<T> loading, Dictionary<string, string> before, Func<byte[], T?> decode,
        Weighing<T>? weighing) where T : class
    {
        if (!isAnyTracking)
            ToldOf.UnionWith(before.Values);
        var after = AsideNow();
        foreach (var (fileName, fingerprint) in after)
        {
            if (ToldOf.Contains(fingerprint) || before.GetValueOrDefault(fileName) != fingerprint
                || loading.FateOf(fileName) is not null)
                continue;
            var (held, isUndecoded) = HeldAside(fileName, decode, weighing);
            loading.Befall(fileName, Fate.Untold, $"{fileName} was set aside at an earlier start, which ended before it "
                + "could say so. " + held, isUndecoded: isUndecoded);
        }
        List<string> named = [.. loading.Account
            .Select(entry => entry.Befallen.Aside ?? (entry.Befallen.Fate == Fate.Untold ? entry.Copy : null))
            .Select(fileName => fileName is null ? null : after.GetValueOrDefault(fileName))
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

    /// <summary>What a copy set aside holds, and whether it is a file that does not decode.</summary>
    private (string Words, bool IsUndecoded) HeldAside<T>(string fileName, Func<byte[], T?> decode, Weighing<T>? weighing)
        where T : class => Peek(fileName, decode) switch
        {
            null when DataFolder.Inspect(fileName).Kind == EntryKind.File => (Undecodable("It") + " It is kept as it is.", true),
            null => ("It could not be read, and is kept as it is.", false),
            var record when weighing is not null =>
                ($"It holds {weighing.One}, with {weighing.Progress(record)}. {weighing.Remedy(fileName)}", false),
            _ => ($"It holds other {What}.", false),
        };
}
