using System.Security.Cryptography;

namespace Orlimo.Engine;

/// <summary>
/// What this run read of a file's copies and wrote since. A write replaces only a copy that holds one of those: one
/// that changed on the disk meanwhile holds play of another copy of the game, or of another program, and is set aside
/// as a record weighed and not loaded is, and named.
/// </summary>
public sealed partial class KeptFile
{
    // Fingerprints of what this run read at its load, and of its last few writes: no place can hold an older one.
    private readonly HashSet<string> known = [];
    private readonly Queue<string> written = new();
    private const int WritesKnown = 4;

    // How each place looked when it last held what this run knows, so that a write need not read it again.
    private readonly Dictionary<string, FileLook> looks = [];

    // What a copy set aside holds, in a few words for the player, and whether it holds a record that the player may
    // take up instead; how to take one up; and whether bytes decode (see ReadsWith).
    private Func<string, (string Line, bool IsRecord)> describe = _ => ("what another copy wrote.", false);
    private Func<string?, string>? remedy;
    private Func<byte[], bool> decodes = _ => true;

    // Which run this is, once it has written the record.
    private string? sitting;

    /// <summary>
    /// How a copy that another copy of the game wrote is read, to tell the player what it holds. A load gives it; a
    /// record that is written without having been loaded, as a new game's first save, gives it before its write.
    /// </summary>
    public void ReadsWith<T>(Func<byte[], T?> decode, Weighing<T>? weighing = null) where T : class =>
        (describe, remedy, decodes) = (fileName => HeldAside(fileName, decode, weighing) is var (_, line, _, isRecord)
            ? (line, isRecord) : default, weighing?.Remedy, bytes => Peek(bytes, decode) is not null);

    /// <summary>At the end of a load, what lies in each place is what this run read.</summary>
    private void Survey<T>(Func<byte[], T?> decode, Weighing<T>? weighing) where T : class
    {
        ReadsWith(decode, weighing);
        sitting = null;
        known.Clear();
        written.Clear();
        looks.Clear();
        foreach (var copy in AllCopies)
        {
            if (unopened.ContainsKey(copy) || awaitingSetAside.ContainsKey(copy) || LookAt(copy) is not { } look)
                continue;
            try
            {
                known.Add(Fingerprint(DataFolder.Read(copy, largest)));
                looks[copy] = look;
            }
            catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
            {
                // What cannot be read now was left as it is, or set aside, by the load.
            }
        }
    }

    /// <summary>What a write left in its places is this run's own.</summary>
    private void Wrote(string into, byte[] bytes, string? keepOldAs)
    {
        written.Enqueue(Fingerprint(bytes));
        if (written.Count > WritesKnown)
            written.Dequeue();
        foreach (var place in new[] { into, keepOldAs })
        {
            if (place is not null && LookAt(place) is { } look)
                looks[place] = look;
        }
    }

    /// <summary>
    /// Sets aside whatever lies in a place that the next write replaces and that this run neither read nor wrote, and
    /// tells the player. Answers the disk's refusal where one could not be set aside, so that the write holds back.
    /// Nothing is set aside in a folder that another copy of the game has taken, since what lies there is that copy's:
    /// the caller has kept the claim on the folder just before.
    /// </summary>
    private Exception? KeepStrangers(string? into, string? keepOldAs)
    {
        if (IsMadeAgain)
            return null;
        List<(string Place, string Aside)> kept = [];
        Exception? refusal = null;
        foreach (var place in new[] { into, keepOldAs })
        {
            if (place is null || !IsStranger(place))
                continue;
            var kind = Peek(place, bytes => decodes(bytes) ? bytes : null) is null ? DataFolder.Damaged : DataFolder.Other;
            if (SetAside(place, kind) is { } aside)
                kept.Add((place, aside));
            else
                refusal ??= TrySetAside(place, out _);
        }
        if (kept.Count > 0)
            TellStrangers(kept);
        return refusal;
    }

    /// <summary>
    /// Whether a plain file lies in a place that holds nothing that this run read or wrote: a cheap look first, and
    /// its bytes only where the look has changed.
    /// </summary>
    private bool IsStranger(string place)
    {
        if (unopened.ContainsKey(place) || awaitingSetAside.ContainsKey(place) || LookAt(place) is not { } look)
            return false;
        if (IsAsLeft(place, look))
            return false;
        byte[] bytes;
        try
        {
            bytes = DataFolder.Read(place, largest);
        }
        catch (InvalidDataException)
        {
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Whatever holds it now also keeps the write from replacing it.
            return false;
        }
        if (Fingerprint(bytes) is var fingerprint && !known.Contains(fingerprint) && !written.Contains(fingerprint))
            return true;
        looks[place] = look;
        return false;
    }

    /// <summary>
    /// Whether every copy in place looks as it did when it last held what this run knows, or none lies there: then none
    /// holds what another wrote, and a look at each is all it takes to tell.
    /// </summary>
    private bool AreAsLeft() => AllCopies.All(copy => LookAt(copy) is not { } look || IsAsLeft(copy, look));

    /// <summary>Whether a place looks as it did when it last held what this run knows.</summary>
    private bool IsAsLeft(string place, FileLook look) => looks.TryGetValue(place, out var seen) && seen == look;

    private void TellStrangers(List<(string Place, string Aside)> kept)
    {
        foreach (var (place, aside) in kept)
            Log.Warning($"{place} changed on the disk while the game ran, and was set aside as {aside}.");
        var (places, asides) = (Listed(kept.Select(copy => copy.Place)), Listed(kept.Select(copy => copy.Aside)));
        List<string> told = [.. kept.Select(copy => FingerprintOf(copy.Aside)?.Named).OfType<string>()];
        var (were, them) = kept.Count == 1 ? ("It was", "it") : ("They were", "them");
        var held = kept.Select(copy => (copy.Aside, Held: describe(copy.Aside))).ToList();
        List<string> paragraphs =
        [
            $"{places} changed while this copy of Orlimo ran: another copy of the game, or another program, wrote "
                + $"there. {were} set aside as {asides}, so that nothing is saved over {them}, and what you play here is "
                + "saved as before.",
            string.Join("\n", held.Select(copy => $"- {copy.Aside}: {copy.Held.Line}")),
        ];
        var playable = held.Where(copy => copy.Held.IsRecord).Select(copy => copy.Aside).ToList();
        if (remedy is not null && playable.Count > 0)
            paragraphs.Add(remedy(playable.Count == 1 ? playable[0] : null));
        App.Host.ShowAlert(Capitalised(What) + " changed while the game ran", Explained(paragraphs),
            () => ToldOf.UnionWith(told));
    }

    /// <summary>None where no plain file lies there: a pipe taken for one holds nothing, and a write sees to it.</summary>
    private static FileLook? LookAt(string place) => FileKinds.LookAt(DataFolder.PathOf(place), () =>
        DataFolder.Inspect(place) is { Kind: EntryKind.File, IsLink: false } entry
        && !FileKinds.IsStream(DataFolder.PathOf(place))
            ? new(entry.Length, DataFolder.WrittenAt(place).Ticks, null)
            : null);

    private static string Fingerprint(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
